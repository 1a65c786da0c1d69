using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;
using static Zubbits.ContentBuilder.Places.Scenery;

namespace Zubbits.ContentBuilder.Places;

/// <summary>A place in the making: scenery that stands still and has its light baked, and things that drift.</summary>
sealed class Place(Mood mood)
{
    /// <summary>The length of the idle clip in seconds. The period of every motion must divide it.</summary>
    public const float Loop = 24;

    /// <summary>The corners of the box in which the game's cameras stay.</summary>
    static readonly Vector3[] viewpoints =
        [.. Enumerable.Range(0, 8).Select(new Engine.Graphics.Bounds(V(-3.5f, 0, 0.8f), V(3.5f, 3.5f, 15)).Corner)];

    readonly List<(Surface Surface, Finish Finish)> fixtures = [];
    readonly List<(Part Part, Action<Placement, float> Motion)> drifters = [];
    readonly List<Lamp> lamps = [];

    public Figure Figure { get; } = new() { Extras = mood.Extras };

    public void Add(params IEnumerable<Surface> surfaces) => Add(Solid, surfaces);

    public void Add(Finish finish, params IEnumerable<Surface> surfaces) => fixtures.AddRange(surfaces.Select(s => (s, finish)));

    public void Lamp(Vector3 position, Tint color, float reach) => lamps.Add(new(position, color, reach));

    /// <summary>Adds a part that <paramref name="motion"/> places at each second of the idle clip.</summary>
    public Part Drift(string name, Vector3 position, Action<Placement, float> motion, Part? parent = null)
    {
        var part = (parent ?? Figure).Child(name + drifters.Count, position);
        drifters.Add((part, motion));
        return part;
    }

    /// <summary>Adds a surface through which a wave runs. The offset is asked for a point and a phase in periods.</summary>
    public void Ripple(string name, Surface surface, Finish finish, float period, Func<Vector3, float, Vector3> offset)
    {
        Surface At(float phase) => surface.Select(v => v with { Position = v.Position + offset(v.Position, phase) });
        Drift(name, default, (p, t) => p.Morph("start", Wave(t, period, 0.25f)).Morph("quarter", Wave(t, period)))
            .Add(surface, finish).Morph("start", At(0)).Morph("quarter", At(0.25f));
    }

    public void Save(string content, string path)
    {
        var baker = new LightBaker(mood, new(fixtures.Where(f => TakesShadow(f.Finish)).Select(f => f.Surface)), lamps);
        foreach (var part in Figure.Descendants)
        {
            foreach (var (i, (surface, finish)) in part.Surfaces.Index().Where(s => TakesLight(s.Item.Finish)).ToList())
                part.Surfaces[i] = (baker.Light(surface, part.World.Translation), finish);
        }

        foreach (var wing in fixtures.GroupBy(fixture => WingOf(fixture.Surface)))
        {
            var part = Figure.Child(wing.Key);
            foreach (var (surface, finish) in wing.Select(f => (Seen(f.Surface), f.Finish)).Where(f => f.Item1.Triangles > 0))
                part.Add(TakesShadow(finish) ? baker.Bake(surface) : TakesLight(finish) ? baker.Light(surface) : surface, finish);
        }

        Figure.Clip("idle", Loop, (pose, t) => drifters.ForEach(d => d.Motion(pose[d.Part], t)), loop: true, framesPerSecond: 12);
        Figure.Save(content, path);
    }

    static bool TakesShadow(Finish finish) => finish == Solid || finish == Shiny || finish == Flat;

    static bool TakesLight(Finish finish) => finish == Trim || TakesShadow(finish);

    /// <summary>What lies off to one side gets its own node, which the renderer skips while it is out of view.</summary>
    static string WingOf(Surface surface)
    {
        var (min, max) = Engine.Graphics.Bounds.Around([.. surface.Vertices.Select(v => v.Position)]);
        var row = (int)MathF.Ceiling(Math.Max(1, -min.Z) / 5);
        var edge = 0.245f * (15 + 5 * row);
        return row > 3 ? "middle" : min.X > edge ? $"right{row}" : max.X < -edge ? $"left{row}" : "middle";
    }

    /// <summary>Without the triangles that are underground or that no camera can see the front of.</summary>
    static Surface Seen(Surface surface) => new Surface(surface.Vertices,
    [
        .. from face in surface.Indices.Chunk(3)
           let corners = Array.ConvertAll(face, i => surface.Vertices[i].Position)
           let normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])
           where corners.Any(corner => corner.Y > -0.3f) && viewpoints.Any(eye => Vector3.Dot(normal, eye - corners[0]) > 1e-7f)
           from index in face
           select index,
    ]).Compacted();
}
