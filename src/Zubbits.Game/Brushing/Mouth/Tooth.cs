namespace Norvell.Tivora.Zubbits;

/// <summary>One tooth: how clean each of its three surfaces is, from 0 to 1, and the germs that sit on it.</summary>
sealed class Tooth : Component
{
    public const string InsidePropertyName = "_InsideClean", OutsidePropertyName = "_OutsideClean", TopPropertyName = "_TopClean";

    public static readonly string[] PropertyNames = [OutsidePropertyName, TopPropertyName, InsidePropertyName];

    /// <summary>The parent of its spawn points, if it can have germs at all.</summary>
    public Node? toothSpawnPoints { get; init; }

    /// <summary>Where its frightened germs leap to.</summary>
    public Node? Refuge { get; init; }

    public Material Material => field ??= Node.Require<MeshRenderer>().Material;

    public List<Bacteria> Germs => toothSpawnPoints?.GetAllInChildren<Bacteria>(includeInactive: true) ?? [];

    List<BacteriaSpawnPoint> spawnPoints => field ??= toothSpawnPoints?.GetAllInChildren<BacteriaSpawnPoint>(true) ?? [];

    /// <summary>The cleanliness that a place belongs to.</summary>
    public static string? PropertyOf(SurfaceLocation location) => location switch
    {
        SurfaceLocation.Outside or SurfaceLocation.OutSideGumline or SurfaceLocation.OutsideBetween => OutsidePropertyName,
        SurfaceLocation.Top => TopPropertyName,
        SurfaceLocation.Inside or SurfaceLocation.InsideGumLine or SurfaceLocation.InsideBetween => InsidePropertyName,
        _ => null,
    };

    public void SetToothToDirty() => SetToothCleanliness(0);

    public void SetToothCleanliness(float amount)
    {
        // A fade left running would write over this.
        QelAnimManager.Stop(Node);
        foreach (var property in PropertyNames)
            Material.SetFloat(property, amount);
    }

    public Node? GetSpawnTransform(SurfaceLocation location) => spawnPoints.Find(point => point.Location == location)?.Node;

    /// <summary>Takes the germ over. With no spawn point at that place, it is destroyed.</summary>
    public void SpawnBacteria(Node bacteriaObject, SurfaceLocation spawnLocation, float delay)
    {
        if (GetSpawnTransform(spawnLocation) is not { } point)
        {
            bacteriaObject.Destroy();
            return;
        }

        var germ = bacteriaObject.Require<Bacteria>();
        var size = bacteriaObject.WorldScale / point.WorldScale * Rng.Range(0.5f, 1);
        bacteriaObject.SetParent(point);
        (bacteriaObject.LocalPosition, bacteriaObject.LocalScale) = (Vector3.UnitZ * size * germ.Radius, Vector3.Zero);
        germ.Refuge = Refuge;

        QelAnimManager.WaitFor(bacteriaObject, delay);
        QelAnimManager.ScaleTo(bacteriaObject, size, 0.5f, EaseFunctions.BounceEaseOut);
        QelAnimManager.Callback(bacteriaObject, () =>
        {
            germ.bacteriaSM.Enabled = true;
            germ.SpawnAnimate();
        });
    }

    public void RemoveBacteria() => Germs.ForEach(germ => germ.Vanish(0.5f, EaseFunctions.BounceEaseOut));

    /// <summary>Cleans one surface, which frightens away the germs of all three.</summary>
    public void Clean(SurfaceLocation cleanLocation, float cleanTime)
    {
        Germs.ForEach(germ => germ.KillBacteria());
        if (PropertyOf(cleanLocation) is { } property)
            FadeToCleanliness(1, cleanTime, property);
    }

    public void FadeToCleanliness(float amount, float time, string property) => QelAnimManager.FloatTo(
        Node, Material.GetFloat(property), amount, time, value => Material.SetFloat(property, value), EaseFunctions.Linear);
}
