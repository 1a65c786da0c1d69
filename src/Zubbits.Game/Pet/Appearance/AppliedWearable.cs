namespace Norvell.Tivora.Zubbits;

/// <summary>Something the pet has on, and the model that shows it.</summary>
sealed record AppliedWearable(Wearable wearable, Node model);
