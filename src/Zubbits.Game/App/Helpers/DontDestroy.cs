namespace Norvell.Tivora.Zubbits;

/// <summary>Makes its node survive scene loads. One that does so already stays with its parent.</summary>
sealed class DontDestroy : Component
{
    protected override void OnCreate()
    {
        if (Node.Scene != Scenes.Persistent)
            Scenes.Persist(Node);
    }
}
