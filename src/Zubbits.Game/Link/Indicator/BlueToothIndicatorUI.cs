/*
 * Slides the badge in and out and shows one of three signs: counting dots, connected or not
 * connected. The dots and the slides share the animation queue of this node, and each slide
 * empties it first. Attach and detach events from the device manager switch the sign.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The badge at the top of the screen that tells how the search for the toothbrush is going.</summary>
sealed class BlueToothIndicatorUI : UiComponent
{
    const float ShownY = -62;
    const int DotSteps = 60;

    Vector2 originalPos;

    public required Image connectedImage { get; init; }
    public required Image notConnectedImage { get; init; }
    public required Label progressText { get; init; }

    public bool isShown { get; private set; }

    public void Show()
    {
        AnimateIn();
        AnalyticsWrapper.TrackPage("Game:SearchingUI");
    }

    public void Hide() => AnimateOut();

    /// <summary>Counts one, two, three dots over and over, for a minute.</summary>
    public void StartProgressText()
    {
        // The slide has to come before the dots are queued, because Slide stops everything on the
        // node and would drop them.
        if (!isShown)
            AnimateIn();
        ShowOnly(progressText);
        progressText.Text = "";

        // One step a second: steps 0, 1 and 2 show one, two and three dots, and step 3 clears the
        // text before adding its own.
        for (var i = 0; i < DotSteps; i++)
        {
            QelAnimManager.WaitFor(Node, 1);
            if (i % 3 == 0)
                QelAnimManager.Callback(Node, () => progressText.Text = "");
            QelAnimManager.Callback(Node, () => progressText.Text += ". ");
        }
    }

    public void NotConnected()
    {
        ShowOnly(notConnectedImage);
        AnimateOut();
    }

    /// <summary>
    /// Starts from the rest position, whereas AnimateOut starts from wherever the badge is, so an
    /// interrupted arrival turns back without a jump.
    /// </summary>
    public void AnimateIn() => Slide(shown: true, originalPos.Y, ShownY, 0.5f);

    public void AnimateOut() => Slide(shown: false, Node.AnchoredPosition.Y, originalPos.Y, 0.3f);

    protected override void OnCreate()
    {
        originalPos = Node.AnchoredPosition;
        var manager = TivApplication.Modules.OrvexDeviceManager;
        manager.OnDeviceAttached += _ => Connected();
        manager.OnDeviceDetached += _ => NotConnected();
        connectedImage.Enabled = notConnectedImage.Enabled = false;
    }

    /// <summary>
    /// The badge stays in view until Hide or NotConnected slides it out.
    /// </summary>
    void Connected()
    {
        ShowOnly(connectedImage);
        SoundManager.Instance.PlaySound(SoundID.brushSfxPairingStinger);
    }

    void ShowOnly(Graphic shown)
    {
        progressText.Enabled = shown == progressText;
        connectedImage.Enabled = shown == connectedImage;
        notConnectedImage.Enabled = shown == notConnectedImage;
    }

    /// <summary>
    /// isShown changes as the slide begins, not when it ends. Stop also ends a running count of
    /// dots.
    /// </summary>
    void Slide(bool shown, float from, float to, float seconds)
    {
        isShown = shown;
        QelAnimManager.Stop(Node);
        QelAnimManager.FloatTo(Node, from, to, seconds, y => Node.AnchoredPosition = new(0, y), EaseFunctions.QuadEaseOut);
    }
}
