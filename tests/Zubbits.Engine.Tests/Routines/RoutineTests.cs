/*
 * Checks on which frame a routine goes on after the various things it can wait for, and what ends
 * it early. The Steps iterator notes the frame number when it starts and after each wait, so the
 * list of frames is the timeline that the tests compare.
 */
using System.Collections;

namespace Zubbits.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    readonly List<long> frames = [];
    readonly Owner owner;

    public RoutineTests() => owner = Spawn(new Owner());

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_each_wait_ends_on_its_frame()
    {
        // The outer routine notes 0, then 1 after the null and 1 again at the end of that frame.
        // The inner one starts at once with 1, notes 2 and 3, and the outer goes on in frame 3
        // too.
        owner.StartRoutine(Steps(null, Wait.EndOfFrame, Steps(null, null)));
        Frames(10);
        Assert.Equal([0, 1, 1, 1, 2, 3, 3], frames);
    }

    /// <summary>
    /// At 60 frames a second, one scaled second takes 60 frames, or 15 at four times the speed. The
    /// unscaled 1.5 seconds take 90 either way.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(4, 15)]
    public void A_wait_in_seconds_follows_the_time_scale(float scale, long endFrame)
    {
        Time.Scale = scale;
        owner.StartRoutine(Steps(Wait.Seconds(1)));
        owner.StartRoutine(Steps(Wait.UnscaledSeconds(1.5f)));
        Frames(100);
        Assert.Equal([0, 0, endFrame, 90], frames);
    }

    [Fact]
    public void A_long_frame_is_capped_and_no_time_passes_while_paused()
    {
        Application.Step(30);
        Application.SetPaused(true);
        Frames(5);
        Assert.Equal(Time.MaxStep, Time.Now);
    }

    [Fact]
    public void A_routine_outlasts_its_owner_being_disabled_but_not_its_node_being_switched_off()
    {
        var routine = owner.StartRoutine(Steps(null, null, null));
        owner.Enabled = false;
        Frames();
        // Switching off ends the routine at once; switching on again before the next frame does
        // not revive it.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Frames(5);
        Assert.Equal([0, 1], frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Whoever_waits_for_a_routine_goes_on_in_the_frame_in_which_it_fails()
    {
        var failing = owner.After(0.05f, () => throw new InvalidOperationException());
        owner.StartRoutine(Steps(failing));
        Frames(10);
        Assert.Equal([0, 3], frames);
        Assert.Same(failing.Failure, Assert.Single(TakeFailures()));
    }

    IEnumerator Steps(params object?[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }

    sealed class Owner : Component;
}
