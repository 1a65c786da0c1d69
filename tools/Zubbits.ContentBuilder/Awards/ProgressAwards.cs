/*
 * Builds the entries that mark a child's progress, each with a criteria word and the number it has
 * to reach. The lists hold only the data; the small methods at the end turn an id into the
 * matching badge name and entry type. Tricks come in pairs that go through PetAchievement as well.
 * Gifts numbers its wearables by their position in WearableDays, so day 4, the third, becomes
 * Wearable3, and a day inserted early shifts the ids of the later gifts.
 */
using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Awards;

/// <summary>
/// Levels, badges, tricks and surprise gifts. With the habitats they set the pace for a child who brushes twice a day:
/// something new daily for ten days, every second day up to four weeks, and everything for the pet within half a year.
/// </summary>
static class ProgressAwards
{
    /// <summary>The full days on which a surprise wearable arrives; one for each wearable.</summary>
    static readonly int[] WearableDays = [1, 2, 4, 6, 9, 12, 16, 20, 24, 28, 36, 45, 56, 68, 88, 105, 130, 165];

    /// <summary>
    /// The full days interlock with the other lists, so moving one can open a gap. Days 1, 2, 4, 6
    /// and 9 bring wearables, 3 and 8 a level, 5 the backflip, 7 Bubble Bay and 10 the dentist.
    /// </summary>
    public static IEnumerable<AwardEntry> Levels =>
    [
        Level(0, 0, "Little Sprout") with { KnownAs = AwardUuids.FirstLevel },
        Level(1, 3, "Bubble Buddy"),
        Level(2, 8, "Foam Ranger"),
        Level(3, 18, "Germ Chaser"),
        Level(4, 40, "Smile Captain"),
        Level(5, 80, "Sparkling Superstar"),
        Level(6, 150, "Tooth Legend"),
    ];

    /// <summary>
    /// The criteria word sets the unit of the last number: brushings for "brushings", days for
    /// "streak", seconds for "total-time", where 3600 makes the hour. The texts, and some of the
    /// ids, repeat the number by hand, so they have to change with it.
    /// </summary>
    public static IEnumerable<AwardEntry> Achievements =>
    [
        Achievement("FirstBrush", "First Sparkle", "You finished your very first brushing!", "brushings", 1),
        Achievement("Brushings50", "Nifty Fifty", "You have brushed 50 times!", "brushings", 50),
        Achievement("Brushings250", "Brush Boss", "You have brushed 250 times!", "brushings", 250),
        Achievement("Mornings11", "Early Bird", "You brushed on 11 mornings!", "am-brushings", 11),
        Achievement("Mornings52", "Rise and Shine", "You brushed on 52 mornings!", "am-brushings", 52),
        Achievement("Evenings13", "Night Owl", "You brushed on 13 evenings!", "pm-brushings", 13),
        Achievement("Evenings96", "Moonbeam", "You brushed on 96 evenings!", "pm-brushings", 96),
        Achievement("Streak2", "On a Roll", "Morning and night, 2 days in a row!", "streak", 2),
        Achievement("Streak7", "Wonder Week", "Morning and night, a whole week in a row!", "streak", 7),
        Achievement("Streak30", "Mighty Month", "Morning and night, 30 days in a row!", "streak", 30),
        Achievement("Days365", "Year of Smiles", "You brushed morning and night on 365 days!", "milestone", 365),
        Achievement("Hour", "Power Hour", "All your brushing adds up to more than an hour!", "total-time", 3600),
        Achievement("Lessons", "Brush Brain", "You finished 4 different brushing lessons!", "lessons-learned", 4),
        Achievement("DentistVisit", "Brave Smile", "You took your Zubbit to the dentist!", "unawardable", 0)
            with { KnownAs = AwardUuids.DentistVisited },
    ];

    /// <summary>
    /// The use counts and the unique counts differ: putting on one hat ten times can meet Outfits,
    /// while Wardrobe needs eight different wearables. Talkback and Dentist go by full days
    /// instead, and their uuids let other code refer to them.
    /// </summary>
    public static IEnumerable<AwardEntry> PetAchievements =>
    [
        PetAchievement("Talkback", "Chatterbox", "Your Zubbit can copy what you say!", "milestone", 4)
            with { KnownAs = AwardUuids.Talkback },
        PetAchievement("Dentist", "Check-up Time", "Your Zubbit can visit the dentist!", "milestone", 10)
            with { KnownAs = AwardUuids.DentistUnlocked },
        PetAchievement("FirstDye", "Colour Splash", "You gave your Zubbit a new colour!", "dye-use-count", 1),
        PetAchievement("Dyes", "Rainbow Maker", "You tried 6 different colours!", "dye-unique-used", 6),
        PetAchievement("Outfits", "Quick Change", "You dressed up your Zubbit 10 times!", "wearable-use-count", 10),
        PetAchievement("Wardrobe", "Fashion Star", "Your Zubbit wore 8 different things!", "wearable-unique-used", 8),
    ];

    /// <summary>Each trick follows a pet achievement of the same day, which announces it.</summary>
    public static IEnumerable<AwardEntry> Tricks =>
    [
        .. Trick(5, "Backflip", "Super Flip", "Your Zubbit learned a backflip!", AwardUuids.BackflipTrick),
        .. Trick(15, "Burp", "Big Burp", "Your Zubbit learned to burp. Pardon!", AwardUuids.BurpTrick),
        .. Trick(26, "Balloon", "Balloon Bounce", "Your Zubbit learned to float!", AwardUuids.BalloonTrick),
        .. Trick(62, "PlayDead", "Flop and Drop", "Your Zubbit learned to flop over!", AwardUuids.PlayDeadTrick),
    ];

    /// <summary>Placeholders that the award engine turns into random items; the child never sees their names.</summary>
    public static IEnumerable<AwardEntry> Gifts =>
    [
        new("consumable-earned", "EveryBrushing", "Brushing gift", "", "every-brushing") { Consumable = true },
        .. WearableDays.Select((day, index) =>
            new AwardEntry("durable-earned", $"Wearable{index + 1}", $"Dress-up gift {index + 1}", "", "milestone", day)),
    ];

    /// <summary>
    /// The level number goes into the id, the badge name and the entry's own data, so Level(3, 18,
    /// ...) gives Level3, gfx_UserAchieve_Level3 and a level of 3, reached after 18 full days.
    /// </summary>
    static AwardEntry Level(int level, int fullDays, string name)
    {
        // Level 0 needs no full days, so it gets a text of its own instead of "on 0 days".
        var description = fullDays == 0
            ? "Your brushing adventure begins!"
            : $"You brushed morning and night on {fullDays} days!";
        return new("level", $"Level{level}", name, description, "milestone", fullDays)
        {
            Badge = $"gfx_UserAchieve_Level{level}",
            Own = { ["level"] = level },
        };
    }

    /// <summary>
    /// The badge name follows from the id, so renaming an id also asks for another picture. Levels
    /// use the same prefix, so an achievement must not be called Level1 or the two would share a
    /// badge.
    /// </summary>
    static AwardEntry Achievement(string id, string name, string description, string criteria, int value) =>
        new("achievement", id, name, description, criteria, value) { Badge = $"gfx_UserAchieve_{id}" };

    /// <summary>
    /// Has a type and a badge prefix of its own, which keeps these apart from the child's
    /// achievements. Trick calls it too, so a trick and a pet achievement with the same id would
    /// share a badge.
    /// </summary>
    static AwardEntry PetAchievement(string id, string name, string description, string criteria, int value) =>
        new("zubbit-achievement", id, name, description, criteria, value) { Badge = $"gfx_ZubbitAchieve_{id}" };

    /// <summary>
    /// Both entries have the same id, day and texts and differ in type, and only the trick itself
    /// carries the uuid. The achievement stands first so that it announces the trick; Trick(15,
    /// "Burp", ...) puts both on day 15.
    /// </summary>
    static AwardEntry[] Trick(int fullDays, string id, string name, string description, string uuid) =>
    [
        PetAchievement(id, name, description, "milestone", fullDays),
        new("trick", id, name, description, "milestone", fullDays) { KnownAs = uuid },
    ];
}
