/*
 * Remembers which kind of brush is in use and gives its name as text for reports. The choice is
 * static, so a process reset puts it back to Tivora.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The kind of brush in use, for the brushing reports.</summary>
static class AnalyticsBrushInfo
{
    static AnalyticsBrushType selectedBrushType;

    static AnalyticsBrushInfo() => ProcessState.OnReset(() => selectedBrushType = AnalyticsBrushType.Tivora);

    /// <summary>
    /// The member names are themselves the reported text, through ToString, so renaming one changes
    /// the reports.
    /// </summary>
    public enum AnalyticsBrushType { Tivora, Electric, Manual, Kelmar }

    public static AnalyticsBrushType SelectedBrushType
    {
        get => selectedBrushType;
        set
        {
            Log.Info($"selectedBrushType: {value}");
            selectedBrushType = value;
        }
    }

    public static string GetAnalyticsBrushTypeString() => selectedBrushType.ToString();
}
