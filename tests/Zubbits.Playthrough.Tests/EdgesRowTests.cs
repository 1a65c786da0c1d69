/*
 * Checks the row that reports edge errors: its verdict, which stays null without an earlier build
 * to compare with, and its text, which names the pictures left out.
 */
using Zubbits.Benchmark;

namespace Zubbits.Playthrough.Tests;

public sealed class EdgesRowTests
{
    // Ours come to 5 against four samples; the aim is at most half the build before's.
    [Theory]
    [InlineData(null, null, "5.00")]
    [InlineData(12.0, true, "5.00 against the build before's 12.00")]
    [InlineData(8.0, false, "5.00 against the build before's 8.00")]
    public void Is_judged_only_against_a_build_before(double? before, bool? met, string measured)
    {
        var row = Figures.EdgesRow([Picture(5)], before is { } theirs ? [Picture(theirs)] : null);

        Assert.Equal((met, measured), (row.Met, row.Measured));
    }

    /// <summary>
    /// The lesson picture is dropped even when only one side marks it as another moment. Pooled
    /// with the first it would give the root of (7500 + 300) / 600, about 3.61, instead of 5.00.
    /// </summary>
    [Theory]
    [InlineData(false, null, "5.00, in the 1 of 2 pictures that show the same moment as four samples")]
    [InlineData(true, true, "5.00 against the build before's 12.00, in the 1 of 2 pictures that show the same moment in both")]
    public void Leaves_out_the_pictures_of_another_moment_and_says_how_many_are_left(bool baseline, bool? met, string measured)
    {
        var row = Figures.EdgesRow(
            [Picture(5), Picture(1, "lesson", elsewhere: 30)], baseline ? [Picture(12), Picture(12, "lesson")] : null);

        Assert.Equal((met, measured), (row.Met, row.Measured));
    }

    /// <summary>
    /// Turns a wanted error into a sum of squares over 300 pixels: 5 becomes 7500, and the root of
    /// 7500 / 300 is 5 again.
    /// </summary>
    static EdgeError.Picture Picture(double error, string name = "home", double elsewhere = 0) =>
        new(name, error * error * 300, 300, elsewhere);
}
