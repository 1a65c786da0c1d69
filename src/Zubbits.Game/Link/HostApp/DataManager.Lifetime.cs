namespace Norvell.Tivora.Zubbits;

sealed partial class DataManager
{
    public override Routine? Load()
    {
        Log.Info($"{new string('=', 33)}> Initialize {nameof(PreferencesManager)}!");
        PreferencesManager.InitializeMarlowUpdatePreferences();
        InterApp.SetupPlugin();
        InterApp.nativeCommandListeners.Add(ReceivedNativeCommand);
        InterApp.nativeRequestListeners.Add(ReceiveNativeDataRequest);
        // AWAITS(AwardsManager): RegisterNativeDataRequestListener(ApplicationData.Awards, CollectAwardData);
        // AWAITS(AwardsManager): RegisterNativeDataRequestListener(ApplicationData.ParentalAwards, CollectParentalAwardData);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateAwards);
        return null;
    }

    public override Routine? Unload()
    {
        Deregister();
        return null;
    }

    /// <summary>The bridge's lists outlive the scene, so a manager that goes must take itself off them.</summary>
    public void Deregister()
    {
        InterApp.nativeCommandListeners.Remove(ReceivedNativeCommand);
        InterApp.nativeRequestListeners.Remove(ReceiveNativeDataRequest);
    }

    protected override void OnDestroy() => Deregister();

    // AWAITS(AwardsManager): CollectAwardData sends UpdateParentalAwards, then returns AwardManager.GetExistingAwardJSON();
    // CollectParentalAwardData returns parentalAwardsJson.Text, a required TextAsset that HostLinkLayout fills.
}
