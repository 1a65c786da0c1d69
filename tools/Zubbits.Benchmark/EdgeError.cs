using SkiaSharp;

namespace Zubbits.Benchmark;

/// <summary>
/// How far the edges of pictures drawn with one sample to a pixel and smoothed are from the same frames drawn with four
/// samples. Only pixels at an edge of the four-sample picture count, so that the large flat regions, which are the same
/// either way, do not dilute the figure.
/// </summary>
static class EdgeError
{
    /// <summary>A pixel is at an edge where the brightness around it spans more than this.</summary>
    const float EdgeSpan = 1 / 16f;

    /// <summary>
    /// Away from the edges a smoothed picture is the same as four samples made it, give or take a step of 1/255 here and
    /// there; a picture whose other pixels differ by more than this, as a root mean square, shows another moment.
    /// </summary>
    public const double SameMoment = 2;

    /// <summary>What differs in one picture: the squares summed over its edges' pixels, and the rest.</summary>
    public readonly record struct Picture(string Name, double Squares, long Values, double Elsewhere)
    {
        public bool ShowsTheSameMoment => Elsewhere <= SameMoment;
    }

    /// <summary>The root mean square of the difference over the edges' pixels, in steps of 1/255, over all the pictures.</summary>
    public static double Between(string smoothed, string fourSamples) => Of(Compare(smoothed, fourSamples));

    /// <summary>The root mean square of the difference over the edges' pixels of these pictures.</summary>
    public static double Of(IEnumerable<Picture> pictures)
    {
        var (sum, count) = pictures.Aggregate((0.0, 0L), (total, picture) => (total.Item1 + picture.Squares, total.Item2 + picture.Values));
        return count == 0 ? throw new InvalidOperationException("The pictures hold no edges to compare.") : Math.Sqrt(sum / count);
    }

    /// <summary>Each picture of <paramref name="fourSamples"/> against the one of the same name in <paramref name="smoothed"/>.</summary>
    public static List<Picture> Compare(string smoothed, string fourSamples)
    {
        var pictures = new List<Picture>();
        foreach (var reference in Directory.GetFiles(fourSamples, "*.png").Order(StringComparer.Ordinal))
        {
            var (edges, a, b) = Read(reference, Path.Combine(smoothed, Path.GetFileName(reference)));
            // The squares and the number of values, at the edges [1] and elsewhere [0].
            var (squares, values) = (new double[2], new long[2]);
            for (var i = 0; i < edges.Length; i++)
            {
                var at = edges[i] ? 1 : 0;
                for (var channel = 0; channel < 3; channel++)
                {
                    double difference = a[4 * i + channel] - b[4 * i + channel];
                    squares[at] += difference * difference;
                }

                values[at] += 3;
            }

            var elsewhere = values[0] == 0 ? 0 : Math.Sqrt(squares[0] / values[0]);
            pictures.Add(new(Path.GetFileNameWithoutExtension(reference), squares[1], values[1], elsewhere));
        }

        return pictures;
    }

    static (bool[] Edges, byte[] Reference, byte[] Other) Read(string reference, string other)
    {
        var (mine, theirs) = (Pixels(reference, out var width, out var height), Pixels(other, out var w, out var h));
        if ((w, h) != (width, height))
            throw new InvalidOperationException($"{other} is {w} × {h}, and {reference} {width} × {height}.");

        var luma = new float[width * height];
        for (var i = 0; i < luma.Length; i++)
            luma[i] = (0.299f * mine[4 * i] + 0.587f * mine[4 * i + 1] + 0.114f * mine[4 * i + 2]) / 255;

        var edges = new bool[luma.Length];
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var (low, high) = (1f, 0f);
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                        (low, high) = (Math.Min(low, luma[(y + dy) * width + x + dx]), Math.Max(high, luma[(y + dy) * width + x + dx]));
                }

                edges[y * width + x] = high - low > EdgeSpan;
            }
        }

        return (edges, mine, theirs);
    }

    static byte[] Pixels(string file, out int width, out int height)
    {
        using var decoded = SKBitmap.Decode(file) ?? throw new InvalidOperationException($"{file} is no picture.");
        using var rgba = decoded.Copy(SKColorType.Rgba8888);
        (width, height) = (rgba.Width, rgba.Height);
        return rgba.GetPixelSpan().ToArray();
    }
}
