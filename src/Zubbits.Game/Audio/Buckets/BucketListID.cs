namespace Norvell.Tivora.Zubbits;

/// <summary>The buckets of lines. The lesson scripts name them by number, and use 0 for none.</summary>
enum BucketListID
{
    Bucket1 = 1, Bucket2, Bucket3, Bucket4, Bucket5, Bucket6, Bucket7, Bucket8, Bucket9, Bucket10, Bucket11, Bucket12,
    Bucket13, Bucket14, Bucket15, Bucket16, Bucket17, Bucket18, Bucket19, Bucket20, Bucket21, Bucket22, Bucket23,
    Bucket24, Bucket25, Bucket26, Bucket27, Bucket28, Bucket29,
    BacteriaDieSoundBucket = 30,
    BacteriaSpawnSoundBucket = 31,
    BacteriaFidgetBucket = 32,
    BacteriaScaredBucket = 33,
    ZubbitMadBucket = 34,
}
