namespace Zubbits.Engine;

/// <summary>A file that ships with the application is gone or unreadable. The message is one line for the player.</summary>
public sealed class MissingContentException(string path)
    : FileNotFoundException($"A part of the game is missing or damaged (content/{path}). Please install it again.");
