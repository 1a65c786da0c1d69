using Zubbits.Engine.Graphics;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Sheets;

/// <summary>How to photograph something. Left to itself the camera finds the distance at which all of it fits.</summary>
sealed record Shot(int Width, int Height)
{
    /// <summary>Degrees round to the subject's +x, and up, from straight in front.</summary>
    public float Yaw { get; init; }

    public float Pitch { get; init; } = 8;
    public float FieldOfView { get; init; } = 20;
    public Vector3? Target { get; init; }
    public float? Distance { get; init; }

    /// <summary>Leaves out the sky, for a thumbnail.</summary>
    public bool Transparent { get; init; }

    /// <summary>The view of the home screen.</summary>
    public static Shot Home(int width, int height) =>
        new(width, height) { Target = V(0, 1.3f, 0), Distance = 14.53f, Pitch = 3.95f, FieldOfView = 17.3f };

    /// <summary>From the target towards the camera.</summary>
    public Vector3 Backwards => V(Sin(Yaw) * Cos(Pitch), Sin(Pitch), Cos(Yaw) * Cos(Pitch));

    /// <summary>This shot, with what it leaves open settled so that all the points show.</summary>
    public Shot Framing(Vector3[] points)
    {
        const float Fill = 0.9f;
        var toView = Matrix4x4.CreateLookTo(default, -Backwards, Vector3.UnitY);
        var seen = Array.ConvertAll(points, point => Vector3.Transform(point, toView));
        var centre = Target is { } target ? Vector3.Transform(target, toView) : Bounds.Around(seen).Center;
        var slope = MathF.Tan(FieldOfView * Degree / 2) * Fill;
        return this with
        {
            Target = Vector3.Transform(centre, Matrix4x4.Transpose(toView)),
            Distance = Distance
                ?? seen.Select(p => p - centre).Max(p => p.Z + Math.Max(MathF.Abs(p.X) * Height / Width, MathF.Abs(p.Y)) / slope),
        };
    }
}
