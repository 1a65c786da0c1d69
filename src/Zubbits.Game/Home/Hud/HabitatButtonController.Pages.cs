/*
 * Animates the change from one tour page to the next. Calls on QelAnimManager queue per node and
 * return at once, so a page change is a set of parallel queues whose waits are tuned to each
 * other. The bubbles page uses BlackOut and Bubble1 to Bubble4; the tray page uses BlackOut2,
 * Bubble5, Bubble6 and FakeTrayIcon. The open, close and turn methods are built from PopIn,
 * Dismiss and Dim, and the tap handlers choose among them.
 */
using static Norvell.Tivora.Zubbits.QelAnimManager;

namespace Norvell.Tivora.Zubbits;

// How each page of a tour gives way to the next.
sealed partial class HabitatButtonController
{
    const float TurnTime = 0.25f;

    /// <summary>Between one bubble and the next.</summary>
    const float Stagger = 0.1f;

    static readonly Color Dimmed = Color.Black.WithAlpha(0.8f);
    static readonly EaseDelegate Ease = EaseFunctions.CubicEaseInOut;

    /// <summary>Holds the page about the home screen's controls.</summary>
    public required Node InfoRoot { get; init; }

    public required Image BlackOut { get; init; }
    public required Node Bubble1 { get; init; }
    public required Node Bubble2 { get; init; }
    public required Node Bubble3 { get; init; }
    public required Node Bubble4 { get; init; }

    /// <summary>Holds the page about the inventory.</summary>
    public required Node Info2Root { get; init; }

    public required Image BlackOut2 { get; init; }
    public required Node Bubble5 { get; init; }
    public required Node Bubble6 { get; init; }
    public required UiNode FakeTrayIcon { get; init; }

    public void SetBubblesActive(bool state) => SetActive(state, Bubble1, Bubble2, Bubble3, Bubble4);

    static void Resize(Node node, Vector3 scale) => ScaleTo(node, scale, TurnTime, Ease);

    static void PopIn(float delay, params ReadOnlySpan<Node> nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            // Shrunk before the wait, so the node does not flash at full size when it is made
            // visible. With a delay of 0.15 the third node appears after 0.15 + 2 * 0.1 = 0.35
            // seconds.
            nodes[i].LocalScale = Vector3.Zero;
            WaitFor(nodes[i], delay + i * Stagger);
            MakeVisible(nodes[i], true);
            Resize(nodes[i], Vector3.One);
        }
    }

    /// <summary>Shrinks the nodes away, one after another.</summary>
    static void Dismiss(params ReadOnlySpan<Node> nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            WaitFor(nodes[i], i * Stagger);
            Resize(nodes[i], Vector3.UnitZ);
            // Comes after the shrink in the node's queue. Of four nodes, the last starts at 0.3
            // seconds and is switched off at 0.55.
            MakeVisible(nodes[i], false);
        }
    }

    /// <summary>Leaves the card at its full size, because showing it is only a matter of switching it on.</summary>
    static void DismissCard(Node card)
    {
        Dismiss(card);
        ScaleTo(card, Vector3.One, 0.01f, Ease);
    }

    static void Dim(Image dimmer, float delay)
    {
        (dimmer.Node.Active, dimmer.Color) = (true, Dimmed.WithAlpha(0));
        WaitFor(dimmer.Node, delay);
        ColorTo(dimmer.Node, Dimmed, TurnTime, Ease);
    }

    void OpenBubblesPage(float dimAfter, float bubblesAfter)
    {
        Dim(BlackOut, dimAfter);
        PopIn(bubblesAfter, Bubble1, Bubble2, Bubble3, Bubble4);
    }

    void ReplaceWithBubblesPage(Node card)
    {
        ShowIndicators(true);
        DismissCard(card);
        NextPageButton.Node.Active = true;
        // The card is gone after TurnTime, when the dimming starts. The bubbles follow from 0.35
        // seconds, and the fourth is full size at 0.35 + 0.3 + 0.25 = 0.9.
        OpenBubblesPage(dimAfter: TurnTime, bubblesAfter: 0.35f);
    }

    void OpenTrayPage(float bubblesAfter, float trayAfter)
    {
        // FakeTrayIcon is switched on at once, below its place, even when its slide is delayed.
        // OnInstructionsTapped takes it as the sign that the tray page is up.
        PopIn(bubblesAfter, Bubble5, Bubble6);
        (FakeTrayIcon.Active, FakeTrayIcon.AnchoredPosition) = (true, new(0, -500));
        WaitFor(FakeTrayIcon, trayAfter);
        MoveTo(FakeTrayIcon, Vector3.Zero, TurnTime, Ease, Space.Local);
    }

    void CloseTrayPage()
    {
        MoveBy(FakeTrayIcon, new(0, -300, 0), TurnTime, Ease, Space.World);
        MakeVisible(FakeTrayIcon, false);
        // The dimming is gone after 0.4 + 0.25 = 0.65 seconds, just before TurnToLastPage brings
        // in its card at 0.7.
        WaitFor(BlackOut2.Node, 0.4f);
        ColorTo(BlackOut2.Node, Dimmed.WithAlpha(0), TurnTime, Ease);
        MakeVisible(BlackOut2.Node, false);
        Dismiss(Bubble5, Bubble6);
    }

    void TurnToBubblesPage()
    {
        Log.Info("QuickGuide Progressed to Page 2");
        (PageNumberLabel.Text, BackButton.Active) = ("02/", false);
        ReplaceWithBubblesPage(QuickAppBefore);
    }

    void TurnToTrayPage()
    {
        const float handOver = 0.4f;
        // The bubbles page shows the indicators to every child; those who are not Tiv users lose
        // them again here.
        if (!Profile.IsTivUser)
            ShowIndicators(false);
        if (ProfileManager.DoingQuickApp)
        {
            Log.Info("QuickGuide Progressed to Page 3");
            (PageNumberLabel.Text, BackButton.Active) = ("03/", false);
        }

        Dismiss(Bubble4, Bubble3, Bubble2, Bubble1);
        WaitFor(BlackOut.Node, handOver);
        MakeVisible(BlackOut.Node, false);
        // CloseTrayPage leaves this colour fully clear, so it is reset before use. Both dimmers
        // then have the same shade and change places after 0.4 seconds without a visible step.
        BlackOut2.Color = Dimmed;
        WaitFor(BlackOut2.Node, handOver);
        MakeVisible(BlackOut2.Node, true);
        OpenTrayPage(bubblesAfter: handOver, trayAfter: 0.35f);
    }

    void TurnToLastPage()
    {
        Log.Info("QuickGuide Finishing");
        // Brings back the button's pictures but leaves the button itself inactive.
        HideBackButton(blank: false);
        SetActive(false, PageNumberLabel.Node, PageNumber2Label.Node);
        CloseTrayPage();
        PopIn(0.7f, QuickAppAfter);
        // Has to wait for the card: ShakeBrushing gives up at once while QuickAppAfter is
        // inactive.
        Callback(QuickAppAfter, ShakeBrushing);
    }

    void FinishQuickGuide()
    {
        Resize(QuickAppAfter, Vector3.Zero);
        NextPageButton.Node.Active = ProfileManager.DoingQuickApp = false;
        StartHandleSelection();
        // Resizing the card does not switch it off, so the shake's queue is cleared here rather
        // than left to end by itself.
        Instance.ClearActionsComplete(startBrushingButton.Node);
    }

    void CloseInfo()
    {
        NextPageButton.Node.Active = false;
        CloseTrayPage();
        // OnInfoTapped closed the inventory to show the tour, so a second toggle opens it again.
        if (WasTrayOpen)
            ToggleTray();
    }
}
