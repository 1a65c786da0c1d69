namespace Norvell.Tivora.Zubbits;

/// <summary>A way of drawing an item's picture.</summary>
sealed record PictureMaterial(Color Tint, bool Greyed = false)
{
    public static PictureMaterial Plain(float opacity = 1) => new(Color.White.WithAlpha(opacity));

    public void ApplyTo(Image image) => (image.Color, image.Greyed) = (Tint, Greyed);
}
