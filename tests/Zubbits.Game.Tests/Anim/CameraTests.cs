/*
 * Checks how the habitat camera moves, frosts, goes dark and recovers in a started game. The
 * constructor starts the game before it takes the camera and controller from the scene, so a test
 * begins with both in place. A test then hands over a behaviour or sets a module going, lets
 * frames or seconds pass, and compares positions, the culling mask or the blur with worked values.
 */
namespace Zubbits.Game.Tests.Anim;

public sealed class CameraTests : GameTest
{
    readonly Camera camera;
    readonly CameraController controller;

    public CameraTests()
    {
        StartGame();
        (camera, controller) = (SceneObjects.HabitatCamera, SceneObjects.CameraController);
    }

    Vector3 Place => camera.Node.Position;

    [Fact]
    public void The_home_view_centres_the_pet_with_x_to_the_right()
    {
        var (centre, right) = (camera.WorldToScreenPoint(new(0, 1.3f, 0)), camera.WorldToScreenPoint(new(1, 1.3f, 0)));
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, new(centre.X, centre.Y)), 0.1);
        Assert.True(right.X > centre.X);
    }

    [Fact]
    public void A_seek_takes_over_the_path_of_an_unfinished_one()
    {
        camera.Node.Position = Vector3.Zero;
        controller.SetBehaviour(new CameraTargetSeek(At(10, 0, 0), 5));
        Seconds(1);
        var before = Place;
        controller.SetBehaviour(new CameraTargetSeek(At(0, 10, 0), 5));
        // One frame after the switch x must still grow, though the new target lies at x 0: the
        // motion under way is carried on, not dropped.
        Frames();
        Assert.InRange(Place.X - before.X, 0.02, 0.2);
        Seconds(4);
        Assert.Equal(new Vector3(0, 10, 0), Place);
    }

    [Fact]
    public void Two_targets_are_matched_exactly_at_first_and_then_trailed()
    {
        var (position, aim) = (At(0, 0, 5), At(0, 0, 0));
        controller.SetBehaviour(new CameraTwoTargetMatch(position, aim));
        position.Position = new(4, 0, 0);
        Seconds(0.3);
        Assert.Equal(new Vector3(4, 0, 0), Place);
        Assert.Equal(-1, camera.Node.Forward.X, 0.001);

        position.Position = new(7, 0, 0);
        Frames();
        // One frame covers just 0.1 of the 3 units from 4 to 7; in the exact phase the camera
        // would already stand at 7.
        Assert.Equal(4.1, Place.X, 0.001);
    }

    [Fact]
    public void A_tailing_camera_keeps_its_height_above_what_it_follows()
    {
        // The height kept is the starting difference, 3 - 1 = 2, so a body at y 2 puts the camera
        // at y 4. Its x and z stay, although the body moves sideways.
        var body = At(9, 1, 9);
        controller.SetBehaviour(new CameraTailYPosition(At(1, 3, 5), body));
        body.Position = new(0, 2, 0);
        Frames();
        Assert.Equal(new Vector3(1, 4, 5), Place);
    }

    /// <summary>
    /// The two early resumes come while the picture still shows, the late one after the culling
    /// mask has dropped to 0, which draws no layer.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(19, false)]
    [InlineData(60, true)]
    public void A_resume_brings_the_picture_back_however_soon_it_comes(int frames, bool dark)
    {
        Modules.SuspendKoroManager.KoroSuspendStatus = SuspendKoroManager.SuspendStatus.Suspended;
        Frames(frames - 1);
        Assert.Equal(dark, camera.CullingMask == 0);
        Push(ApplicationCommand.UpdateSuspendKoro, "0");
        Seconds(1);
        Assert.Equal((ClearMode.Sky, Camera.AllLayers), (camera.ClearMode, camera.CullingMask));
    }

    [Fact]
    public void The_blur_turns_round_where_it_is_and_the_glass_shows_only_when_it_is_complete()
    {
        var (effect, glass) = (Spawn(new BlurEffect()), At(0, 0, 0));
        var frost = effect.Node.Add(new FrostedCamera { timeBlur = 1, curve = Curve.EaseInOut, glassPlane = glass });
        Frames();
        Assert.False(effect.Enabled);

        frost.Blur();
        Seconds(0.9);
        Assert.Equal((true, false), (effect.Enabled, glass.Active));
        Seconds(0.2);
        Assert.Equal((1f, true), (effect.Spread, glass.Active));

        frost.UnBlur();
        Assert.False(glass.Active);
        Seconds(0.75);
        frost.Blur();
        Seconds(0.25);
        // Progress ran back from 1 to 0.25 in 0.75 s, then forward to 0.5 in 0.25 s, where the
        // symmetric curve also gives 0.5.
        Assert.Equal(0.5, effect.Spread, 0.001);
    }

    [Fact]
    public void The_module_frosts_the_habitat_camera_while_it_is_loaded()
    {
        var effect = camera.Node.Require<BlurEffect>();
        Modules.FrostedCameraControlModule.Load();
        Seconds(1);
        Assert.True(effect.Enabled);
        Modules.FrostedCameraControlModule.Unload();
        Seconds(1);
        Assert.False(effect.Enabled);
    }

    /// <summary>
    /// With a rate per layer, x is the offset less rate times target x: 0.5 - 0 * 2 = 0.5 and 0.5 -
    /// 1 * 2 = -1.5. With one rate for two layers nothing moves, not even by the offset.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, -1.5f)]
    [InlineData(1, 0, 0)]
    public void Parallax_layers_move_against_the_target_if_each_has_a_rate(int rates, float farX, float nearX)
    {
        var (far, near) = (At(0, 0, 0), At(0, 0, 0));
        float[] all = [0, 1];
        Spawn(new ParallaxManager { Target = camera.Node, Layers = [far, near], Rates = all[..rates], OffsetX = 0.5f });
        camera.Node.Position = new(2, 0, 0);
        Frames();
        Assert.Equal((farX, nearX), (far.Position.X, near.Position.X));
    }

    static Node At(float x, float y, float z) => Scenes.Spawn(new Node("Target") { LocalPosition = new(x, y, z) });
}
