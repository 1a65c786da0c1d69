namespace Norvell.Tivora.Zubbits;

/// <summary>What a query tells of an object that takes clicks.</summary>
sealed class GameButton : GameElement
{
    public required string Text { get; init; }

    public override bool Marked(string text) => Text.Contains(text, StringComparison.OrdinalIgnoreCase) || base.Marked(text);

    public override Dictionary<string, object?> ToDictionary() => new(base.ToDictionary()) { ["Text"] = Text };
}
