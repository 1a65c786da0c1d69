namespace Zubbits.Engine.Graphics;

/// <summary>Blotches in three zones of a mesh, each of which fades as the float of that name goes from 0 to 1.</summary>
public sealed record Stain(Color Color, string FirstZone, string SecondZone, string ThirdZone);
