/*
 * Reads a dye's look from a JSON file into textures and colours. Read takes the name from the file
 * name, and its two local functions turn each field into a loaded texture or a parsed colour.
 * Every field is required, so a set is either complete or fails to load.
 */
using System.Globalization;
using System.Text;

namespace Norvell.Tivora.Zubbits;

/// <summary>What a dye looks like: on the pet, on its can and in the air. Its file names the textures and the colours.</summary>
sealed class ZubbitTextureSet : IAsset<ZubbitTextureSet>
{
    public static IReadOnlyList<string> Extensions { get; } = [".json"];

    /// <summary>
    /// The file name without its extension; ApplyDye sends it to the analytics.
    /// </summary>
    public required string Name { get; init; }
    public required Texture BodyTexture { get; init; }
    public required Texture FurTexture { get; init; }
    public required Texture EyeTexture { get; init; }
    public required Texture SprayCanTexture { get; init; }
    public required Color SprayColor { get; init; }
    public required Color SprayColor2 { get; init; }

    public static ZubbitTextureSet Read(string file, byte[] bytes)
    {
        var fields = JsonFields.AsObject(Encoding.UTF8.GetString(bytes)) ?? throw new InvalidDataException("Not a JSON object.");
        return new()
        {
            Name = Path.GetFileNameWithoutExtension(file),
            BodyTexture = TextureAt("body"),
            FurTexture = TextureAt("fur"),
            EyeTexture = TextureAt("eyes"),
            SprayCanTexture = TextureAt("sprayCan"),
            SprayColor = ColorAt("sprayColor"),
            SprayColor2 = ColorAt("sprayColor2"),
        };

        Texture TextureAt(string key) => Assets.Require<Texture>(fields.Required<string>(key));

        // The hash is stripped because hexadecimal parsing rejects it: "#FF8000" becomes "FF8000",
        // which parses to 0xFF8000. Text that is not hexadecimal throws a FormatException.
        Color ColorAt(string key) =>
            Color.Hex(uint.Parse(
                fields.Required<string>(key).TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }
}
