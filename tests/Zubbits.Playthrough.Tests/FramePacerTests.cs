using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

public sealed class FramePacerTests
{
    const int Minute = 60;

    [Theory]
    [InlineData(60, 60)]
    [InlineData(59.94f, 59.94f)]
    [InlineData(144, 144)]
    [InlineData(0, 60)]
    [InlineData(float.NaN, 60)]
    [InlineData(float.PositiveInfinity, 60)]
    public void A_picture_takes_one_refresh_of_the_display_or_a_sixtieth_of_a_second_where_it_does_not_say(
        float refreshRate, float picturesPerSecond) =>
        Assert.Equal(1 / picturesPerSecond, FramePacer.Period(refreshRate).TotalSeconds, 1e-6);

    // A display runs a little faster than it says, or does not say at all; its driver's vertical sync waits for it, and
    // some drivers take a few pictures at once before they wait.
    [Theory]
    [InlineData(60, 59.94f, 0.004, 1)]
    [InlineData(144, 143.9f, 0.002, 1)]
    [InlineData(60, 0, 0.004, 1)]
    [InlineData(60, 60, 0.012, 1)]
    [InlineData(60, 59.94f, 0.004, 3)]
    public void Where_the_driver_waits_for_the_display_every_refresh_brings_a_new_picture(
        double refreshRate, float reported, double frame, int queue)
    {
        var display = new SimulatedDisplay(refreshRate, reported, frame, queue) { VerticalSync = true };

        display.RunUntil(Minute);

        Assert.Equal(display.Refreshes(0, Minute), display.NewPictures(0, Minute));
    }

    // A driver with a queue of three takes the first three pictures at once and then waits, which must not set the pacer
    // holding the loop back; without vertical sync, the fourth quick frame in a row does.
    [Theory]
    [InlineData(true, 3, null)]
    [InlineData(false, 1, 4)]
    public void The_loop_is_held_back_only_once_four_frames_in_a_row_came_round_quickly(
        bool verticalSync, int queue, int? firstHeldAfter)
    {
        var display = new SimulatedDisplay(60, 59.94f, 0.004, queue) { VerticalSync = verticalSync };

        display.RunUntil(Minute);

        Assert.Equal(firstHeldAfter, display.FirstHeldAfter);
    }

    // Without vertical sync the driver takes a picture at once; beyond one a refresh, they are never seen.
    [Theory]
    [InlineData(60, 60, 0.002, 60)]
    [InlineData(60, 0, 0.002, 60)]
    [InlineData(144, 143.9f, 0.001, 143.9)]
    [InlineData(60, 60, 0.030, 33.3)]
    public void Where_the_driver_does_not_wait_the_loop_draws_as_many_pictures_as_are_shown(
        double refreshRate, float reported, double frame, double perSecond)
    {
        var display = new SimulatedDisplay(refreshRate, reported, frame);

        display.RunUntil(Minute);

        Assert.InRange(display.Presented(0, Minute) / (perSecond * Minute), 0.98, 1.05);
    }

    // A hidden window's driver takes every picture at once; once the window shows, it waits for the display again.
    [Fact]
    public void Once_the_driver_waits_again_the_loop_leaves_the_time_to_it()
    {
        var display = new SimulatedDisplay(60, 59.94f, 0.004);
        display.RunUntil(10);
        Assert.InRange(display.Presented(1, 10), 530, 570);

        display.VerticalSync = true;
        display.RunUntil(10 + Minute);

        Assert.Equal(display.Refreshes(13, 10 + Minute), display.NewPictures(13, 10 + Minute));
    }
}
