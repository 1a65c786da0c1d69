namespace Norvell.Tivora.Zubbits;

/// <summary>One thing that a lesson does at a moment of the timeline.</summary>
/// <param name="toothIndex">Counts from 1.</param>
/// <param name="delay">Seconds before a spawned germ starts to appear.</param>
sealed record BE_ToothEvent(
    BE_EventType eventType, int toothIndex = 0, SurfaceLocation surfaceLocation = 0, BucketListID bucketId = 0, float delay = 0);

enum BE_EventType { None, PlayVo, CleanBacteria, SpawnBacteria, SpawnBacteriaBoss, ClusterAttack, PlaySfx }
