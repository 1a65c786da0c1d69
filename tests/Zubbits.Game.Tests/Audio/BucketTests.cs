/*
 * Checks the voice line buckets against the table in Audio/Buckets.tsv, whose rows give a bucket's
 * name, its number and its lines separated by spaces. One test compares that table with
 * BucketLines and the enum; the others draw lines through the shared BucketContainer to check what
 * a round contains and how it is ordered.
 */
using System.Globalization;

namespace Zubbits.Game.Tests.Audio;

public sealed class BucketTests : EngineTest
{
    static readonly List<(string Name, int Value, string[] Lines)> buckets =
    [
        .. DataFile.Rows("Audio/Buckets.tsv")
            .Select(row => (row[0], int.Parse(row[1], CultureInfo.InvariantCulture), row[2].Split(' '))),
    ];

    [Fact]
    public void Every_bucket_holds_its_lines_in_the_order_they_go_into_the_bag()
    {
        Assert.Equal(buckets.Select(bucket => (bucket.Name, bucket.Value, string.Join(' ', bucket.Lines))),
            BucketLines.All.OrderBy(bucket => bucket.Key)
                .Select(bucket => (bucket.Key.ToString(), (int)bucket.Key, string.Join(' ', bucket.Value))));
        Assert.Equal(buckets.Select(bucket => bucket.Name).Order(), Enum.GetNames<BucketListID>().Order());
    }

    [Fact]
    public void Every_round_of_every_bucket_has_each_line_once_and_closes_with_the_last_listed()
    {
        // Drawing as many lines as the bucket holds makes exactly one round, so the three passes
        // start on a round boundary. Sorting both sides ignores the shuffle, while the last line
        // must keep its place.
        foreach (var (name, _, lines) in buckets)
        {
            for (var round = 0; round < 3; round++)
            {
                var drawn = Draw(Enum.Parse<BucketListID>(name), lines.Length).Select(line => line.ToString()).ToList();
                Assert.Equal(lines.Order(), drawn.Order());
                Assert.Equal(lines[^1], drawn[^1]);
            }
        }
    }

    [Fact]
    public void Rounds_are_shuffled() => Assert.NotEqual(Draw(BucketListID.Bucket6, 16), Draw(BucketListID.Bucket6, 16));

    /// <summary>
    /// Zero stands for no bucket here, and the draw must answer with sound 0 instead of throwing.
    /// </summary>
    [Fact]
    public void An_unknown_bucket_has_no_line() => Assert.Equal([(SoundID)0], Draw(0, 1));

    [Fact]
    public void The_voice_table_places_every_recording()
    {
        Assert.Equal(145, VOHelper.Places.Count);
        Assert.Equal("Bucket1/TitleGumLine1.wav", VOHelper.Places["TitleGumLine1.wav"]);
    }

    static SoundID[] Draw(BucketListID bucket, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => BucketContainer.Instance.GetVOFromBucket(bucket))];
}
