/*
 * Builds the two award screens as node trees and gives their displays to the reward controller.
 * Build makes both branches first, because each returns its display through an out parameter that
 * the controller's initializer then reads. Badge and ParentalAward lay out pictures and labels,
 * wrap them in Celebration, which leaves the screen inactive, and last of all fill a display with
 * references to the pieces caught along the way.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The reward queue with its two screens, the medal and the parent's reward, and the keeper of home's shows.</summary>
static class RewardsLayout
{
    const string BadgeFolder = "Badges/Other/";

    /// <summary>
    /// Scrap picks from these by index modulo the length, so the list can grow or shrink without a
    /// change there, but it must not be empty.
    /// </summary>
    public static readonly Color[] PartyColors =
        [Color.Hex(0xFF5C7C), Color.Hex(0xFFD23F), Color.Hex(0x4FE0D0), Color.Hex(0xB394FF), Color.Hex(0x8BDB4B), Color.White];

    public static Node Build() => new Node("Rewards")
        .Holding(Badge(out var badge), ParentalAward(out var parental))
        .With(new RewardDisplayController { BadgeDisplay = badge, ParentalAwardDisplay = parental })
        .With(new HomePresentations());

    static Node Badge(out BadgeDisplay display)
    {
        // Tails, seal, emblem and twinkles are children of one box, so placing the medal further
        // down moves them together. The seal and the emblem start without a sprite.
        var medal = Box(RewardClips.Medal, 640, 640,
            Art("Tails", "RibbonTails", 560, 400).At(Anchor.Top, 0, -400).As(out Image tails),
            Picture("Seal", (Sprite?)null, 660, 660).As(out Image seal),
            Picture(RewardClips.Emblem, (Sprite?)null, 470, 470).As(out Image picture),
            Twinkle(-370, 230, 120, 0), Twinkle(390, 140, 90, 0.3f), Twinkle(-410, -110, 70, 0.6f), Twinkle(300, 320, 60, 0.8f));
        // The two name labels share one spot and differ in size, 116 and 100. The display is given
        // both, so a change of place has to be made to both.
        var scroll = Art(RewardClips.Scroll, "RibbonScroll", 1400, 250).As(out Image ribbon).Holding(
            Banner("BadgeNamePhone", None, 116).Sized(960, 160).OneLine().At(0, 24).As(out Label phoneName),
            Banner("BadgeName", None, 100).Sized(960, 160).OneLine().At(0, 24).As(out Label name));
        // One centre for the rays, the confetti and the medal, from which the rest is measured. At
        // 70 the title stands at 520, the scroll at -450 and the caption at -660; at 130 they
        // stand at 580, -390 and -600.
        var height = OnPhone(70, 130);
        var screen = Celebration("BadgeScreen", height,
            Banner(RewardClips.Title, AnimationRootBadgeBadgeTitle, 110).Sized(1300, 150).OneLine().At(0, height + 450),
            medal.At(0, height),
            scroll.At(0, height - 520),
            Body(RewardClips.Caption, None, 68).Tinted(Color.White)
                .Sized(1500, 190).At(0, height - 730).As(out Label description));
        var player = screen.Add(new ClipPlayer(RewardClips.Badge()));
        // The display sits on the holder and not on the screen itself, which starts inactive. Both
        // appearances read from the same badge folder and differ in seal and ribbon colour.
        return new Node("BadgeDisplay").Holding(screen).With(new BadgeDisplay
        {
            canvas = screen.Require<Canvas>(),
            clipPlayer = player,
            nameText_Phone = phoneName,
            nameText = name,
            descText = description,
            badge = picture,
            seal = seal,
            ribbonParts = [tails, ribbon],
            normalAppearance = new(IllustrationOf("Rewards/SealGold"), BadgeFolder) { ribbonColor = Theme.Stop },
            glimmoAppearance = new(IllustrationOf("Rewards/SealPet"), BadgeFolder) { ribbonColor = Color.Hex(0x14BDB2) },
        }, out display);
    }

    static Node ParentalAward(out ParentalAwardDisplay display)
    {
        // Here the seal itself bears the medal's name and has a fixed picture; only the icon
        // within it is left for the display.
        var medal = Box("Prize", 500, 500,
            Art(RewardClips.Medal, "SealGold", 520, 520)
                .Holding(Picture(RewardClips.Emblem, (Sprite?)null, 380, 380).As(out Image icon)));
        var words = Column(
                Heading("ParentalHeader", None, 96).AtMost(OnPhone(880, 1200), 140).OneLine().As(out Label header),
                Body("ParentalCondition", None, 62).As(out Label condition),
                Column(Body("ParentalReward", None, 84).Tinted(Theme.Navigate.Edge).As(out Label reward))
                    .Padded(48, 32).Backed(Theme.Paper.Well).Stretched())
            .Spaced(28);
        var okay = Pill(
            "ParentalOkay", ParentalRewardCanvasAnimationRootPanelBackgroundOkayButtonokay, Theme.Go, out var hooray, "check");
        var card = NoticeLayout.Build(RewardClips.Card, DeviceUtility.IsPhoneClass, medal, words, okay.Pulsing())
            .Holding(CloseDisc("ParentalClose", out var close));
        // Kept in locals because the player and the display must be given the same two clip
        // objects.
        var (show, hide) = (RewardClips.ShowCard(), RewardClips.HideCard());
        var screen = Celebration("ParentalAwardScreen", OnPhone(0, 330), card).With(new ClipPlayer(show, hide), out var player);
        // The close disc is listed among the buttons and also passed by itself, so the display can
        // tell it from the okay button.
        return new Node("ParentalAwardDisplay").Holding(screen).With(new ParentalAwardDisplay
        {
            canvas = screen.Require<Canvas>(),
            clipPlayer = player,
            showAnim = show,
            hideAnim = hide,
            headerText = header,
            conditionText = condition,
            descText = reward,
            icon = icon,
            buttons = [hooray, close],
            closeButton = close,
            defaultIcon = "gift",
        }, out display);
    }

    /// <summary>A dimmed screen with turning rays and confetti, which both come from a point so high above its middle.</summary>
    static UiNode Celebration(string name, float height, params IEnumerable<Node?> content) => Overlay(name, UiLayer.Stacked,
        Group(RewardClips.Stage,
                Backdrop("Shade", Sprite.Gradient(Color.Hex(0x7A4BE0), Color.Hex(0x4A2AA8), Color.Hex(0x2F1C74))),
                Art("Rays", "Rays", 2300, 2300).At(0, height).With(new Bob { Tilt = 40, Period = 16 }),
                Box("Confetti", 0, 0, Enumerable.Range(0, 72).Select(Scrap))
                    .At(0, height).With(new Confetti { Reach = new(1400, 1000) }))
            .Holding(content)
            .With(new CanvasGroup())).Inactive();

    /// <summary>
    /// Every fifth scrap is a star, which makes 15 stars and 57 strips out of 72. Strips come in
    /// four heights, 36 to 66. Index 7, for example, is a strip 36 + 3 * 10 = 66 high in colour 7 %
    /// 6 = 1. Scraps start inactive, under the node that holds the Confetti component.
    /// </summary>
    static UiNode Scrap(int index)
    {
        var scrap = index % 5 == 0 ? Icon("star", 76) : new UiNode("Strip").Sized(28, 36 + index % 4 * 10).With(new Image());
        return scrap.Tinted(PartyColors[index % PartyColors.Length]).Inactive();
    }

    /// <summary>
    /// The callers pass different phases, so that the twinkles around the medal do not swell in
    /// step.
    /// </summary>
    static UiNode Twinkle(float x, float y, float size, float phase) =>
        Art("Twinkle", "Twinkle", size, size).At(x, y).With(new Bob { Swell = 0.35f, Period = 1.1f, Phase = phase });

    static UiNode Art(string name, string picture, float width, float height) =>
        Picture(name, IllustrationOf("Rewards/" + picture), width, height);
}
