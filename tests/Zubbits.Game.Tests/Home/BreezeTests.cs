using Zubbits.Engine.UI;

namespace Zubbits.Game.Tests.Home;

/// <summary>The clouds that drift across the sky at home, in dress-up and in the nest, on each kind of screen.</summary>
public sealed class BreezeTests : HomeTest
{
    const float Step = 0.25f;

    static readonly (string Name, int Width, int Height, float Inches)[] screens =
        [("phone", 844, 390, 6.1f), ("tablet", 1024, 768, 8.9f), ("large", 1280, 800, 12.4f)];

    static readonly string[] indicators =
        ["Back", "SettingsButton", "InfoButton", "LevelIndicator", "StreakCounter", "TalkbackSlider", "TapEggCallout"];

    Node Breeze => Scenes.Find(HabitatScenery.Breeze)!;

    [Theory]
    [InlineData("scene_forest", false)]
    [InlineData("scene_forest", true)]
    [InlineData("scene_icyWorld", false)]
    [InlineData("scene_skatepark", false)]
    [InlineData("scene_adoption", false)]
    public void A_cloud_takes_a_minute_or_more_to_cross_the_screen(string scene, bool dressing)
    {
        foreach (var view in Arrive(scene, dressing))
        {
            var before = Breeze.Children.Select(view.Centre).ToList();
            Hurry(1);
            var shifts = Breeze.Children.Zip(before, (cloud, from) => (From: from, To: view.Centre(cloud)))
                .Where(shift => shift.To.X > 0 && shift.To.X < view.Size.X && MathF.Abs(shift.To.X - shift.From.X) < view.Size.X / 2)
                .Select(shift => MathF.Abs(shift.To.X - shift.From.X)).ToList();

            Assert.NotEmpty(shifts);
            Assert.InRange(view.Size.X / shifts.Max(), 60, float.PositiveInfinity);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Some_cloud_is_always_whole_in_open_sky_above_the_forest(bool dressing)
    {
        var views = Arrive("scene_forest", dressing);

        // Round the whole way, by which each cloud is back where it started.
        for (var time = 0f; time < HabitatScenery.BreezeReach; time += Step)
        {
            Hurry(Step);
            foreach (var view in views)
                Assert.True(Breeze.Children.Any(view.InOpenSky), $"No cloud in open sky on the {view.Name} after {time} s.");
        }
    }

    /// <summary>Brings the child to the place and sees it on each screen in turn.</summary>
    List<SkyView> Arrive(string scene, bool dressing)
    {
        if (scene == "scene_adoption")
        {
            StartGame();
            Host.Kept.Add(ApplicationData.ProfileZubbit);
            Push(ApplicationCommand.UpdateProfile, ChildJson(pet: ""));
            Until(() => Flow.CurrentState is AdoptState && !Flow.Transitioning && !InputLock.Active);
        }
        else
        {
            // A child with the connected brush, whose level and streak stand at the top.
            GoHome(Traits("\"tivBrusher\":true"));
            Modules.HabitatManager.ChangeHabitats(Catalogue.habitats.Single(habitat => habitat.HabitatSceneName == scene));
            Until(() => !InputLock.Active && !Modules.HabitatManager.changingHabitats);
            if (dressing)
            {
                SceneObjects.InventoryDisplayController.ToggleInventory();
                Until(() => Flow.CurrentState is CustomizeState && !Flow.Transitioning);
            }
        }

        Seconds(3);
        return [.. screens.Select(screen =>
        {
            Screen.Resize(screen.Width, screen.Height, float.Hypot(screen.Width, screen.Height) / screen.Inches);
            Frames(2);
            return new SkyView(screen.Name, SceneObjects.HabitatCamera, Breeze, indicators.SelectMany(Shown));
        })];
    }

    /// <summary>Steps of a quarter of a second, so that a whole round of the breeze takes little time.</summary>
    void Hurry(float seconds)
    {
        for (var left = seconds; left > 0; left -= Step)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(Step));
            Application.Step(Step);
        }
    }

    static IEnumerable<UiNode> Shown(string name) => Scenes.Find(name) is UiNode node ? [node] : [];
}
