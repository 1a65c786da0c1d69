namespace Zubbits.ContentBuilder;

/// <summary>Makes some of the shipped files, the same bytes every time.</summary>
/// <param name="Name">What the command line calls it, such as <c>models/pet</c> or <c>sounds/voice</c>.</param>
/// <param name="Make">Writes the files below the content folder it is given.</param>
sealed record Recipe(string Name, Action<string> Make);
