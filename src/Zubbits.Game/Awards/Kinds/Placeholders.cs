namespace Norvell.Tivora.Zubbits;

/// <summary>Brings a random food or dye with it.</summary>
sealed class ConsumableEarned : Award;

/// <summary>Brings a random wearable of the lowest tier that the child has not completed.</summary>
sealed class DurableEarned : Award;

/// <summary>Marks that a habitat was earned; it brings nothing itself.</summary>
sealed class HabitatEarned : Award;

/// <summary>Marks that a trick was earned; it brings nothing itself.</summary>
sealed class TrickEarned : Award;
