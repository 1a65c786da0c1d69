/*
 * Wires the developer panel's buttons to overlays, the language panel, a test crash and commands
 * to or from the native host. OnCreate binds the buttons, and OnStart subscribes to brush
 * attachment and fills in the revision text. Show and Hide only switch the node, so neither
 * repeats that wiring.
 */
using System.Globalization;

namespace Norvell.Tivora.Zubbits;

/// <summary>The developer panel, for exercising the game with no toothbrush and no history. The host toggles it.</summary>
sealed partial class InterAppTestUI : Component
{
    public required Node debugTimePanel { get; init; }
    public required LanguageTestUI languageTestUI { get; init; }
    public required Button crashButton { get; init; }
    public required Button dentistButton { get; init; }
    public required Button journeyButton { get; init; }
    public required Label gitCommitText { get; init; }

    static Node journeyLayer => SceneObjects.Journey.Node;
    static OverlayManager overlayManager => SceneObjects.SplashScreen.Node.Require<OverlayManager>();

    public void Show()
    {
        Node.Active = true;
        // Judged afresh at each Show: simulation is offered only while no real device is attached.
        simulateButton.Node.Active = orvexManager.AttachedDevice == null;
    }

    public void Hide() => Node.Active = false;

    public static void OpenProfileEditor() => DebugHelper.ShowNativeProfileEditor();

    public static void ShowJourney()
    {
        Log.Info("Show Journey");
        journeyLayer.Active = true;
    }

    public void ShowDentist()
    {
        Log.Info("Show Dentist");
        overlayManager.ShowDentist(SceneObjects.Zubbit);
        Hide();
    }

    public void OnLanguageButtonClicked()
    {
        languageTestUI.Show();
        Hide();
    }

    /// <summary>
    /// The assignments run right to left: the panel flips first, then its new state becomes
    /// UseDebugTime. A hidden panel thus gives true for both, and the next call gives false for
    /// both.
    /// </summary>
    public void ToggleDebugTimePanel() => DateTimeProvider.UseDebugTime = debugTimePanel.Active ^= true;

    /// <summary>
    /// The cast checks nothing, so a number with no named ApplicationCommand is sent as well.
    /// </summary>
    public static void SendInteropCommand(int command) => InterApp.SendNativeCommand((ApplicationCommand)command);

    /// <summary>
    /// Takes the host's route in: the receiver is found by its node name and given the number as
    /// culture-independent text, 7 as "7". That node must exist in a loaded scene.
    /// </summary>
    public static void ReceiveInteropCommand(int command) =>
        Scenes.Find(InterApp.NativeRequestReceiverName)!.Require<InterApp>()
            .Command(command.ToString(CultureInfo.InvariantCulture));

    public static void OnCrashButtonClicked() => throw new ApplicationException("TEST Crash");

    /// <summary>
    /// FailFast ends the process at once, with no catch or finally block run, unlike the exception
    /// thrown by OnCrashButtonClicked.
    /// </summary>
    public static void ForceCrash()
    {
        Log.Info("Force Crash");
        Environment.FailFast("Forced crash for testing purposes");
    }

    protected override void OnCreate()
    {
        debugTimePanel.Active = false;
        BindHandleButtons();
        BindAwardButtons();
        journeyButton.Clicked += ShowJourney;
        dentistButton.Clicked += ShowDentist;
        crashButton.Clicked += ForceCrash;
    }

    // The buttons may outlive the panel, and would act on a panel that is gone.
    protected override void OnDestroy() => UnbindAwardButtons();

    protected override void OnStart()
    {
        orvexManager.OnDeviceAttached += DeviceAttached;
        orvexManager.OnDeviceDetached += DeviceDetached;
        gitCommitText.Text = $"\t \t \t Hash:\n{GitCommitHash.CommitHash}\n \t \t \t Name:\n{GitCommitHash.CommitMessage}";
    }
}
