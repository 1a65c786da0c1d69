/*
 * Keeps one table of scenes and derives from it the recipes that build and save the places, the
 * thumbnails and the contact sheets. A new row is enough to give a place its recipe and sheets.
 * Sheets and thumbnails load the saved places through PathOf, and the sheets also load the saved
 * pet, so those must be built beforehand.
 */
using SkiaSharp;
using Zubbits.ContentBuilder.Awards;
using Zubbits.ContentBuilder.Sheets;
using Zubbits.Engine;

namespace Zubbits.ContentBuilder.Places;

/// <summary>Every place, by the name of its scene, with the recipes and contact sheets that follow from that.</summary>
static class Atlas
{
    /// <summary>The landmark is the x at which the thumbnail looks.</summary>
    static readonly (string Scene, float Landmark, Func<Place> Build)[] places =
    [
        ("scene_adoption", -1.7f, Nest.Build),
        ("scene_forest", 1.9f, () => Forest.Build(byNight: false)),
        ("scene_forest_night", 1.9f, () => Forest.Build(byNight: true)),
        ("scene_ocean", 2.2f, () => Ocean.Build(byNight: false)),
        ("scene_ocean_night", 2.2f, () => Ocean.Build(byNight: true)),
        ("scene_bathroom", -2.2f, Bathroom.Build),
        ("scene_skatepark", 2, Skatepark.Build),
        ("scene_icyWorld", -2.1f, () => IcyWorld.Build(byNight: false)),
        ("scene_icyWorld_night", -2.1f, () => IcyWorld.Build(byNight: true)),
        ("Dentist", 0, DentistRoom.Build),
    ];

    public static IEnumerable<string> Scenes => places.Select(place => place.Scene);

    /// <summary>
    /// The thumbnails photograph saved places, so their recipe stands after those that save them.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
    [
        .. places.Select(place =>
            new Recipe($"places/{place.Scene}", content => place.Build().Save(content, PathOf(place.Scene)))),
        new("thumbnails/habitats", MakeThumbnails),
    ];

    public static IEnumerable<Sheet> Sheets =>
    [
        new("places", studio => Scenes.Select(scene => (scene, studio.Shoot(Shot.Home(636, 398), Inhabited(scene, 0))))),
        .. Scenes.Select(scene => new Sheet($"place-{scene}", studio => Views(studio, scene))),
    ];

    /// <summary>
    /// Saving and staging both go through this path, so a change here needs the places built again.
    /// </summary>
    public static string PathOf(string scene) => $"Places/{scene}";

    /// <summary>The home view, and the views that come nearest to the edges of a place, each later in its idle clip.</summary>
    static IEnumerable<(string, SKImage)> Views(Studio studio, string scene)
    {
        // 636 by 286 is 20:9 to the nearest pixel; the left and right views slide the same shot 3
        // units along x.
        var wide = Shot.Home(636, 286);
        var lesson = new Shot(476, 214) { Target = new(0, 1.1f, 0.4f), Distance = 2.6f, FieldOfView = 40 };
        (string Caption, Shot Shot)[] views =
        [
            ("home", Shot.Home(1280, 800)), ("4:3", Shot.Home(636, 477)),
            ("20:9, left", wide with { Target = wide.Target - new Vector3(3, 0, 0) }), ("20:9", wide),
            ("20:9, right", wide with { Target = wide.Target + new Vector3(3, 0, 0) }),
            ("lesson, left", lesson with { Yaw = -35 }), ("lesson, right", lesson with { Yaw = 35, Pitch = -10 }),
            ("lesson, above", lesson with { Yaw = 20, Pitch = 35 }), ("lesson, below", lesson with { Yaw = -20, Pitch = -24 }),
        ];
        // The views are 2.5 seconds apart, so the first shows the clip at 0 and the ninth at 20
        // seconds.
        return views.Select((view, i) => (view.Caption, studio.Shoot(view.Shot, Inhabited(scene, 2.5f * i))));
    }

    static Node Inhabited(string scene, float seconds)
    {
        var place = Studio.Stage(PathOf(scene), "idle", seconds);
        // A place with a node named seat has the pet sitting there at 0.55 of its size; without
        // one, the pet stands at the place's origin at full size.
        var pet = (place.Find("seat") ?? place).AddChild(Studio.Stage("Models/Pet"));
        pet.LocalScale = new(pet.Parent == place ? 1 : 0.55f);
        return place;
    }

    /// <summary>A rounded postcard of each habitat's landmark.</summary>
    static void MakeThumbnails(string content)
    {
        const int Side = 256, Border = 10;
        using var studio = new Studio();
        using var frame = Modelling.Bitmaps.Fill("#FFFFFF");
        foreach (var habitat in HabitatAwards.All)
        {
            // Single throws if the habitat's scene is missing from the table or listed twice, so
            // each habitat needs exactly one row.
            var scene = (string)habitat.Own["habitatSceneName"]!;
            var landmark = places.Single(place => place.Scene == scene).Landmark;
            var shot = Shot.Home(Side, Side) with { Target = new(landmark, 1.75f, 0), FieldOfView = 13 };
            using var view = studio.Shoot(shot, Studio.Stage(PathOf(scene), "idle"));
            using var card = SKSurface.Create(view.Info);
            // The white card goes down before the clip is set, because the clip would cut away the
            // very border it is there to show.
            card.Canvas.DrawRoundRect(new SKRect(0, 0, Side, Side), 48, 48, frame);
            // The inner corner radius is 48 - 10 = 38, which keeps the border equally wide round
            // the corners.
            card.Canvas.ClipRoundRect(new(new(Border, Border, Side - Border, Side - Border), 48 - Border), antialias: true);
            card.Canvas.DrawImage(view, 0, 0, SKSamplingOptions.Default);
            using var picture = card.Snapshot();
            Studio.Save(picture, Path.Combine(content, habitat.ThumbnailPath + ".png"));
        }
    }
}
