namespace Norvell.Tivora.Zubbits;

/// <summary>The count at which an award is earned.</summary>
sealed record CountAwardPair(int count = 0, string awardUuid = "", string awardType = "", string? name = null);
