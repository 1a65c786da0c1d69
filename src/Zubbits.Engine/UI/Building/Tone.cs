namespace Zubbits.Engine.UI;

/// <summary>A colour with its darker edge and the ink that is read on it, and the shapes made of them.</summary>
public sealed record Tone(Color Face, Color Edge, Color Ink)
{
    const float Lip = 12;
    const float TileRadius = 48;

    /// <summary>A pill or a disc.</summary>
    public Shape Raised { get; } = new(Face) { Edge = Edge, Lip = Lip, Shadow = 18, Gloss = true };

    public Shape Pressed { get; } =
        new(Color.Lerp(Face, Edge, 0.25f)) { Edge = Edge, Lip = Lip, Sunk = 8, Shadow = 8, Gloss = true };

    /// <summary>A pill or a disc that lies flat on a card.</summary>
    public Shape Flat { get; } = new(Face);

    /// <summary>A large slab that floats over the scene.</summary>
    public Shape Card { get; } = new(Face) { Radius = 80, Edge = Edge, Lip = 16, Shadow = 36 };

    /// <summary>A small slab, such as a slot or a list's entry.</summary>
    public Shape Tile { get; } = new(Face) { Radius = TileRadius, Edge = Edge, Lip = 10, Shadow = 12 };

    /// <summary>A flat area with a rim, set into a card.</summary>
    public Shape Well { get; } = new(Face) { Radius = TileRadius, Edge = Edge, Border = 6 };

    public static implicit operator Color(Tone tone) => tone.Face;
}
