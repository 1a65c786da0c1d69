namespace Norvell.Tivora.Zubbits;

/// <summary>Makes its node's camera show a mirror image: left for right when it is very wide, otherwise upside down.</summary>
sealed class HSymmetry : Component
{
    protected override void OnLateUpdate()
    {
        var camera = Node.Require<Camera>();
        camera.ProjectionScale = camera.Aspect > 2 ? new(-1, 1) : new(1, -1);
    }
}
