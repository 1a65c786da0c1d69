/*
 * Builds the node that holds the profile, award, inventory, brush and pet modules, with one child
 * node for each, and supplies the texts of the reminder and missed-brushing popups.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The modules that keep the child, their awards, their pet and its things.</summary>
static class ProfileLayout
{
    /// <summary>
    /// The missed-brushing popups must stay in ascending order, since ZubbitManager takes the last
    /// one that is due. With 7 missed and the one for 2 already shown, the one for 6 is picked;
    /// after that nothing more is due until 14.
    /// </summary>
    public static Node Build() => new Node("Child").Holding(
        new Node("ProfileManager").With(new ProfileManager
        {
            reminderTextObj = new("BrushHeadReminder", ReminderPopupTitle, ReminderPopupBody),
        }),
        new Node(Endpoints.ProfileEvaluator).With(new ProfileEvaluator()),
        new Node("AwardsManager").With(new AwardsManager()),
        new Node("Inventory").With(new Inventory()),
        new Node("BrushInfo").With(new BrushInfo()),
        new Node("ZubbitManager").With(new ZubbitManager
        {
            missedBrushingPopups =
            [
                Missed(1, MissedSessionTitle1, MissedSessionBody1),
                Missed(2, MissedSessionTitle2, MissedSessionBody2),
                Missed(6, MissedSessionTitle6, MissedSessionBody6),
                Missed(14, MissedSessionTitle14, MissedSessionBody14),
                Missed(28, MissedSessionTitle28, MissedSessionBody28),
            ],
        }));

    /// <summary>
    /// The count names the popup and is also its threshold, so 6 gives MissedSessions6, due from 6
    /// misses.
    /// </summary>
    static MissedBrushingMessage Missed(int misses, localStringID title, localStringID body) =>
        new(new($"MissedSessions{misses}", title, body), misses);
}
