namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The live values that a toothbrush could report. One outside them comes of a fault in the brush or its link, and is refused:
/// taken as it came, an elapsed time of years would be stored as a session and counted into the child's totals and badges.
/// </summary>
sealed class LiveValueRanges
{
    /// <summary>In seconds: well over twice the usual two minutes, which no brushing routine comes near.</summary>
    public const int LongestRoutine = 300;

    /// <summary>The battery is reported in percent.</summary>
    public const int FullBattery = 100;

    /// <summary>The quarters of the mouth, numbered from 1; 0 before the pacing starts.</summary>
    public const int Quadrants = 4;

    // A faulty brush repeats itself several times a second, so each kind of refusal is told once for each attachment.
    readonly HashSet<string> told = [];
    OrvexDevice? toldOf;

    public bool Accepts(OrvexDevice device, string what, int value, int lowest, int highest)
    {
        if (value >= lowest && value <= highest)
            return true;

        if (toldOf != device)
        {
            toldOf = device;
            told.Clear();
        }

        if (told.Add(what))
            Log.Warning($"OrvexDeviceManager :: refused the brush's {what} {value}, which lies outside {lowest} to {highest}. "
                + $"Until it attaches again, any more such are refused without a word.");
        return false;
    }
}
