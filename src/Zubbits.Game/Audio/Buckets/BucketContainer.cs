namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the buckets of lines for the life of the app, so that a reload of the scene does not start them over.</summary>
sealed class BucketContainer : Component
{
    static BucketContainer? instance;
    static Dictionary<BucketListID, Bucket> bucketDictionary = [];

    static BucketContainer() => ProcessState.OnReset(() => bucketDictionary = []);

    public static BucketContainer Instance =>
        instance.IfAlive() ?? (instance = Managers.FindOrAdd(nameof(BucketContainer), _ => new BucketContainer()));

    /// <summary>Fills every bucket afresh.</summary>
    public void InitializeBuckets() =>
        bucketDictionary = BucketLines.All.ToDictionary(row => row.Key, row => new Bucket(row.Value));

    /// <summary>The bucket's next line, or 0, which is in no bucket, when there is none to give.</summary>
    public SoundID GetVOFromBucket(BucketListID bucketID)
    {
        if (bucketDictionary.TryGetValue(bucketID, out var bucket))
            return bucket.GetSoundID();

        if (bucketDictionary.Count == 0)
            Log.Info("Bucket Dictionary is empty.");
        else
            Log.Warning($"There is no bucket {bucketID}");
        return 0;
    }

    protected override void OnCreate() => InitializeBuckets();
}
