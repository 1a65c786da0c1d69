namespace Norvell.Tivora.Zubbits;

/// <summary>Marks the place in the scene for the pages of the <see cref="ManualTutorialState"/>, which has none.</summary>
sealed class ManualTutorialPanel : Component;
