namespace Norvell.Tivora.Zubbits;

/// <summary>The game's one entry point.</summary>
public static class ZubbitsGame
{
    /// <summary>Call once the engine runs. The game comes up in the next frame.</summary>
    /// <param name="configuration">Stands in for the packaged <c>koro.conf</c>, for example "debug=true".</param>
    public static void Start(HostBridge bridge, string? configuration = null)
    {
        GameHost.Bridge = bridge;
        Scenes.Register(MainScene.Name, () => MainScene.Build(configuration));
        Scenes.Register(OverlayManager.DentistScene, DentistLayout.Build);
        Scenes.Load(MainScene.Name);
    }
}
