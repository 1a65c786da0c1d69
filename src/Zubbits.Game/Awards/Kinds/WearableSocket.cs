namespace Norvell.Tivora.Zubbits;

/// <summary>Where on the pet a wearable goes; each holds one at a time.</summary>
enum WearableSocket { Eyes, Hat, Mouth }
