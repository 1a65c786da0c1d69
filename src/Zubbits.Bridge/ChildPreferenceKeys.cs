namespace Zubbits.Bridge;

/// <summary>
/// The game's preferences that are about the child and not the device. Awards and what the child is still to see hang on
/// them, so a host with several children has to keep them apart. All are numbers that start at 0.
/// </summary>
public static class ChildPreferenceKeys
{
    /// <summary>1 when a completed brushing may have reached a streak award.</summary>
    public const string CheckForStreakAwards = "CheckForStreakAwards";

    /// <summary>1 when a streak award is due.</summary>
    public const string GiveStreakAward = "GiveStreakAward";

    /// <summary>1 from the end of a complete brushing until its gift is in the profile.</summary>
    public const string GiveBrushingAward = "GiveBrushingAward";

    /// <summary>0 before the dentist visit, 1 after it, 2 once its award is given.</summary>
    public const string Dentist = "Dentist";

    /// <summary>
    /// While the child has not seen a count-up of their streak to its end, 1 more than the number it started from.
    /// </summary>
    public const string UnseenCountUp = "UnseenCountUp";

    public static IReadOnlyList<string> All { get; } =
        [CheckForStreakAwards, GiveStreakAward, GiveBrushingAward, Dentist, UnseenCountUp];
}
