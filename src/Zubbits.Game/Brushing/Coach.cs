namespace Norvell.Tivora.Zubbits;

/// <summary>The voice that talks the child through a brushing.</summary>
static class Coach
{
    /// <summary>Says a bucket's next line in place of any on a node's queue. Returns it, or null if there is none.</summary>
    public static SoundID? Say(Node queue, BucketListID bucket)
    {
        var line = BucketContainer.Instance.GetVOFromBucket(bucket);
        if (line == 0)
            return null;

        SoundManager.Instance.CancelQueuedSound(queue);
        SoundManager.Instance.QueueSound(queue, line);
        return line;
    }
}
