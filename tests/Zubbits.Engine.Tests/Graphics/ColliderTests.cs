/*
 * Checks where rays enter sphere and box colliders, and which collider a raycast picks. Rays from
 * From run down -Z, so a distance is the starting Z less that of the surface.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.Graphics;

public sealed class ColliderTests : EngineTest
{
    static Ray From(float x, float y, float z = 10) => new(new(x, y, z), -Vector3.UnitZ);

    [Theory]
    [InlineData("sphere", 0, 2, 10, 9f)]
    [InlineData("sphere", 0.9f, 2.9f, 10, null)]
    [InlineData("sphere", 0, 2, -5, null)]
    [InlineData("box", 0.9f, 2.9f, 10, 9f)]
    [InlineData("box", 1.1f, 2, 10, null)]
    [InlineData("box", 0, 2, 0, null)]
    public void Rays_enter_a_shape_where_its_node_puts_it(string shape, float x, float y, float z, float? distance)
    {
        var collider = Spawn<Collider>(shape == "box" ? new BoxCollider() : new SphereCollider());
        (collider.Center, collider.Node.LocalScale) = (Vector3.UnitY, new(2));

        Assert.Equal(distance, collider.DistanceAlong(From(x, y, z)));
    }

    [Fact]
    public void The_nearest_enabled_collider_on_the_mask_is_hit()
    {
        var (far, near) = (Spawn(new SphereCollider()), Spawn(new BoxCollider { Center = new(0, 0, 3) }));
        near.Node.Layer = 4;

        Assert.Same(near, Collider.Raycast(From(0, 0), Camera.AllLayers, out var distance));
        Assert.Equal(6.5f, distance);
        // Mask 1 leaves out layer 4, so the ray passes the nearer box.
        Assert.Same(far, Collider.Raycast(From(0, 0), 1, out _));
        near.Enabled = false;
        Assert.Same(far, Collider.Raycast(From(0, 0), Camera.AllLayers, out _));
    }
}
