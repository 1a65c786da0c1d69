using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>Where a part is in one frame. It starts at rest, and every call adds to it, in the parent's axes.</summary>
sealed class Placement(Part part)
{
    public Vector3 Position { get; set; } = part.Position;
    public Quaternion Rotation { get; set; } = part.Rotation;
    public Vector3 Size { get; set; } = part.Scale;
    public float[] Morphs { get; } = new float[part.Morphs.Count];

    public Placement Move(float x, float y, float z) => Move(V(x, y, z));

    public Placement Move(Vector3 offset)
    {
        Position += offset;
        return this;
    }

    public Placement Turn(float x, float y, float z)
    {
        Rotation = Euler(x, y, z) * Rotation;
        return this;
    }

    public Placement Scale(float by) => Scale(by, by, by);

    public Placement Scale(float x, float y, float z)
    {
        Size *= V(x, y, z);
        return this;
    }

    /// <summary>Taller by a fraction, or squashed if that is negative, keeping its volume.</summary>
    public Placement Stretch(float by) => Scale(1 / MathF.Sqrt(1 + by), 1 + by, 1 / MathF.Sqrt(1 + by));

    public Placement Morph(string morph, float weight)
    {
        Morphs[part.Morphs.FindIndex(entry => entry.Name == morph)] += weight;
        return this;
    }
}
