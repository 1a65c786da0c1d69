/*
 * Builds the settings page from the current settings whenever the screen refreshes. Build picks
 * one tab's method, which returns the contents of the card, and Setting gives the rows with a
 * switch or stepper their common shape. The controls report to SettingsScreen, which tells the
 * game. Switches and steppers change in place, while showing another tab or changing the rewards
 * builds the page again.
 */
using System.Globalization;
using Zubbits.Host.Languages;
using Zubbits.Host.Link;
using Zubbits.Host.Store;
using static Zubbits.Host.Screens.HostLayout;

namespace Zubbits.Host.Screens.Settings;

/// <summary>A column of tabs beside the card that shows the chosen one.</summary>
static class SettingsLayout
{
    const float PageWidth = 1200;

    /// <summary>
    /// Indexed by the value of SettingsTab, so the order must match the enum: gift is 2, as Rewards
    /// is. A tab without an icon here would throw.
    /// </summary>
    static readonly string[] TabIcons = ["gear", "moon", "gift", "globe"];

    /// <summary>
    /// The card is 120 wider than PageWidth for its padding of 60 on either side. The last arm of
    /// the switch takes Language and whatever has no arm of its own, so a new tab needs one.
    /// </summary>
    public static UiNode Build(SettingsScreen screen) => Group("SettingsPage",
        BackButton("CloseSettings", screen),
        PageTitle(Say("Settings"), 1400).At(Anchor.Top, 0, -44),
        Row(
            Column(Enum.GetValues<SettingsTab>().Select(tab => TabButton(screen, tab))).Spaced(28).Padded(0, 20),
            Card("Page", screen.Tab switch
            {
                SettingsTab.General => General(screen),
                SettingsTab.Evenings => Evenings(screen),
                SettingsTab.Rewards => Rewards(screen),
                _ => Languages(screen),
            }).Padded(60, 50).Spaced(28).Sized(PageWidth + 120, 1000)).Aligned(Anchor.Top).At(0, -84));

    static UiNode TabButton(SettingsScreen screen, SettingsTab tab) =>
        Pill($"{tab}Tab", Say($"{tab}"), tab == screen.Tab ? Theme.Navigate : Theme.Cream, out _, TabIcons[(int)tab], 140)
            .Wide(470).Padded(44, 12).Aligned(Anchor.Left).OnTap(() => screen.Show(tab));

    static UiNode[] General(SettingsScreen screen)
    {
        return
        [
            Setting("music", Theme.Stop, "Music", OnOff("Music", screen.Settings.Music, screen.SetMusic)),
            Setting("speaker", Theme.Reward, "SoundEffects",
                OnOff("SoundEffects", screen.Settings.SoundEffects, screen.SetSoundEffects)),
            Allowing("bluetooth", Theme.Sky, Permission.Bluetooth),
            Allowing("mic", Theme.Navigate, Permission.Microphone),
        ];

        // The permission's name serves as the text key, the switch's name and the start of the
        // hint's key: Bluetooth gives BluetoothSwitch and BluetoothHint. Renaming the enum member
        // would change them all.
        UiNode Allowing(string icon, Tone tone, Permission permission) => Setting(icon, tone, $"{permission}",
            OnOff($"{permission}", screen.Host.Device[permission], on => screen.Allow(permission, on)), $"{permission}Hint");
    }

    static UiNode[] Evenings(SettingsScreen screen)
    {
        var settings = screen.Settings;
        var summary = Body("BedtimeSummary", Summary(), 50).As(out Label label);
        return
        [
            Evening("calendar", Theme.Go, "WeekdayReminder", settings.WeekdayReminder, time => settings.WeekdayReminder = time),
            Evening("sun", Theme.Reward, "WeekendReminder", settings.WeekendReminder, time => settings.WeekendReminder = time),
            Setting("moon", Theme.Navigate, "Bedtime", Stepper("Bedtime", settings.BedtimeDelay, SettingsScreen.DelayRange,
                minutes => Say("Minutes", minutes), Changing(minutes => settings.BedtimeDelay = minutes)), "BedtimeHint"),
            Row(Picture("Zubbit", "Host/Zubbit", 200, 180), summary.Aligned(Anchor.Left)).Sized(PageWidth - 80, 204),
        ];

        UiNode Evening(string icon, Tone tone, string name, int time, Action<int> set) =>
            Setting(icon, tone, name, Stepper(name, time, SettingsScreen.EveningRange, TimeOfDay, Changing(set)));

        // Wraps a setter for a stepper. The value is stored first, because the announcement and
        // the summary both come after it and must find the new one. The stepper redraws its own
        // number, so only the summary's label needs new text here.
        Action<int> Changing(Action<int> set) => value =>
        {
            set(value);
            screen.EveningsChanged();
            label.Text = Summary();
        };

        // Bedtime is the reminder plus the delay, both in minutes: 1140 and 30 make 1170, which is
        // 19:30.
        string Summary() => Say("BedtimeSummary",
            TimeOfDay(settings.WeekdayReminder + settings.BedtimeDelay),
            TimeOfDay(settings.WeekendReminder + settings.BedtimeDelay));
    }

    static UiNode[] Rewards(SettingsScreen screen)
    {
        // Rewards belong to a child, so without a chosen one there is only an explanation and no
        // button to add any.
        if (screen.Host.Link.Chosen is not { } child)
            return [Picture("Gift", RewardLayout.IconOf(null), 300, 300), Body("NoChild", Say("RewardsNeedChild"))];

        var fullDays = child.Totals.FullDays;
        // Select is lazy: the tiles are made when Column runs through them, and not at all for an
        // empty list. The 24 taken off the width leaves room for the list's padding of 12 on each
        // side.
        var rows = Reward.Of(child).Select((reward, index) => RewardLayout.Progress(reward, fullDays, PageWidth - 24,
            Disc($"RemoveReward{index + 1}", "trash", Theme.Sand, out _, 110).OnTap(() => screen.RemoveReward(child, reward))));
        return
        [
            Heading("RewardsFor", Say("RewardsFor", child.Name), 68).OneLine().Sized(PageWidth, 90),
            child.Rewards.Count > 0
                ? Scroller("RewardList", Axes.Vertical, Column(rows).Spaced(20).Padded(12), out _).Sized(PageWidth, 610)
                    .WithScrollBar(10, 0)
                : Column(Picture("Gift", RewardLayout.IconOf(null), 280, 280), Body("Intro", Say("RewardsIntro")))
                    .Sized(PageWidth - 160, 610),
            Pill("AddReward", Say("AddReward"), Theme.Go, out _, "plus", 136).OnTap(() => screen.AddReward(child)),
        ];
    }

    static UiNode[] Languages(SettingsScreen screen) =>
    [
        Scroller("LanguageList", Axes.Vertical,
            Cells("Languages", 2, new(560, 176), LanguagePack.All.Select(pack => LanguageButton(screen, pack))).Padded(16, 24),
                out _)
            .Sized(PageWidth, 880),
    ];

    // Each language is named in its own words and letters, for a parent who cannot read the one in use.
    static UiNode LanguageButton(SettingsScreen screen, LanguagePack pack)
    {
        var (name, fonts) = pack.Describe();
        var chosen = pack.Code == screen.Settings.Language;
        var button = Pill(pack.Code, name, chosen ? Theme.Go : Theme.Paper, out _, chosen ? "check" : null);
        fonts.Apply(button);
        // Nothing is redrawn here. HostScreens refreshes the open screens when the language
        // reports Finished, and this list is built again with them.
        return button.OnTap(() => screen.Host.Language.Choose(pack.Code));
    }

    /// <summary>
    /// Both text and hint are keys for Say. The growing column takes up the spare width, which
    /// pushes the control to the far end of the row.
    /// </summary>
    static UiNode Setting(string icon, Tone tone, string text, UiNode control, string? hint = null) => Row(
            Emblem(icon, tone),
            Column(
                Heading("Label", Say(text), 54).Aligned(Anchor.Left),
                hint == null ? null : Caption("Hint", Say(hint), 38).Aligned(Anchor.Left)).Spaced(0).Aligned(Anchor.Left)
                    .Growing(),
            control)
        .Spaced(28).Padded(32, 12).Sized(PageWidth, 200).Backed(Theme.Paper.Tile);

    /// <summary>
    /// The state is set before the handler is attached, so that building the page does not report a
    /// change nobody made.
    /// </summary>
    static UiNode OnOff(string name, bool on, Action<bool> changed)
    {
        var node = Switch(name + "Switch", out var toggle);
        toggle.SetQuietly(on);
        toggle.Changed += changed;
        return node;
    }

    /// <summary>
    /// Takes minutes since midnight. AddMinutes wraps round at 1440, so 1450 would read as ten past
    /// midnight. The pattern comes from the language's texts, and the invariant culture keeps the
    /// computer's regional settings out of the result.
    /// </summary>
    static string TimeOfDay(int minutes) =>
        TimeOnly.MinValue.AddMinutes(minutes).ToString(Say("TimeFormat"), CultureInfo.InvariantCulture);
}
