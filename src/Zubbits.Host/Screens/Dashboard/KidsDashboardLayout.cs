/*
 * Builds the dashboard's nodes from a KidsDashboard and keeps no state of the child's between
 * builds. Build puts the heading and tabs above either the badge card or the cards about brushing
 * days, all in one scroller. Taps go back to the screen, whose Show changes the tab and asks for a
 * refresh. BadgePicture also serves the notice that explains a single badge.
 */
using Zubbits.Host.Link;
using Zubbits.Host.Store;
using Zubbits.Host.Totals;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Dashboard;

/// <summary>A scrolling column of cards under the child's name.</summary>
static class KidsDashboardLayout
{
    /// <summary>
    /// Inner is what a section's padding of 50 on each side leaves: 1760 - 100 = 1660. Two rewards
    /// and the gap between them fill it exactly.
    /// </summary>
    const float Width = 1760, Inner = Width - 100, RewardWidth = (Inner - Theme.Gap) / 2;
    const int DaysShown = 14;

    public static UiNode Build(KidsDashboard screen)
    {
        var heading = Row(
            PageTitle(Say("DashboardTitle", screen.Child.Name), 820).Aligned(Anchor.Left),
            Tab("DaysTab", "Days", "calendar", false),
            Tab("BadgesTab", "Badges", "medal", true)).Spaced(20).Aligned(Anchor.Right).Wide(Width);
        UiNode?[] cards = screen.ShowsBadges ? [Badges(screen)] : Days(screen);
        return Group("DashboardPage",
            Scroller("DashboardScroll", Axes.Vertical, Column([heading, .. cards]).Spaced(26).Padded(0, 40), out _).Fill()
                .WithScrollBar(26, 24),
            BackButton("CloseDashboard", screen));

        // The flag says which view the tab opens; the tab whose view is already showing gets the
        // Navigate colour.
        UiNode Tab(string name, string text, string icon, bool badges) =>
            Pill(name, Say(text), badges == screen.ShowsBadges ? Theme.Navigate : Theme.Cream, out _, icon, 130)
                .Wide(380).Padded(32, 12).OnTap(() => screen.Show(badges));
    }

    /// <summary>
    /// The lock scales with the picture: 68 wide on a badge of 200 in the grid, about 143 on the
    /// notice's 420.
    /// </summary>
    public static UiNode BadgePicture(KidsDashboard screen, Badge badge, float size)
    {
        var held = badge.IsHeldBy(screen.Child);
        var picture =
            screen.PictureOf(badge) is { } sprite ? Picture("Picture", sprite, size, size) : Emblem("medal", Theme.Reward, size);
        // Only the picture is greyed and faded. The lock is its sibling, not its child, so it
        // stays at full strength.
        return Box("Badge", size, size,
            held ? picture : picture.Set<Image>(image => image.Greyed = true).With(new CanvasGroup { Alpha = 0.4f }),
            held ? null : Emblem("lock", Theme.Muted, size * 0.34f).At(Anchor.BottomRight));
    }

    /// <summary>
    /// A null entry is a card left out: the dentist's until it is unlocked, and the rewards' when
    /// the child has none.
    /// </summary>
    static UiNode?[] Days(KidsDashboard screen)
    {
        var totals = screen.Child.Totals;
        var rewards =
            Reward.Of(screen.Child).Select(reward => RewardLayout.Progress(reward, totals.FullDays, RewardWidth)).ToList();
        // The minutes come from a whole-number division, so 119 seconds show as 1.
        return
        [
            Row(
                Figure("flame", Theme.Stop, totals.CurrentStreak, "DaysInARow"),
                Figure("calendar", Theme.Go, totals.FullDays, "FullDays"),
                Figure("timer", Theme.Sky, totals.Seconds / 60, "MinutesBrushed")),
            screen.DentistUnlocked ? Dentist(screen) : null,
            Section("LastTwoWeeks", null, Calendar(totals)),
            rewards.Count == 0 ? null : Section("Rewards", null, Cells("RewardCells", 2, new(RewardWidth, 210), rewards)),
        ];
    }

    /// <summary>
    /// Three figures and the two gaps between them make up the full width. The text is both the
    /// number's node name and the key of its label.
    /// </summary>
    static UiNode Figure(string icon, Tone tone, int number, string text) => Row(
            Emblem(icon, tone, 124),
            Column(Heading(text, $"{number}", 76), Caption("Label", Say(text), 40).OneLine()).Spaced(-14).Aligned(Anchor.Left))
        .Padded(40, 8).Spaced(28).Aligned(Anchor.Left).Sized((Width - 2 * Theme.Gap) / 3, 164).Backed(Theme.Cream.Card);

    static UiNode Dentist(KidsDashboard screen) => Row(
            Emblem("tooth", Theme.Navigate, 124),
            Column(Heading("Title", Say("DentistTitle"), 62), Caption("Body", Say("DentistBody"))).Spaced(0).Aligned(Anchor.Left)
                .Growing(),
            Pill("VisitDentist", Say("LetsGo"), Theme.Go, out _, "play", 140).OnTap(screen.VisitDentist))
        .Padded(40, 20).Spaced(28).Sized(Width, 200).Backed(Theme.Cream.Card);

    static UiNode Calendar(BrushingTotals totals)
    {
        // Read once, so that the range of days and the highlighted day agree even if midnight
        // passes during the build.
        var today = DateOnly.FromDateTime(Clock.Now);
        // DayOfWeek counts from Sunday as 0, so the translated list has to start with Sunday. The
        // remainder keeps the index in range when a translation has fewer than seven names.
        var names = Say("Weekdays").Split(',');
        // The offsets run from -13 to 0, so today stands last: on the 20th the row goes from the
        // 7th to the 20th. Fourteen columns of 108 and thirteen gaps of 11 take 1655, which just
        // fits the 1660 inside the card.
        return Row(Enumerable.Range(1 - DaysShown, DaysShown).Select(today.AddDays).Select(day => Column(
                Caption("Weekday", names[(int)day.DayOfWeek % names.Length], 32).OneLine().Sized(96, 42),
                Heading("Day", $"{day.Day}", 42).Tall(52),
                BrushingMark(false, totals.Brushed(day, false), 84),
                BrushingMark(true, totals.Brushed(day, true), 84))
            .Spaced(6).Sized(108, 324).Backed(day == today ? Today : Theme.Paper.Well))).Spaced(11);
    }

    static Shape Today { get; } = new(Color.White) { Radius = 48, Edge = Theme.Go, Border = 9 };

    static UiNode Badges(KidsDashboard screen)
    {
        // The screen sorts a new list at every read, so it is taken once for both the count and
        // the cells. Node names follow the position in that order: Badge1 is whichever badge comes
        // first, and may be another one after an award.
        var badges = screen.Badges;
        return Section("Badges", Say("BadgeCount", badges.Count(badge => badge.IsHeldBy(screen.Child)), badges.Count),
            Cells("BadgeCells", 6, new(256, 310), badges.Select((badge, index) =>
                Column(BadgePicture(screen, badge, 200), Heading("Name", badge.Name, 36).Sized(250, 92).Aligned(Anchor.Top))
                    .Spaced(10).Named($"Badge{index + 1}").Tappable(out _).OnTap(() => screen.Explain(badge)))).Spaced(22));
    }

    /// <summary>
    /// The title is the key of the heading's text and also names the node, so "Rewards" becomes
    /// "RewardsCard". The aside is shown as given, so callers translate it themselves.
    /// </summary>
    static UiNode Section(string title, string? aside, UiNode content) => Column(
            Row(Heading("Title", Say(title), 62), Spacer(), aside == null ? null : Caption("Aside", aside, 50)).Wide(Inner),
            content)
        .Named(title + "Card").Spaced(6).Padded(50, 24).Wide(Width).Backed(Theme.Cream.Card);
}
