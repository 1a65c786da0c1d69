namespace Zubbits.Engine.Graphics;

/// <summary>Draws what lies along its node's +z, to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    static readonly List<Camera> all = [];

    static Camera() => ProcessState.OnReset(all.Clear);

    /// <summary>The enabled cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => all;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => all.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 500;

    /// <summary>Bit n lets it see the nodes of layer n.</summary>
    public int CullingMask { get; set; } = AllLayers;

    public ClearMode ClearMode { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras of greater depth draw later, and so on top.</summary>
    public int Depth { get; init; }

    /// <summary>Where it draws; the screen when absent.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Scales the picture about its centre: -1 mirrors that axis.</summary>
    public Vector2 ProjectionScale { get; set; } = Vector2.One;

    /// <summary>A mirror image reverses the winding of every face.</summary>
    public bool IsMirrored => ProjectionScale.X * ProjectionScale.Y < 0;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public bool Sees(Node node) => (CullingMask & (1 << node.Layer)) != 0;

    /// <summary>From the world to clip space, which runs from -1 to 1 on all three axes.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var projection = Orthographic
            ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return Matrix4x4.CreateLookTo(Node.Position, Node.Forward, Node.Up) * projection
            * Matrix4x4.CreateScale(ProjectionScale.X, ProjectionScale.Y, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    /// <summary>The ray through a pixel, counted from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var ray = ViewRay(point / PixelSize * 2 - Vector2.One, Aspect);
        return ray with { Direction = Vector3.Normalize(ray.Direction) };
    }

    /// <summary>The ray through a point from -1 to 1 across the picture. Distance along it is depth.</summary>
    public Ray ViewRay(Vector2 point, float aspect)
    {
        var offset = point / ProjectionScale;
        var across = Vector3.Cross(Node.Forward, Node.Up) * offset.X * aspect + Node.Up * offset.Y;
        return Orthographic
            ? new(Node.Position + across * OrthographicSize, Node.Forward)
            : new(Node.Position, Node.Forward + across * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
    }

    /// <summary>The pixel at which a point shows, and in z how far it is in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection(Aspect));
        return new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * PixelSize, DepthOf(point));
    }

    /// <summary>The reverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        ViewRay(new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One, Aspect).At(point.Z);

    /// <summary>How far a point is in front of the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Node.Position, Node.Forward);

    protected override void OnEnable() => all.Insert(all.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => all.Remove(this);
}
