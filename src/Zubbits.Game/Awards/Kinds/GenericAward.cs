namespace Norvell.Tivora.Zubbits;

/// <summary>An award of a type that this version of the game does not know.</summary>
sealed class GenericAward : Award;
