/*
 * Ties the data manager to the bridge for as long as it lives. Initialize sets up the bridge, adds
 * this manager to its static listener lists and registers the two award providers; Deregister
 * takes it off those lists.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class DataManager
{
    /// <summary>The rewards that the host suggests to parents.</summary>
    public TextAsset? parentalAwardsJson { get; init; }

    public override Routine? Load()
    {
        Initialize();
        return null;
    }

    public override Routine? Unload()
    {
        Deregister();
        return null;
    }

    /// <summary>
    /// SetupPlugin must come before the command, which throws without a bridge. The providers are
    /// registered before UpdateAwards goes out, because the host answers that command by fetching
    /// the awards.
    /// </summary>
    public void Initialize()
    {
        Log.Info($"{new string('=', 33)}> Initialize {nameof(PreferencesManager)}!");
        PreferencesManager.InitializeMarlowUpdatePreferences();
        InterApp.SetupPlugin();
        InterApp.nativeCommandListeners.Add(ReceivedNativeCommand);
        InterApp.nativeRequestListeners.Add(ReceiveNativeDataRequest);
        RegisterNativeDataRequestListener(ApplicationData.Awards, CollectAwardData);
        RegisterNativeDataRequestListener(ApplicationData.ParentalAwards, CollectParentalAwardData);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateAwards);
    }

    /// <summary>The bridge's lists outlive the scene, so a manager that goes must take itself off them.</summary>
    public void Deregister()
    {
        InterApp.nativeCommandListeners.Remove(ReceivedNativeCommand);
        InterApp.nativeRequestListeners.Remove(ReceiveNativeDataRequest);
    }

    /// <summary>
    /// May follow Unload; removing a listener that is already gone does nothing.
    /// </summary>
    protected override void OnDestroy() => Deregister();

    /// <summary>
    /// A fetch of the awards also prompts the host to fetch the parental ones.
    /// </summary>
    static string CollectAwardData()
    {
        InterApp.SendNativeCommand(ApplicationCommand.UpdateParentalAwards);
        return AwardsManager.GetExistingAwardJSON();
    }

    string CollectParentalAwardData() => parentalAwardsJson?.Text ?? "[]";
}
