namespace Norvell.Tivora.Zubbits;

/// <summary>A shuffle bag of lines: each comes once in a round, and the last one listed closes every round.</summary>
sealed class Bucket(params IEnumerable<SoundID> soundList)
{
    List<SoundID> unplayedList = [.. soundList], playedList = [];

    /// <summary>The lines left in this round.</summary>
    public int Count => unplayedList.Count;

    public void InitializeBucket(IEnumerable<SoundID> lines) => unplayedList = [.. lines];

    public SoundID GetSoundID()
    {
        if (Count == 0)
            (unplayedList, playedList) = (playedList, unplayedList);

        // Holding the last line back keeps it from ending one round and opening the next.
        var line = unplayedList[Rng.Range(0, Count - 1)];
        unplayedList.Remove(line);
        playedList.Add(line);
        return line;
    }
}
