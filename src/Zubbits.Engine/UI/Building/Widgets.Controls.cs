/*
 * Builds the interactive widgets as inert node trees, which come to life when they join a scene.
 * Children are built first and captured through out variables, so the component added at the end
 * of the chain can be handed the very nodes it drives, as with the slider's handle and fill. Pill
 * and Disc get their back and button from Raised, whereas Tappable keeps a node's present look and
 * only makes it stop pointers.
 */
namespace Zubbits.Engine.UI;

public static partial class Widgets
{
    /// <summary>A button with words and an icon. It is as wide as they need, unless given a size.</summary>
    public static UiNode Pill(
        string name, string text, Tone tone, out Button button, string? icon = null, float height = Theme.Target)
    {
        // Type, padding, gap and width limits all follow the height: 78 gives a scale of 0.5, so
        // 32-unit text and a width from 187.2 to 550.
        var scale = height / Theme.Target;
        // Tall fixes only the vertical axis, so the width still hugs the content between those
        // limits.
        return Row(
                icon == null ? null : Icon(icon, 84 * scale).Tinted(tone.Ink),
                Heading("Text", text, Theme.ButtonSize * scale).Tinted(tone.Ink).Set<Label>(label => label.LineHeight = 1.1f))
            .Named(name).Padded(60 * scale, 20 * scale).Spaced(24 * scale).Tall(height).AtLeast(height * 2.4f, 0)
            .AtMost(1100 * scale)
            .Raised(tone, out button);
    }

    /// <summary>A round button with an icon.</summary>
    public static UiNode Disc(string name, string icon, Tone tone, out Button button, float size = Theme.Target) =>
        Box(name, size, size, Icon(icon, size * 0.6f).Tinted(tone.Ink)).Raised(tone, out button);

    /// <summary>An on-off switch.</summary>
    public static UiNode Switch(string name, out Toggle toggle) => Box(name, 230, 132,
            Group("Lit").With(new Image(Theme.Go.Flat), out var lit),
            Picture("Knob", Theme.Paper.Raised, 104, 104).As(out var knob).Holding(
                Icon("check", 56).Tinted(Theme.Go).As(out var tick),
                Icon("close", 48).Tinted(Theme.Muted).As(out var cross)))
        .Backed(Theme.Muted.Flat).With(new Toggle(), out toggle).With(new SwitchLook(knob, lit, tick, cross));

    /// <summary>A slider from 0 to 1.</summary>
    public static UiNode Groove(string name, float width, out Slider slider) => Box(name, width, 132,
            Bar("Bar", Theme.Go, width - 64, 40, out var fill).As(out Image background),
            Picture("Handle", Theme.Navigate.Raised, 104, 104).As(out var handle))
        .Touchable().With(new Slider { Handle = handle, Fill = fill, Background = background }, out slider);

    /// <summary>A line to type in.</summary>
    public static UiNode Field(string name, string placeholder, float width, out TextField field, float height = 140)
    {
        // The default height of 140 gives 64.4-unit type and a caret about 77 high.
        var size = height * 0.46f;
        // The text is pinned by its left edge and hugs its words, so it grows rightwards. Caret
        // and underline are its children and move along with it.
        var window = Group("Window",
            Body("Placeholder", placeholder, size).Fill(12, 0).Aligned(Anchor.Left).Tinted(Theme.SoftInk).As(out Label hint),
            Heading("Text", "", size).At(Anchor.Left).As(out Label text).Holding(
                Box("Caret", 6, size * 1.2f).At(Anchor.Left).With(new Image { Color = Theme.Navigate }, out var caret),
                Box("Underline", 0, 5).At(Anchor.BottomLeft).With(new Image { Color = Theme.Navigate }, out var underline)));
        // Clipping applies to the inset window, 42 in from each side at the default height, so
        // long text is cut there while the rim stays whole.
        return Box(name, width, height, window.Fill(height * 0.3f, 0).Clipped()).Backed(Theme.Paper.Well)
            .With(new TextField { Label = text, Placeholder = hint, Caret = caret, Underline = underline }, out field);
    }

    /// <summary>Gives any node the theme's glossy back and makes it a button.</summary>
    public static UiNode Raised(this UiNode node, Tone tone, out Button button) =>
        node.Backed(tone.Raised)
            .With(new Button { PressedSprite = tone.Pressed, DisabledSprite = Theme.Muted.Raised }, out button);

    /// <summary>Makes any node a button, as it looks now.</summary>
    public static UiNode Tappable(this UiNode node, out Button button) => node.Touchable().With(new Button(), out button);
}
