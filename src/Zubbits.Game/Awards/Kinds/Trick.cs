namespace Norvell.Tivora.Zubbits;

/// <summary>A trick for the pet, which learns it as soon as it is earned.</summary>
sealed class Trick : Award;
