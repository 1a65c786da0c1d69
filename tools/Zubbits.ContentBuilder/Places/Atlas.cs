using SkiaSharp;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;

namespace Zubbits.ContentBuilder.Places;

/// <summary>Every place, by the name of its scene, with the recipes and contact sheets that follow from that.</summary>
static class Atlas
{
    static readonly (string Scene, Func<Place> Build)[] places =
    [
        ("scene_forest", () => Forest.Build(byNight: false)),
        ("scene_forest_night", () => Forest.Build(byNight: true)),
        ("scene_ocean", () => Ocean.Build(byNight: false)),
        ("scene_ocean_night", () => Ocean.Build(byNight: true)),
        ("scene_bathroom", Bathroom.Build),
        ("scene_skatepark", Skatepark.Build),
        ("scene_icyWorld", () => IcyWorld.Build(byNight: false)),
        ("scene_icyWorld_night", () => IcyWorld.Build(byNight: true)),
        ("scene_adoption", Nest.Build),
        ("Dentist", DentistRoom.Build),
    ];

    public static IEnumerable<Recipe> Recipes =>
        places.Select(place => new Recipe($"places/{place.Scene}", content => place.Build().Save(content, PathOf(place.Scene))));

    public static IEnumerable<Sheet> Sheets =>
    [
        .. places.Select(place => new Sheet($"place-{place.Scene}", studio => Views(studio, place.Scene))),
    ];

    static string PathOf(string scene) => $"Places/{scene}";

    /// <summary>The home view, and the views that come nearest to the edges of a place.</summary>
    static IEnumerable<(string, SKImage)> Views(Studio studio, string scene)
    {
        var (wide, lesson) = (Shot.Home(636, 286), new Shot(476, 214) { Target = new(0, 1.1f, 0.4f), Distance = 2.6f, FieldOfView = 40 });
        (string Caption, Shot Shot)[] views =
        [
            ("home", Shot.Home(1280, 800)), ("4:3", Shot.Home(636, 477)),
            ("20:9, left", wide with { Target = wide.Target - new Vector3(3, 0, 0) }), ("20:9", wide),
            ("20:9, right", wide with { Target = wide.Target + new Vector3(3, 0, 0) }),
            ("lesson, left", lesson with { Yaw = -35 }), ("lesson, right", lesson with { Yaw = 35, Pitch = -10 }),
            ("lesson, above", lesson with { Yaw = 20, Pitch = 35 }), ("lesson, below", lesson with { Yaw = -20, Pitch = -24 }),
        ];
        return views.Select((view, i) => (view.Caption, studio.Shoot(view.Shot, Studio.Stage(PathOf(scene), "idle", 2 * i), Pet(scene))));
    }

    static Node Pet(string scene) => Assets.Load<Engine.Graphics.Model>("Models/Pet")?.Instantiate() ?? new(scene);
}
