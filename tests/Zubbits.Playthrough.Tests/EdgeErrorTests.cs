/*
 * Compares small pictures, black on the left and orange on the right, that are written as PNG
 * files to two temporary folders. The reference is saved before each test, and the test then saves
 * its own variant in the other folder under the same file name. Between gives the error along the
 * edges, while Compare also tells from the rest of the picture whether both show the same moment.
 */
using SkiaSharp;
using Zubbits.Benchmark;

namespace Zubbits.Playthrough.Tests;

public sealed class EdgeErrorTests : IDisposable
{
    const int Size = 8;

    static readonly SKColor orange = new(255, 128, 0);

    readonly string reference = Directory.CreateTempSubdirectory("zubbits-edges-").FullName;
    readonly string other = Directory.CreateTempSubdirectory("zubbits-edges-").FullName;

    public EdgeErrorTests() => Save(reference, (x, _) => x < 4 ? SKColors.Black : orange);

    /// <summary>
    /// For the moved edge, column 4 turns from orange to black. Red is then off by 255, green by
    /// 128 and blue by 0 in 6 of 12 pixels, and the mean runs over three channels: 6 / (12 * 3)
    /// gives the sixth, and the root is about 116.5.
    /// </summary>
    public static TheoryData<string, double> Cases => new()
    {
        // The same picture.
        { "same", 0 },

        // A difference in a flat region is no error along an edge.
        { "flat", 0 },

        // The edge one pixel over: half of the twelve pixels at the edge go from orange to black.
        { "moved", Math.Sqrt((255.0 * 255 + 128 * 128) / 6) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Counts_only_the_pixels_at_an_edge_of_the_four_sample_picture(string change, double error)
    {
        Save(other, change switch
        {
            "same" => (x, _) => x < 4 ? SKColors.Black : orange,
            "flat" => (x, y) => x < 4 ? SKColors.Black : x == 6 && y == 2 ? SKColors.White : orange,
            _ => (x, _) => x < 5 ? SKColors.Black : orange,
        });
        Assert.Equal(error, EdgeError.Between(other, reference), precision: 6);
    }

    /// <summary>
    /// The two cases lie on either side of the tolerance: one flat pixel whose green is off by 2 is
    /// still the same moment, sixteen sky-blue pixels in the upper right are not.
    /// </summary>
    [Theory]
    [InlineData("flat", true)]
    [InlineData("another moment", false)]
    public void Tells_a_picture_of_another_moment_by_what_differs_away_from_the_edges(string change, bool same)
    {
        Save(other, change switch
        {
            "flat" => (x, y) => x < 4 ? SKColors.Black : x == 6 && y == 2 ? new SKColor(255, 130, 0) : orange,
            _ => (x, y) => x < 4 ? SKColors.Black : y < 4 ? SKColors.SkyBlue : orange,
        });
        Assert.Equal(same, Assert.Single(EdgeError.Compare(other, reference)).ShowsTheSameMoment);
    }

    [Fact]
    public void A_picture_of_another_size_is_refused()
    {
        Save(other, (_, _) => SKColors.Black, size: Size + 1);
        Assert.Throws<InvalidOperationException>(() => EdgeError.Between(other, reference));
    }

    public void Dispose()
    {
        Directory.Delete(reference, recursive: true);
        Directory.Delete(other, recursive: true);
    }

    static void Save(string folder, Func<int, int, SKColor> color, int size = Size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                bitmap.SetPixel(x, y, color(x, y));
        }

        // PNG loses nothing, so the exact colours reach the comparison and the expected errors can
        // be worked out by hand.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "picture.png"), png.ToArray());
    }
}
