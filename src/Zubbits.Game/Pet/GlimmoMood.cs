namespace Norvell.Tivora.Zubbits;

/// <summary>How the pet feels.</summary>
enum GlimmoMood { Neutral, Sad, Happy }
