namespace Zubbits.Engine.UI;

public static partial class Widgets
{
    /// <summary>Bold text.</summary>
    public static UiNode Heading(string name, string text, float size = Theme.TitleSize) => Words(name, text, size, Theme.Bold);

    /// <summary>Running text.</summary>
    public static UiNode Body(string name, string text, float size = Theme.BodySize) => Words(name, text, size, Theme.Medium);

    /// <summary>Bold white text with an outline, to be read straight off the scene.</summary>
    public static UiNode Banner(string name, string text, float size = Theme.TitleSize) =>
        Heading(name, text, size).Tinted(Color.White).Set<Label>(label => label.Outline = Theme.Ink);

    /// <summary>The picture at a resource path, fitted into a box.</summary>
    public static UiNode Picture(string name, string path, float width, float height) =>
        Picture(name, Assets.Require<Sprite>(path), width, height);

    /// <summary>A sprite fitted into a box; with none, the place for one that is set later.</summary>
    public static UiNode Picture(string name, Sprite? sprite, float width, float height) =>
        Box(name, width, height).With(new Image(sprite) { PreserveAspect = true });

    /// <summary>One of the white pictures in <c>content/Icons</c>, by its file's name.</summary>
    public static UiNode Icon(string icon, float size = 88) => Picture("Icon", IconOf(icon), size, size);

    public static Sprite IconOf(string icon) => Assets.Require<Sprite>("Icons/" + icon);

    /// <summary>An icon on a flat disc; not a button.</summary>
    public static UiNode Emblem(string icon, Tone tone, float size = 116) =>
        Picture("Emblem", tone.Flat, size, size).Holding(Icon(icon, size * 0.62f).Tinted(tone.Ink));

    /// <summary>A progress bar; set the fill's amount.</summary>
    public static UiNode Bar(string name, Tone tone, float width, float height, out Image fill) =>
        Picture(name, Theme.Sand.Flat, width, height)
            .Holding(Group("Fill").With(new Image(tone.Flat) { FillAmount = 0 }, out fill));

    /// <summary>A ring that fills clockwise; set the fill's amount.</summary>
    public static UiNode Dial(string name, Tone tone, float size, out Image fill)
    {
        var ring = new Ring(size * 0.11f);
        return Picture(name, ring, size, size).Tinted(Theme.Sand)
            .Holding(
                Group("Fill").With(new Image(ring) { Color = tone, FillMethod = FillMethod.Radial, FillAmount = 0 }, out fill));
    }

    static UiNode Words(string name, string text, float size, Font font) =>
        new UiNode(name) { Hug = Axes.Both }.With(new Label { Text = text, FontSize = size, Font = font });
}
