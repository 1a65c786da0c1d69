/*
 * Builds the tips panel, inactive at first, and hands its parts to a ToothTipPanelController.
 * Build composes the tree and collects the pager, labels, buttons and timers through out
 * parameters on the way. The cards are not made here: the controller calls Page later, through the
 * two templates, and puts the results into the pager. Number and Timer are helpers for the small
 * readouts, and Bubble scatters the background.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The tooth tips: illustrated cards to swipe through, under a title and over the page number.</summary>
static class ToothTipsLayout
{
    /// <summary>
    /// Each size is used twice, for the pager in Build and for the cards in the templates. Using
    /// the same constants keeps a card as large as the pager that holds it.
    /// </summary>
    static readonly Vector2 TabletPage = new(1780, 1000), PhonePage = new(1520, 880);

    public static Node Build()
    {
        // The size is picked once, when the panel is built, and the controller chooses its
        // template by the same test.
        var page = OnPhone(PhonePage, TabletPage);
        // Arguments are evaluated from left to right, so the pager has to come before the arrows
        // that take it, and the whole tree before the controller that receives its parts. Both
        // timers are built on every device, and the controller shows the one that fits.
        return Overlay("ToothTipPanel", UiLayer.Pages,
                Backdrop("Sky", Sprite.Gradient(Color.Hex(0x8F6BF2), Color.Hex(0x62C8F5), Color.Hex(0xBFF3EA))),
                Group("TipBubbles", Enumerable.Range(0, 14).Select(Bubble)),
                Row(
                        Emblem("bulb", Theme.Reward, 128),
                        Banner("TipsTitle", ToothTipPopUpTitleText, OnPhone(92, 108)).AtMost(1200, 150).OneLine())
                    .Docked(Anchor.Top, OnPhone(44, 80)),
                Pager("Tips", page.X, page.Y, out var pager).At(0, 10),
                PageArrows.Build(pager, OnPhone(1100, 760)).Docked(Anchor.Bottom, OnPhone(Theme.Margin, 80)),
                Chip("TipNumber",
                        Number("TipIndex", "", out var index), Number("Of", "/", out _), Number("TipCount", "", out var count))
                    .Spaced(12).Sized(320, 120).CenteredOn(Anchor.Bottom, 0, OnPhone(130, 158)).As(out var numbers),
                Timer("TipTimer", UIRootToothTipsPanelTimerBGText, 560, out var timer, out var timerPanel, Anchor.BottomLeft, 80),
                Timer("TipTimerPhone", UIRootToothTipsPanelTimerBGText_Phone, 640, out var phoneTimer, out var phonePanel,
                    Anchor.Bottom, Theme.Margin),
                Disc("CloseTips", "close", Theme.Stop, out var exit).Docked(Anchor.TopRight),
                Pill("LeaveTips", SkipText, Theme.Go, out var start, "play").As(out Label startText).Docked(Anchor.BottomRight))
            .Inactive()
            .With(new ToothTipPanelController
            {
                data = ToothTips.All,
                PageTemplate = tip => Page(tip, TabletPage, 720, closable: false),
                PhonePageTemplate = tip => Page(tip, PhonePage, 600, closable: true),
                snapRect = pager,
                ExitButton = exit,
                StartBrushingButton = start,
                StartBrushingTextArea = startText,
                IndexText = index,
                MaxIndexText = count,
                indexRT = numbers,
                timer = timer,
                timer_Phone = phoneTimer,
                timerPanel = timerPanel,
                timerPanel_Phone = phonePanel,
            });
    }

    /// <summary>
    /// Makes one card with the picture on the left and the texts beside it. A closable card, used
    /// on phones, has its own close button, because the controller hides the shared exit button
    /// there. On tablets close stays null, which ToothTip.Init accepts.
    /// </summary>
    static ToothTip Page(ToothTipData tip, Vector2 size, float pictureSize, bool closable)
    {
        Button? close = null;
        // Title and body start with None as their text; ToothTip fills them in Init and again at
        // each Show.
        var card = Row(
            Box("Picture", pictureSize, pictureSize,
                Picture("Illustration", tip.Illustration, pictureSize, pictureSize).At(0, 0).Bobbing(8, 3)),
            Column(
                Heading("Title", None).Tinted(Theme.Navigate.Edge).Aligned(Anchor.Left).Stretched().As(out Label title),
                Body("Body", None, closable ? 56 : 62).Aligned(Anchor.Left).Stretched().As(out Label body)).Spaced(24).Growing(),
            closable ? CloseDisc("CloseTips", out close).Clicking() : null);
        // The box gets the ToothTip as its component, and that component is returned. The
        // controller reaches the box through its Node.
        Box("Page", size.X, size.Y, card.Padded(56).Spaced(48).Fill(48, 52).Backed(Theme.Cream.Card))
            .With(new ToothTip { TitleText = title, BodyText = body, TipData = tip, closeButton = close }, out var page);
        return page;
    }

    /// <summary>
    /// Takes plain text, not a string ID: the slash stays as it is, while the controller writes the
    /// empty ones.
    /// </summary>
    static UiNode Number(string name, string text, out Label label) =>
        Widgets.Heading(name, text, Theme.ButtonSize).As(out label);

    /// <summary>
    /// The chip rests at -300 and its PanelAnimation moves it vertically to y when shown. The
    /// horizontal offset follows from the anchor: X of 0 gives +Margin, 0.5 gives 0 and 1 gives
    /// -Margin, so one formula keeps the distance from either side and leaves a centred chip
    /// centred.
    /// </summary>
    static UiNode Timer(
        string name, localStringID text, float width, out Label seconds, out PanelAnimation panel, Vector2 anchor, float y) =>
        Chip(name,
                Emblem("moon", Theme.Navigate, 96),
                Body("Text", text, 40).Growing(),
                Number("Seconds", "", out seconds).Wide(110))
            .Spaced(12).Sized(width, Theme.Target).At(anchor, (1 - 2 * anchor.X) * Theme.Margin, -300)
            .With(new PanelAnimation { movementType = MovementType.Vertical, showPosition = new(0, y) }, out panel);

    // Steps of irrational length scatter them evenly.
    static UiNode Bubble(int i) =>
        Picture("Bubble", new Ring(7), 50 + i * 37 % 110, 50 + i * 37 % 110).Tinted(Color.White.WithAlpha(0.35f))
            .CenteredOn(new((0.04f + i * 0.7549f) % 1, (0.9f + i * 0.5698f) % 1)).Bobbing(22, 4 + i % 3, i * 0.31f);
}
