namespace Zubbits.Engine.UI;

/// <summary>One shaped glyph, measured in ems. <paramref name="Index"/> is that of its first character in the text.</summary>
readonly record struct Glyph(Font Font, ushort Id, int Index, float Advance, Vector2 Offset, bool MayStartLine);
