/*
 * Holds what is reported of one component and turns it into nested dictionaries of plain keys.
 * GameButton extends both the text match and the dictionary with its caption.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>What a query tells of one object. The rectangle is x, y, width and height.</summary>
class GameElement
{
    public required string Id { get; init; }
    public required Component OriginalObject { get; init; }
    public Vector2 Location { get; init; }
    public Vector4 Rectangle { get; init; }
    public string? Extra { get; init; }
    public bool IsOnScreen { get; init; }

    /// <summary>
    /// Matches any part of the id, ignoring case, so "1" also marks id "12".
    /// </summary>
    public virtual bool Marked(string text) => Id.Contains(text, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Builds a new dictionary each time, which GameButton copies before adding its text.
    /// </summary>
    public virtual Dictionary<string, object?> ToDictionary() => new()
    {
        ["Id"] = Id,
        ["Extra"] = Extra,
        ["OriginalObject"] = OriginalObject,
        ["Location"] = new Dictionary<string, float> { ["x"] = Location.X, ["y"] = Location.Y },
        ["Rectangle"] = new Dictionary<string, float>
        {
            ["x"] = Rectangle.X,
            ["y"] = Rectangle.Y,
            ["width"] = Rectangle.Z,
            ["height"] = Rectangle.W,
        },
    };
}
