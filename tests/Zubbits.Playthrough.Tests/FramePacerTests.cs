using Zubbits.Desktop;

namespace Zubbits.Playthrough.Tests;

public sealed class FramePacerTests
{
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
}
