namespace Zubbits.Engine.UI;

/// <summary>The colours, type and measures of every screen. Sizes are units of a canvas, which is about 1536 high.</summary>
public static class Theme
{
    public const float TitleSize = 84;
    public const float ButtonSize = 64;
    public const float BodySize = 54;
    public const float SmallSize = 42;

    /// <summary>The height of a pill and of a disc.</summary>
    public const float Target = 156;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 36;

    /// <summary>From the edge of the screen.</summary>
    public const float Margin = 52;

    public static Color Ink { get; } = Color.Hex(0x3A2A5C);

    /// <summary>For hints and second lines.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x6E6089);

    /// <summary>Of shadows, which are violet and never black.</summary>
    public static Color Shade { get; } = Color.Hex(0x2B1A55, 0.3f);

    /// <summary>Over the scene behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex(0x2B1A55, 0.55f);

    public static Tone Go { get; } = new(Color.Hex(0x0FA39B), Color.Hex(0x08746F), Color.White);
    public static Tone Navigate { get; } = new(Color.Hex(0x8F6BF2), Color.Hex(0x6644C4), Color.White);
    public static Tone Stop { get; } = new(Color.Hex(0xFF5C7C), Color.Hex(0xC93459), Color.White);
    public static Tone Reward { get; } = new(Color.Hex(0xF5A700), Color.Hex(0xC27C00), Color.White);
    public static Tone Sky { get; } = new(Color.Hex(0x1F97DB), Color.Hex(0x146FA8), Color.White);
    public static Tone Cream { get; } = new(Color.Hex(0xFFF8EA), Color.Hex(0xE8D3AE), Ink);
    public static Tone Paper { get; } = new(Color.White, Color.Hex(0xE8D3AE), Ink);

    /// <summary>For tracks, empty slots and lesser buttons.</summary>
    public static Tone Sand { get; } = new(Color.Hex(0xEFE2C8), Color.Hex(0xD5BE94), Ink);

    /// <summary>For what cannot be used now.</summary>
    public static Tone Muted { get; } = new(Color.Hex(0xBDB5CC), Color.Hex(0x978DAB), Color.White);

    /// <summary>A day's sky, to fill a screen with.</summary>
    public static Sprite Daylight { get; } = Sprite.Gradient(Color.Hex(0x62C8F5), Color.Hex(0xE6FAF5));

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static Shape Round { get; } = new(Color.White);

    /// <summary>A white rectangle with soft corners, to be tinted.</summary>
    public static Shape Rounded { get; } = new(Color.White) { Radius = 40 };

    public static Font Bold => Assets.Require<Font>("DefaultFonts/RoundedXBold");
    public static Font Medium => Assets.Require<Font>("DefaultFonts/RoundedMedium");
}
