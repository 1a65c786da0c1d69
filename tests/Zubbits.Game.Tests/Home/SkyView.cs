using Zubbits.Engine.UI;

namespace Zubbits.Game.Tests.Home;

/// <summary>
/// The home camera's picture on one screen, in cells of a few pixels: which of them the place's own things and the
/// indicators cover, and so whether a drifting cloud shows whole in open sky.
/// </summary>
sealed class SkyView
{
    const int Cell = 4;

    readonly Camera camera;
    readonly float[,] nearest;
    readonly Rect[] indicators;

    /// <summary>Made while the screen has this view's size, with everything in place.</summary>
    public SkyView(string name, Camera camera, Node breeze, IEnumerable<UiNode> indicators)
    {
        (Name, this.camera, Size) = (name, camera, Screen.Size);
        this.indicators = [.. indicators.Where(node => node.IsActiveInScene).Select(node => node.ScreenRect)];
        nearest = new float[(int)MathF.Ceiling(Size.X / Cell), (int)MathF.Ceiling(Size.Y / Cell)];
        foreach (var (x, y) in All(nearest))
            nearest[x, y] = float.PositiveInfinity;

        var clouds = breeze.GetAllInChildren<MeshRenderer>().ToHashSet();
        foreach (var renderer in Renderer.All.OfType<MeshRenderer>().Where(each => !clouds.Contains(each) && camera.Sees(each.Node)))
        {
            foreach (var (mesh, material) in renderer.Meshes.Zip(renderer.Materials))
            {
                foreach (var (triangle, depth) in Triangles(renderer.Node, mesh, CoverOf(material, mesh)))
                {
                    foreach (var (x, y) in Covered(triangle))
                        nearest[x, y] = Math.Min(nearest[x, y], depth);
                }
            }
        }
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>Whether the cloud shows whole, on screen, and neither behind the place's things nor under an indicator.</summary>
    public bool InOpenSky(Node cloud)
    {
        var triangles = cloud.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Meshes.SelectMany(mesh => Triangles(renderer.Node, mesh))).ToList();
        return triangles.Count > 0 && triangles.All(each => Covered(each.Triangle, clipped: false).All(cell => IsOpen(cell, each.Depth)));
    }

    /// <summary>The middle of a thing on this screen, in pixels from the bottom left.</summary>
    public Vector2 Centre(Node thing) => Project(thing.Position).Point;

    bool IsOpen((int X, int Y) cell, float depth)
    {
        if (cell.X < 0 || cell.Y < 0 || cell.X >= nearest.GetLength(0) || cell.Y >= nearest.GetLength(1))
            return false;
        var middle = new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * Cell;
        return nearest[cell.X, cell.Y] > depth && !indicators.Any(rect => rect.Contains(middle));
    }

    /// <summary>
    /// Whether each corner of a mesh hides what lies behind it: light that is added to the picture never does, and a veil
    /// only where it is at least half opaque.
    /// </summary>
    static Func<int, bool> CoverOf(Material material, Mesh mesh) => material.Blend switch
    {
        Blend.Additive => _ => false,
        Blend.Transparent => corner => material.Color.A * (mesh.Colors?[corner].W ?? 1) >= 0.5f,
        _ => _ => true,
    };

    IEnumerable<(Vector2[] Triangle, float Depth)> Triangles(Node node, Mesh mesh, Func<int, bool>? covers = null)
    {
        var points = mesh.Positions.Select(position => Project(Vector3.Transform(position, node.WorldMatrix))).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vector2 Point, float Depth)[] corners = [points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]];
            if (covers != null && !covers(mesh.Indices[i]) && !covers(mesh.Indices[i + 1]) && !covers(mesh.Indices[i + 2]))
                continue;
            if (corners.All(corner => corner.Depth > camera.Near))
                yield return ([.. corners.Select(corner => corner.Point)], corners.Min(corner => corner.Depth));
        }
    }

    (Vector2 Point, float Depth) Project(Vector3 world)
    {
        var clip = Vector4.Transform(world, camera.ViewProjection(Size.X / Size.Y));
        return ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Size, camera.DepthOf(world));
    }

    /// <summary>The cells that a triangle of the screen overlaps.</summary>
    IEnumerable<(int X, int Y)> Covered(Vector2[] triangle, bool clipped = true)
    {
        var (low, high) = (Vector2.Min(triangle[0], Vector2.Min(triangle[1], triangle[2])) / Cell,
            Vector2.Max(triangle[0], Vector2.Max(triangle[1], triangle[2])) / Cell);
        var (left, bottom, right, top) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Floor(high.X), (int)MathF.Floor(high.Y));
        if (clipped)
        {
            (left, bottom) = (Math.Max(0, left), Math.Max(0, bottom));
            (right, top) = (Math.Min(nearest.GetLength(0) - 1, right), Math.Min(nearest.GetLength(1) - 1, top));
        }

        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                if (Overlaps(triangle, new Vector2(x, y) * Cell))
                    yield return (x, y);
            }
        }
    }

    /// <summary>Whether no edge of the triangle separates it from the cell at that corner.</summary>
    static bool Overlaps(Vector2[] triangle, Vector2 corner)
    {
        Vector2[] cell = [corner, corner + new Vector2(Cell, 0), corner + new Vector2(0, Cell), corner + new Vector2(Cell)];
        for (var i = 0; i < 3; i++)
        {
            var edge = triangle[(i + 1) % 3] - triangle[i];
            var normal = new Vector2(-edge.Y, edge.X);
            var (spanLow, spanHigh) = (triangle.Min(point => Vector2.Dot(point, normal)), triangle.Max(point => Vector2.Dot(point, normal)));
            if (cell.Max(point => Vector2.Dot(point, normal)) < spanLow || cell.Min(point => Vector2.Dot(point, normal)) > spanHigh)
                return false;
        }

        return true;
    }

    static IEnumerable<(int X, int Y)> All(float[,] grid) =>
        from x in Enumerable.Range(0, grid.GetLength(0)) from y in Enumerable.Range(0, grid.GetLength(1)) select (x, y);
}
