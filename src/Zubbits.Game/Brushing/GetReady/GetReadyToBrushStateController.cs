/*
 * Holds the parts of the get-ready screen and the states that work on them. GetReadyLayout.Build
 * supplies the parts, CreateStates makes one object for each state, and GetReadyToBrushState
 * starts the machine at beginState and ends it at exitState. The states get this controller in
 * their constructor, and through it reach the panels, the device manager, each other and the
 * methods that leave for another screen.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The get-ready screen: looks for the child's brush, asks what must be asked, and starts the session.</summary>
sealed class GetReadyToBrushStateController : AStateMachine
{
    /// <summary>Seconds of searching before the child is told that no brush was found.</summary>
    public const float MaxTimeOut = 10;

    /// <summary>
    /// These parts are required, so one that GetReadyLayout.Build leaves out is a compile error and
    /// not a null met later in some state.
    /// </summary>
    public required PanelAnimation manualBrushingPanel { get; init; }
    public required PanelAnimation tivBrusingPanel { get; init; }
    public required ToothpastePanelController toothpastePanel { get; init; }
    public required TextAnimation getReadyToBrushText { get; init; }
    public required TextAnimation searchingText { get; init; }
    public required TextAnimation searchingMessageText { get; init; }
    public required TextAnimation connectingText { get; init; }
    public required TextAnimation chargingText { get; init; }
    public required DollopController dollopDisplayController { get; init; }
    public required SillyPopup sillyPopup { get; init; }
    public required Button pressStartArea { get; init; }
    public required Button startManualBrushingButton { get; init; }
    public required Button startManualBrushingRibbonButton { get; init; }
    public required Button switchToTivBrushButton { get; init; }
    public required PopupMessageText batterLevelPopupText { get; init; }
    public required PanelAnimation timerPanel { get; init; }
    public required Button timerPanelInfoButton { get; init; }
    public required Button timerInfoScreenCloseButton { get; init; }
    public required PanelAnimation timerInfoScreen { get; init; }
    public required TimerPanelController timerPanelContent { get; init; }

    /// <summary>
    /// Looked up at the first use and then kept, so the module need not be there when the screen is
    /// built.
    /// </summary>
    public OrvexDeviceManager orvexManager => field ??= TivApplication.Modules.OrvexDeviceManager;

    /// <summary>
    /// The states are null until CreateStates has run, whatever their types say, so nothing may
    /// read them earlier.
    /// </summary>
    public BeginState beginState { get; private set; } = null!;
    public ManualBrushingState manualBrushingState { get; private set; } = null!;
    public TivGetReadyState tivGetReadyState { get; private set; } = null!;
    public TivSearchingState tivSearchingState { get; private set; } = null!;
    public TivConnectingState tivConnectingState { get; private set; } = null!;
    public HandleChargingState handleChargingState { get; private set; } = null!;
    public ExitState exitState { get; private set; } = null!;
    public NoHandleFoundState nohandleFoundState { get; private set; } = null!;
    public OverwriteAssociationState overwriteAssociationState { get; private set; } = null!;
    public NewAssociateHandleState newAssociateHandleState { get; private set; } = null!;
    public MultipleHandlesFoundState multipleHandlesFoundState { get; private set; } = null!;

    public void TransitionToBrushingScene() => TivApplication.GoTo<BrushingState>();

    public void TransitionToBleTroubleshooter() => TivApplication.GoTo<TroubleshootState>();

    /// <summary>
    /// Goes back to home, hence the reversed direction; the two methods above go onward with the
    /// default one.
    /// </summary>
    public void TransitionToPlayState() => TivApplication.GoTo<PlayState>(TransitionDirection.Reverse);

    /// <summary>
    /// Replaces a line still queued on this node, and stays silent if the bucket has none to give.
    /// The returned line is dropped.
    /// </summary>
    public void PlayGetReadyVO() => Coach.Say(Node, BucketListID.Bucket6);

    public void UpdateDollop(Toothpaste toothpaste) => dollopDisplayController.UpdateDollop(toothpaste);

    public void UpdateDollopDelayed(Toothpaste toothpaste) => dollopDisplayController.UpdateDollopDelayed(toothpaste);

    protected override void CreateStates()
    {
        // Each state is made once and entered again on later visits, so whatever it keeps in its
        // fields lasts from one visit to the next unless the state resets it.
        beginState = new(this);
        manualBrushingState = new(this);
        tivGetReadyState = new(this);
        tivSearchingState = new(this);
        tivConnectingState = new(this);
        handleChargingState = new(this);
        exitState = new(this);
        nohandleFoundState = new(this);
        overwriteAssociationState = new(this);
        newAssociateHandleState = new(this);
        multipleHandlesFoundState = new(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        toothpastePanel.Hide();
        // The four headings share one place, so they must all begin hidden or they would cover one
        // another. The brush panels need no such step, because the layout parks them below the
        // screen.
        foreach (var text in new[] { getReadyToBrushText, searchingText, searchingMessageText, connectingText, chargingText })
            text.Hide();
    }
}
