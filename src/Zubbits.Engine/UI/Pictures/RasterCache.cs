/*
 * Keeps rasterised images in a list ordered from least to most recently used, where a hit in Find
 * moves its entry to the end.
 */
using SkiaSharp;

namespace Zubbits.Engine.UI;

/// <summary>The pictures of one sprite at the sizes it was drawn at lately.</summary>
sealed class RasterCache
{
    const int Capacity = 12;

    readonly List<(SKSizeI Size, float Scale, SKImage Image)> entries = [];

    public SKImage? Find(SKSizeI size, float scale = 1)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Size != size || entry.Scale != scale)
                continue;

            entries.RemoveAt(i);
            entries.Add(entry);
            return entry.Image;
        }

        return null;
    }

    public SKImage Keep(SKSizeI size, SKImage image, float scale = 1)
    {
        // The cache owns its images: the one unused for longest is disposed here, so a caller
        // should draw an image at once and not store it.
        if (entries.Count == Capacity)
        {
            entries[0].Image.Dispose();
            entries.RemoveAt(0);
        }

        entries.Add((size, scale, image));
        return image;
    }
}
