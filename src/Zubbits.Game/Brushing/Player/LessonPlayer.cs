namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Runs a brushing session. Everything follows from one number, <see cref="completionPercentage"/>: the clips of the
/// brush, the pet and the camera, the timer's ring and the events of the lesson. Its node's action queue moves it on.
/// </summary>
sealed partial class LessonPlayer : AStateMachine
{
    /// <summary>The length of the script in seconds, which is stretched over a routine of any length.</summary>
    public const float standardBrushTime = 120;

    public const string brushAnimationClip = "brushsequence", cameraAnimationClip = "brushidle",
        zubbitAnimationClip = "brushidle";

    Queue<BrushingEvent> brushingEvents = [];

    // The progress that one second of brushing adds: a share of the routine, or of what was left of it when it changed.
    float intervalPercentage;
    bool brushedManual;

    public required BrushingUIController brushingTimer { get; init; }
    public required TivPausePanelUI pauseUI { get; init; }
    public required ManualPausePanelUI manualPauseUI { get; init; }
    public required Button manualPauseButton { get; init; }
    public required BrushDisplay brushDisplay { get; init; }
    public required ClipPlayer zubbitAnimation { get; init; }
    public required ClipPlayer cameraAnimation { get; init; }
    public required Node mouthSparkleHappy { get; init; }
    public required BrushingEventHandler brushEventHandler { get; init; }
    public required Node cameraPositionTarget { get; init; }
    public required Node cameraAimTarget { get; init; }
    public float brushingFieldOfView { get; init; } = 37;

    /// <summary>Only the key of the queue on which the screen is let sleep again.</summary>
    public required Node sleepTimeout { get; init; }

    public required PopupMessageText onAbandonMessage { get; init; }
    public required PopupMessageText onAbandonedStartBrushingMessage { get; init; }
    public required PopupMessageText onAbandonedConnectionLostMessage { get; init; }

    /// <summary>The child follows the timer with a power brush that could not be found.</summary>
    public bool brushingDisconnected { get; set; }

    /// <summary>The handle with which the session began, even after it has gone; null in a manual session.</summary>
    public OrvexDevice? orvexDevice { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float completionPercentage { get; private set; }

    public BeginState beginState { get; private set; } = null!;
    public TivBrushingState brushingState { get; private set; } = null!;
    public ManualBrushingState manualBrushingState { get; private set; } = null!;
    public TivPauseState pauseState { get; private set; } = null!;
    public ManualPauseState manualPauseState { get; private set; } = null!;
    public EndState endState { get; private set; } = null!;

    OrvexDeviceManager orvexManager => field ??= TivApplication.Modules.OrvexDeviceManager;
    BrushingEventLoader brushingEventLoader { get; } = new();

    protected override void CreateStates()
    {
        (beginState, endState) = (new(this), new(this));
        (brushingState, pauseState) = (new(this), new(this));
        (manualBrushingState, manualPauseState) = (new(this), new(this));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        zubbitAnimation.Speed = cameraAnimation.Speed = brushDisplay.BrushAnimation.Speed = 0;
    }

    void ShowProgress()
    {
        brushDisplay.BrushAnimation.Scrub(brushAnimationClip, completionPercentage);
        zubbitAnimation.Scrub(zubbitAnimationClip, completionPercentage);
        cameraAnimation.Scrub(cameraAnimationClip, completionPercentage);
        brushingTimer.SetFillAmount(completionPercentage);
    }

    void DispatchDueEvents(bool catchingUp)
    {
        while (brushingEvents.TryPeek(out var next) && next.time <= completionPercentage * standardBrushTime)
            brushEventHandler.ProcessEvent(brushingEvents.Dequeue(), catchingUp);
    }
}
