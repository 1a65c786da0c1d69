/*
 * Drives the session timer: its slide, time, fill, mode text and connection badges. OnCreate
 * remembers the resting position that Show starts from and Hide returns to, and OnStart begins
 * following the brush link. Show and Hide both go through Slide, which skips repeated requests.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The timer of a session, which slides in from the side.</summary>
sealed class BrushingUIController : UiComponent
{
    const float SlideTime = 0.3f;

    Vector2 originalPos;

    public required Image timerFront { get; init; }
    public required Image timerBack { get; init; }
    public required Image connectedImage { get; init; }
    public required Image notConnectedImage { get; init; }
    public required Label timerText { get; init; }
    public required Label modeText { get; init; }

    /// <summary>What the mode is written on. It is put away while there is none.</summary>
    public required Node modeRibbon { get; init; }

    /// <summary>Shown, or sliding in.</summary>
    public bool isShown { get; private set; }

    static OrvexDeviceManager Link => TivApplication.Modules.OrvexDeviceManager;

    public void Show() => Slide(true, originalPos.X, 0);

    /// <summary>
    /// Starts from the present position, so hiding during a slide-in turns back without a jump.
    /// </summary>
    public void Hide() => Slide(false, Node.AnchoredPosition.X, originalPos.X);

    public void SetFillAmount(float fillAmount) => timerFront.FillAmount = fillAmount;

    public void UpdateTimerValue(int seconds) => timerText.Text = RoutineLabels.Timer(seconds);

    /// <summary>
    /// Without an attached brush the text is empty, which also puts the ribbon away.
    /// </summary>
    public void FormatModeText(OrvexDevice? device) => SetModeText(
        Link.IsAttached
            ? $"{LanguageParser.Instance.GetLocalString(localStringID.PowerModeText)} {RoutineLabels.Mode(device)}"
            : "");

    public void ClearModeText() => SetModeText("");

    /// <summary>
    /// Text and ribbon are set together, so the ribbon is never left showing without words.
    /// </summary>
    public void SetModeText(string newText) => (modeText.Text, modeRibbon.Active) = (newText, newText.Length > 0);

    protected override void OnCreate()
    {
        // Must be read before the first slide, which overwrites the node's position.
        originalPos = Node.AnchoredPosition;
        // Neither badge shows until the link reports an event.
        connectedImage.Node.Active = notConnectedImage.Node.Active = false;
    }

    protected override void OnStart()
    {
        Link.OnDeviceAttached += OnConnected;
        Link.OnDeviceDetached += OnDisconnected;
        // A failed attachment counts as not connected. The handler's nullable parameter lets it
        // serve this event and the detachment alike.
        Link.OnDeviceFailedAttachment += OnDisconnected;
    }

    void OnConnected(OrvexDevice device) => (connectedImage.Node.Active, notConnectedImage.Node.Active) = (true, false);

    void OnDisconnected(OrvexDevice? device) => (connectedImage.Node.Active, notConnectedImage.Node.Active) = (false, true);

    void Slide(bool show, float from, float to)
    {
        if (isShown == show)
            return;

        // Set as the slide begins, so a second Show during the movement returns above instead of
        // restarting it.
        isShown = show;
        // Ends a slide still running the other way; otherwise two would move the node at once.
        QelAnimManager.Stop(Node);
        QelAnimManager.FloatTo(Node, from, to, SlideTime, x => Node.AnchoredPosition = new(x, 0), EaseFunctions.QuadEaseOut);
    }
}
