/*
 * Checks that the asset library shares what it has loaded, keeps paths inside the content and
 * reports files it cannot decode.
 */
using Zubbits.Engine.Audio;

namespace Zubbits.Engine.Tests.Content;

public sealed class AssetTests : EngineTest
{
    /// <summary>
    /// Answers any path with bytes, so a null result below comes from the library and not from a
    /// missing file.
    /// </summary>
    readonly AssetLibrary everything = new(_ => "text"u8.ToArray());

    [Fact]
    public void An_asset_in_use_stays_the_same_object()
    {
        var first = everything.Load<TextAsset>("Words/hello");
        everything.ReleaseUnused();
        GC.Collect();
        // TextAsset compares by value, so only Assert.Same shows that it was not loaded again.
        Assert.Equal(new TextAsset("hello", "text"), first);
        Assert.Same(first, everything.Load<TextAsset>("Words/hello"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("/etc/secret")]
    [InlineData("C:\\secret")]
    public void No_path_leads_out_of_the_content(string path) => Assert.Null(everything.Load<TextAsset>(path));

    [Fact]
    public void A_damaged_file_is_named_in_the_log_and_counts_as_missing()
    {
        Assert.Null(everything.Load<AudioClip>("Sounds/click"));
        AssertLogged(LogLevel.Error, "Sounds/click.ogg");
    }
}
