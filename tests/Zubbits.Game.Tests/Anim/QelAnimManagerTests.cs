/*
 * Pins down the frame-by-frame timing of the action queues that animate a node. Static calls queue
 * actions on the shared manager, which runs a node's queue in order while frames are stepped. An
 * action spends one frame starting, reports time zero on the next and only then advances, so after
 * n frames n - 2 steps have elapsed. The worked numbers in the tests rest on that lag and on 60
 * frames a second.
 */
using static Norvell.Tivora.Zubbits.EaseFunctions;

namespace Zubbits.Game.Tests.Anim;

public sealed class QelAnimManagerTests : EngineTest
{
    readonly Node node = new("Animated");

    public QelAnimManagerTests() => Scenes.Spawn(node);

    static QelAnimManager Manager => QelAnimManager.Instance;

    [Fact]
    public void Starting_and_completing_each_take_a_frame()
    {
        var calls = 0;
        QelAnimManager.WaitFor(node, 0);
        QelAnimManager.Callback(node, () => calls++);

        // The wait starts in frame 1 and completes in frame 2, the callback runs in frame 3, and
        // frame 4 completes it and empties the queue.
        foreach (var expected in new[] { (0, true), (0, true), (1, true), (1, false) })
        {
            Frames();
            Assert.Equal(expected, (calls, QelAnimManager.IsAnimating(node)));
        }
    }

    [Fact]
    public void A_value_lags_its_time_by_a_step_and_ends_exactly()
    {
        List<float> seen = [];
        QelAnimManager.FloatTo(node, 2, 6, 0.5f, seen.Add, Linear);
        for (var i = 0; i < 9; i++)
            Application.Step(0.125f);
        // The first 2 comes from the start and the second from time zero; each later step adds 4 *
        // 0.125 / 0.5 = 1. Steps of an eighth are exact in binary, so the values can be compared
        // without tolerance, and the three steps after the end report nothing.
        Assert.Equal([2, 2, 3, 4, 5, 6], seen);
    }

    [Fact]
    public void A_group_starts_its_members_together_and_lasts_as_long_as_the_longest()
    {
        var (called, reports) = (false, 0);
        QelAnimManager.MultiAction(node,
            new QelIntervalAction(node, 1),
            new QelCallBackAction(node, () => called = true),
            new QelFloatTo(node, 0, 1, 0, value => reports += (int)value, Linear));
        Frames();
        Assert.True(called);
        Frames(10);
        // The float action has no duration, yet it reports its end value of 1 in each of the ten
        // frames while the group waits for the one-second interval.
        Assert.Equal(10, reports);
        Seconds(1);
        Assert.False(QelAnimManager.IsAnimating(node));
    }

    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 2)]
    public void A_cleared_queue_stays_put_or_jumps_to_its_end(bool complete, double x)
    {
        QelAnimManager.MoveBy(node, Vector3.UnitX, 1, Linear, Space.Local);
        QelAnimManager.Callback(node, () => Assert.Fail("A cleared callback ran."));
        QelAnimManager.MoveBy(node, Vector3.UnitX, 1, Linear, Space.Local);
        Frames(32);
        if (complete)
            Manager.ClearActionsComplete(node);
        else
            QelAnimManager.Stop(node);
        Seconds(3);
        // After 32 frames the first move is 30/60 = 0.5 along. Completing adds the full length of
        // both moves, 1 + 1 = 2, but still skips the callback between them.
        Assert.Equal(x, node.Position.X, 3);
    }

    [Fact]
    public void Each_pause_needs_a_resume_and_the_action_then_goes_on_where_it_was()
    {
        QelAnimManager.MoveTo(node, Vector3.UnitX, 1, Linear, Space.World);
        Frames(31);
        Manager.PauseTransform(node);
        Manager.PauseTransform(node);
        Manager.ResumeTransform(node);
        // Two pauses less one resume leave one pause in force, so these two seconds must not
        // finish the one-second move.
        Seconds(2);
        Manager.ResumeTransform(node);
        Manager.ResumeTransform(node);
        // The move stood at 29/60 when paused, so one frame brings it to 30/60 = 0.5. The surplus
        // resume has no effect on this.
        Frames();
        Assert.Equal(0.5, node.Position.X, 3);
    }

    [Fact]
    public void An_immediate_action_joins_other_kinds_and_replaces_its_own()
    {
        QelAnimManager.MoveBy(node, Vector3.UnitX, 1, Linear, Space.Local);
        QelAnimManager.AddImmediately(new QelMoveBy(node, Vector3.UnitY, 1, Linear, Space.Local));
        QelAnimManager.AddImmediately(new QelScaleTo(node, new(9), 5, Linear));
        QelAnimManager.AddImmediately(new QelScaleTo(node, new(2), 1, Linear));
        Seconds(1.1);
        // No frame passes between the calls, so the replaced move along x leaves no trace. Had the
        // five-second scale survived, the node would still be animating.
        Assert.Equal((Vector3.UnitY, new Vector3(2), false), (node.Position, node.LocalScale, QelAnimManager.IsAnimating(node)));
    }

    [Fact]
    public void What_an_action_queues_after_clearing_its_own_queue_still_runs()
    {
        var called = false;
        QelAnimManager.FloatTo(node, 0, 1, 1, value =>
        {
            if (value < 0.5f)
                return;

            QelAnimManager.Stop(node);
            // This callback is added while the stopped action is still on the call stack, so the
            // clean-up after that action must not sweep it away.
            QelAnimManager.Callback(node, () => called = true);
        }, Linear);
        Seconds(0.6);
        Assert.True(called);
    }

    [Fact]
    public void A_failing_action_is_logged_once_and_its_queue_goes_on()
    {
        node.Active = false;
        QelAnimManager.FloatTo(node, 0, 1, 1, _ => throw new InvalidOperationException(), Linear);
        QelAnimManager.MakeVisible(node, true);
        Frames(5);
        // The float would report every frame for a second; a single failure shows that it is
        // dropped at its first throw. The queue runs although the node is inactive.
        Assert.Single(TakeFailures());
        Assert.True(node.Active);
    }

    [Fact]
    public void Destroying_a_node_discards_the_rest_of_its_queue()
    {
        QelAnimManager.Destroy(node);
        QelAnimManager.Callback(node, () => Assert.Fail("The queue outlived its node."));
        Frames();
        Assert.False(node.IsDestroyed);
        Frames(2);
        Assert.True(node.IsDestroyed);
        Assert.False(QelAnimManager.IsAnimating(node));
    }

    [Fact]
    public void A_manager_on_unscaled_time_runs_while_the_global_one_stands_still()
    {
        Time.Scale = 0;
        var unscaled = Spawn(new QelAnimManager { UseUnscaledTime = true });
        // Both managers hold a wait for the same node, and their queues stay separate.
        unscaled.AddAction(new QelIntervalAction(node, 0.1f));
        QelAnimManager.WaitFor(node, 0.1f);
        Seconds(1);
        Assert.Equal((false, true), (unscaled.HasActions(node), QelAnimManager.IsAnimating(node)));
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        QelAnimManager.MultiAction(node,
            new QelMoveTo(node, Vector3.One, 9, CubicEaseInOut, Space.World),
            new QelFloatTo(node, 0, 1, 9, _ => { }, Linear));
        // The first frames absorb the cost of starting. The actions last 9 s, so they are still
        // running throughout the 60 measured frames.
        Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
