namespace Zubbits.ContentBuilder.Modelling;

/// <summary>One frame of a clip. Whatever it leaves alone stays at rest.</summary>
sealed class Pose(Figure figure)
{
    readonly Dictionary<Part, Placement> placements = [];

    public Placement this[string part] => this[figure[part]];
    public Placement this[Part part] =>
        placements.TryGetValue(part, out var placement) ? placement : placements[part] = new(part);

    /// <summary>A part's transform in the figure's space, as posed so far.</summary>
    public Matrix4x4 World(Part part) =>
        Part.Compose(this[part].Position, this[part].Rotation, this[part].Size)
        * (part.Parent is { } parent ? World(parent) : Matrix4x4.Identity);
}
