/*
 * Checks how cameras map points to pixels, cull boxes and are ordered, and which light rig is
 * current. FacingOrigin gives the first two a camera at Z = 10 that looks down -Z, so the expected
 * numbers can be worked out by hand.
 */
using Zubbits.Engine.Graphics;

namespace Zubbits.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    /// <summary>Ten units in front of the origin, where the 800 pixels of the screen's height span 20 units.</summary>
    static Camera FacingOrigin(bool orthographic = false, float scaleX = 1)
    {
        var camera = Spawn(new Camera { FieldOfView = 90, Orthographic = orthographic, OrthographicSize = 10 });
        camera.ProjectionScale = new(scaleX, 1);
        camera.Node.Position = new(0, 0, 10);
        camera.Node.LookAt(Vector3.Zero);
        return camera;
    }

    [Theory]
    [InlineData(false, 1, 800, 560)]
    [InlineData(true, 1, 720, 480)]
    [InlineData(false, -1, 480, 560)]
    public void Points_and_pixels_convert_both_ways(bool orthographic, float scaleX, float x, float y)
    {
        // The point is 5 units in front of the camera, where 90 degrees show 5 units above the
        // middle: 2 / 5 × 400 puts it 160 pixels from the centre at (640, 400). Orthographic shows
        // 10, hence 80 pixels, and a scale of -1 mirrors X.
        var (camera, point) = (FacingOrigin(orthographic, scaleX), new Vector3(2, 2, 5));
        var ray = camera.ScreenPointToRay(new(x, y));

        Assert.Equal(0, Vector3.Distance(new(x, y, 5), camera.WorldToScreenPoint(point)), 0.01);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(new(x, y, 5))), 0.001);
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.001);
    }

    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0, 0, 100, false)]
    [InlineData(16.5f, 0, 1, false)]
    [InlineData(-20, 0, 1, true)]
    [InlineData(0, 12, 1, true)]
    public void A_box_is_culled_only_when_none_of_it_can_show(float x, float z, float halfSize, bool outside)
    {
        // At the origin the view reaches 16 units sideways, so the box at 16.5 still shows its
        // edge from 15.5. The box of 100 surrounds the camera with its corners out of view, yet
        // must not be culled; the one at Z = 12 is behind the camera.
        var box = new Bounds(new Vector3(x, 0, z) - new Vector3(halfSize), new Vector3(x, 0, z) + new Vector3(halfSize));

        Assert.Equal(outside, box.IsOutside(FacingOrigin().ViewProjection(Screen.Aspect)));
    }

    [Fact]
    public void Cameras_draw_by_depth_and_the_main_one_is_the_first_on_the_screen()
    {
        var (overlay, room) = (Spawn(new Camera { Depth = 1 }), Spawn(new Camera()));
        var mirror = Spawn(new Camera { Depth = -1, Target = new(64, 64) });

        Assert.Equal([mirror, room, overlay], Camera.All);
        // The mirror draws first but into a target of its own, so it cannot be the main camera.
        Assert.Same(room, Camera.Main);
        room.Node.Active = false;
        Assert.Same(overlay, Camera.Main);
    }

    [Fact]
    public void The_light_of_the_place_before_returns_when_a_place_goes()
    {
        var (forest, room) = (Spawn(new LightRig { Lighting = new() }), Spawn(new LightRig { Lighting = new() }));

        Assert.Same(room, LightRig.Current);
        room.Node.DestroyNow();
        Assert.Same(forest, LightRig.Current);
    }
}
