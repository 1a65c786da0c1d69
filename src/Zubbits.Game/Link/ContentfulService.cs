namespace Norvell.Tivora.Zubbits.Services;

/// <summary>Keeps the place of an outside content service. Nothing is fetched from it.</summary>
sealed class ContentfulService : Component
{
    public static ContentfulService? Instance { get; private set; }

    public string SpaceId { get; init; } = "";
    public string EnvironmentId { get; init; } = "";
    public string EntryId { get; init; } = "";

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Node.Destroy();
        else
            Instance = this;
    }
}

/// <summary>An entry of the content service.</summary>
sealed record ContentfulModel(string Brush);
