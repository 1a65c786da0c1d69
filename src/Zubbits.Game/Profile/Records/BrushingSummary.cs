namespace Norvell.Tivora.Zubbits;

/// <summary>The totals that the host works out from a child's sessions. The game only reads them.</summary>
sealed class BrushingSummary
{
    /// <summary>Over the sessions with any brush.</summary>
    public readonly BrushingSessionTotals all = new();

    /// <summary>Over the sessions with the kids' connected brush.</summary>
    public readonly BrushingSessionTotals tvk = new();

    public void ReadData(Dictionary<string, object?>? fields)
    {
        if (fields is not { Count: > 0 })
            return;

        all.ReadData(fields.Members("all"));
        tvk.ReadData(fields.Members("tvk"));
    }
}
