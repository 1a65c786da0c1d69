namespace Zubbits.Game.Tests.Audio;

public sealed class BucketTests : EngineTest
{
    [Fact]
    public void Every_round_of_every_bucket_has_each_line_once_and_closes_with_the_last_listed()
    {
        foreach (var bucket in Enum.GetValues<BucketListID>())
        {
            var lines = BucketLines.All[bucket];
            for (var round = 0; round < 3; round++)
            {
                var drawn = Draw(bucket, lines.Length);
                Assert.Equal(lines.Distinct().Order(), drawn.Order());
                Assert.Equal(lines[^1], drawn[^1]);
            }
        }
    }

    [Fact]
    public void Rounds_are_shuffled() => Assert.NotEqual(Draw(BucketListID.Bucket6, 16), Draw(BucketListID.Bucket6, 16));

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
