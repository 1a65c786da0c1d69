namespace Norvell.Tivora.Zubbits;

/// <summary>Shows a camera's picture in a mirror for as long as that camera's node is on.</summary>
sealed class MirrorGlass(MeshRenderer glass, RenderTexture reflection) : Component
{
    Texture? plain;

    protected override void OnEnable() => (plain, glass.Material.Texture) = (glass.Material.Texture, reflection);

    protected override void OnDisable() => glass.Material.Texture = plain;
}
