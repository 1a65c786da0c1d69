using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop.Rendering;

/// <summary>What holds for everything that one camera draws in one frame.</summary>
/// <param name="upward">1, or -1 to draw the picture upside down.</param>
readonly struct View(Camera camera, float aspect, float upward)
{
    public Camera Camera => camera;
    public Matrix4x4 ToClip { get; } = camera.ViewProjection(aspect) * Matrix4x4.CreateScale(1, upward, 1);
    public Lighting Lighting { get; } = LightRig.Current?.Lighting ?? Lighting.Default;
    public Vector3 FogOrigin { get; } = LightRig.Current?.Node.Position ?? default;
    public bool IsMirrored => camera.IsMirrored != upward < 0;

    /// <summary>The direction seen at a point of the target, from -1 to 1 each way.</summary>
    public Vector3 Through(float x, float y) => camera.ViewRay(new(x, y * upward), aspect).Direction;
}
