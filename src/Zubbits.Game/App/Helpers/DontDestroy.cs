namespace Norvell.Tivora.Zubbits;

/// <summary>Makes its node survive scene loads.</summary>
sealed class DontDestroy : Component
{
    protected override void OnCreate() => Scenes.Persist(Node);
}
