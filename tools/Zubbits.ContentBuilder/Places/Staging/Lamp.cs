using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A pool of coloured light that is baked into the scenery.</summary>
sealed record Lamp(Vector3 Position, Tint Color, float Reach)
{
    public Vector3 LightAt(Vector3 point) => Color.Rgb * Ramp(Vector3.Distance(point, Position), Reach, 0);
}
