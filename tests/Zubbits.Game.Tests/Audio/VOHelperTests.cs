/*
 * Checks that the fifth biting line is listed under its plain file name in Bucket21, with no
 * "5alt" left in any key or path.
 */
namespace Zubbits.Game.Tests.Audio;

public sealed class VOHelperTests
{
    [Fact]
    public void The_fifth_biting_line_is_packed_under_the_name_it_was_recorded_with()
    {
        Assert.Equal("Bucket21/LessonBitingLine5.wav", VOHelper.Places["LessonBitingLine5.wav"]);
        Assert.DoesNotContain(VOHelper.Places, pair => pair.Key.Contains("5alt", StringComparison.Ordinal)
            || pair.Value.Contains("5alt", StringComparison.Ordinal));
        Assert.Equal(145, VOHelper.Places.Count);
    }
}
