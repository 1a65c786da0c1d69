/*
 * Builds the pages of the guided tour: an opening notice, a page of bubbles about the home screen,
 * one about the tray, and a closing question. Pages hand out the nodes that the controller works
 * with, such as dimmers and bubbles, while their "next" signs take no touches; turning the page is
 * left to the single tap area that Build lays over them. Several sizes and places here repeat
 * those of the real buttons and chips, so the two have to change together.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

static partial class HomeLayout
{
    /// <summary>
    /// BubbleWidth is shared by the row bubbles and the taller Bubble6 column, so both kinds line
    /// up; BubbleText is the text size of the row bubbles.
    /// </summary>
    const float BubbleWidth = 660, BubbleText = 48;

    /// <summary>Wide enough to cover the start button.</summary>
    const float OverStartButton = 900;

    /// <summary>
    /// Paths below "Thumbnails/", which Thing puts in front: "Food/Cheese" is loaded as
    /// "Thumbnails/Food/Cheese".
    /// </summary>
    static readonly string[] TrayItems =
        ["Food/Strawberry", "Food/Cheese", "Wearables/Crown", "Wearables/StarShades", "Habitats/Ocean"];

    /// <summary>
    /// The order of the array is a contract: Build assigns index 0 to Bubble1 and so on up to index
    /// 3 for Bubble4.
    /// </summary>
    static UiNode BubblesPage(out Image dimmer, out UiNode[] bubbles)
    {
        // Offsets from the anchored edge, with y pointing up. The upper bubbles start 84 below the
        // chips, and the lower ones 300 above the bottom edge, which clears the 196 high buttons.
        // Trails follow the same axes: Bubble4 starts at its bottom edge with (0.8, -1), so its
        // dots sit at (11.2, -14) and (43.2, -54), heading down and right to the trophy.
        const float belowChips = -Theme.Margin - ChipHeight - 84, aboveButtons = 300, side = 180;
        bubbles =
        [
            Bubble("Bubble1", Emblem("medal", Theme.Go, 132), InfoScreenInfo1Description)
                .At(Anchor.TopLeft, side, belowChips).Holding(Trail(Anchor.Top, 0, 1)),
            Bubble("Bubble2", Emblem("gift", Theme.Navigate, 132), InfoScreenInfo2Description)
                .At(Anchor.TopRight, -side, belowChips).Holding(Trail(new(0.3f, 1), 0, 1)),
            Bubble("Bubble3", Thing("Wearables/PartyHat", 150), InfoScreenInfo3Description)
                .At(Anchor.BottomLeft, side, aboveButtons).Holding(Trail(new(0.12f, 0), -0.8f, -1)),
            Bubble("Bubble4", Emblem("calendar", Theme.Reward, 132), InfoScreenInfo4Description)
                .At(Anchor.BottomRight, -side, aboveButtons).Holding(Trail(new(0.88f, 0), 0.8f, -1)),
        ];

        // The real buttons are behind the dimmer, so bright copies stand in their places.
        return Group("InfoRoot", Backdrop("BlackOut").As(out dimmer).Holding(
                LevelLikeness(),
                Likeness("bag", Theme.Stop).Docked(Anchor.BottomLeft),
                Likeness("trophy", Theme.Reward).Docked(Anchor.BottomRight),
                NextOverStart()))
            .Holding(bubbles);
    }

    static UiNode TrayPage(out Image dimmer, out UiNode tray, out UiNode[] bubbles)
    {
        // As far in from either edge, which leaves the developers' opener on the left its own column.
        const float TraySide = 170;
        // Build reads index 0 as Bubble5 and index 1 as Bubble6, so the order must stay.
        bubbles =
        [
            Bubble("Bubble5", Illustration("Snack", 170), InfoScreenInfo5Description).At(Anchor.TopLeft, TraySide, -230),
            Column(
                    Hint(Thing("Food/Watermelon", 116), InfoScreenInfo6DescriptionA),
                    Hint(Thing("Wearables/WizardHat", 116), InfoScreenInfo6DescriptionB),
                    Hint(Illustration("StreakFlame", 116), InfoScreenInfo6DescriptionC))
                .Named("Bubble6").Padded(40, OnPhone(24, 40)).Spaced(OnPhone(10, 24)).Wide(BubbleWidth).Backed(Theme.Cream.Card)
                .At(Anchor.TopRight, -TraySide, OnPhone(-220, -230)),
        ];
        // Five tiles of 190 with four gaps of 28 take 1062 before the padding; another item widens
        // the card by 218.
        var things = Row(TrayItems.Select(Slot)).Padded(44, 36).Spaced(28).Backed(Theme.Cream.Card).At(Anchor.Bottom, 0, 290);
        var hand = Emblem("hand", Theme.Reward, 96).CenteredOn(Anchor.BottomRight, -10, -10);
        // The hand is a child of the apple and so moves with its bobbing. The apple in turn hangs
        // on the tray card, so it follows wherever the tray is moved.
        var lifted = Thing("Food/Apple", 200).Holding(hand).At(Anchor.Top, -220, 210).Bobbing(44, 1.8f, tilt: 6);
        tray = Group("FakeTrayIcon", things.Holding(lifted));
        return Group("Info2Root", Backdrop("BlackOut2").As(out dimmer).Holding(NextOverStart()), tray).Holding(bubbles);
    }

    static UiNode FirstPage() => Notice("QuickAppBefore", "Hello", QuickAppGuide, InfoScreenHereAreSomeTips, NextSign());

    /// <summary>
    /// Has no backdrop, unlike the other pages, so the real start button stays in plain view under
    /// the question. The empty "End" box just adds 24 of space after the text.
    /// </summary>
    static UiNode LastPage() => Group("QuickAppAfter",
        Chip("Question", Illustration("TwoMinutes", 140),
                Heading("Text", InfoScreenAreYouReady, 72).AtMost(760, 140), Box("End", 24, 0))
            .At(Anchor.Top, 0, -220).Bobbing(8),
        Emblem("hand", Theme.Reward, 140).CenteredOn(Anchor.Bottom, 490, 110).Turned(65).Bobbing(16, 0.8f));

    /// <summary>
    /// The two numbers meet at one point: the page ends 78 from the right of the 176 wide box, at
    /// 98, and the count starts at 98 from the left. Each can therefore grow outwards without
    /// running into the other. The box is centred on the middle of the chips' height.
    /// </summary>
    static UiNode PageCounter(out Label page, out Label pages) => Box("PageCounter", 176, 96,
            Group("Plate").Backed(Theme.Cream.Raised).Untouchable().As(out var plate),
            Widgets.Heading("PageNumber", "", 46).At(Anchor.Right, -78, 0).As(out page),
            Widgets.Heading("PageCount", "03", 46).At(Anchor.Left, 98, 0).As(out pages))
        .With(new LabelCompanion { Label = page, Companion = plate })
        .CenteredOn(Anchor.TopLeft, 124, -Theme.Margin - ChipHeight / 2);

    static UiNode Bubble(string name, UiNode picture, localStringID text) =>
        Row(picture, Body("Text", text, BubbleText).Aligned(Anchor.Left).Growing())
            .Named(name).Padded(36, 28).Spaced(28).Wide(BubbleWidth).AtMost(BubbleWidth, 320).Backed(Theme.Cream.Card);

    /// <summary>Dots that lead from a point on a bubble's edge to what it is about.</summary>
    static UiNode Trail(Vector2 from, float x, float y) => Box("Trail", 0, 0,
            Picture("Dot", Theme.Cream.Flat, 44, 44).At(x * 14, y * 14),
            Picture("Dot", Theme.Cream.Flat, 24, 24).At(x * 54, y * 54))
        .At(from);

    /// <summary>
    /// Growing gives the text whatever width the picture leaves, and Stretched makes the three
    /// hints in Bubble6 equally wide.
    /// </summary>
    static UiNode Hint(UiNode picture, localStringID text) =>
        Row(picture, Body("Text", text, Theme.SmallSize).Aligned(Anchor.Left).Growing()).Spaced(24).Stretched();

    static UiNode Slot(string item) => Box("Slot", 190, 190, Thing(item, 164)).Backed(Theme.Paper.Tile);

    static UiNode Thing(string item, float size) => Picture("Thing", "Thumbnails/" + item, size, size);

    /// <summary>
    /// Has the size of the real big buttons, and callers pass the same docking corner, so that the
    /// copy covers its model.
    /// </summary>
    static UiNode Likeness(string icon, Tone tone) =>
        Box("Likeness", BigButton, BigButton, Icon(icon, BigButton * 0.6f)).Backed(tone.Raised);

    /// <summary>Lies under the real indicator, which is still locked away on the tour that follows an adoption.</summary>
    static UiNode LevelLikeness() => Readout("Likeness",
            Picture("Badge", "Badges/Other/gfx_UserAchieve_Level0@2x", 160, 160),
            Row(Enumerable.Range(0, 5).Select(_ => Icon("star", 48).Tinted(Theme.Reward))).Spaced(12).At(Anchor.Left, 168, 30),
            LevelBar(out _))
        .At(Anchor.TopLeft, LevelInset, -Theme.Margin);

    static UiNode NextOverStart() => NextSign().AtLeast(OverStartButton).Docked(Anchor.Bottom);

    /// <summary>Only a sign: a tap anywhere turns the page.</summary>
    static UiNode NextSign() =>
        Pill("NextSign", UIRootManualTutorialGotoNextStepText, Theme.Navigate, out _, "next", BigButton).Untouchable().Pulsing();
}
