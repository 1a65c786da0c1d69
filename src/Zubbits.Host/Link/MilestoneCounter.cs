/*
 * Answers how many full days a profile given as JSON contains, either over all its sessions or
 * over those with IsTivora set. Both requests go through FullDays, which filters the sessions and
 * leaves the counting to BrushingTotals. The methods for received results only log what they are
 * handed.
 */
using Zubbits.Host.Store;
using Zubbits.Host.Totals;

namespace Zubbits.Host.Link;

/// <summary>Counts the milestones of any profile: its full days of brushing.</summary>
sealed class MilestoneCounter : IProfileEvaluator
{
    public int requestAllMilestonesEvaluation(string profileJson) => FullDays(profileJson, _ => true);

    public int requestTivMilestonesEvaluation(string profileJson) => FullDays(profileJson, session => session.IsTivora);

    public void receivedProfileEvaluation(string profileJson) => Log.Info($"Evaluated profile: {profileJson}");

    public void receivedAllMilestonesEvaluation(int milestones) => Log.Info($"Milestones with any brush: {milestones}");

    public void receivedTivMilestonesEvaluation(int milestones) => Log.Info($"Milestones with the Tivora brush: {milestones}");

    static int FullDays(string profileJson, Func<Session, bool> wanted)
    {
        try
        {
            // Select and Where are lazy, so a FormatException from reading a session surfaces only
            // once the totals go through them. That has to happen inside this try.
            var sessions = RecordReader.Parse(profileJson).Record()["brushings"].Records().Select(Session.Read);
            return new BrushingTotals(sessions.Where(wanted), DateOnly.FromDateTime(Clock.Now)).FullDays;
        }
        catch (FormatException error)
        {
            Log.Error($"The milestones of an unreadable profile were asked for: {error.Message}");
            return 0;
        }
    }
}
