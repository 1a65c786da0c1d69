/*
 * Builds the whole journey map as a hidden screen plus a camera that films the pet into a texture.
 * Tile lays out each week with its seven days, Bridge joins neighbouring weeks, and Build puts
 * both into one wide scroller. The same tiles, picture and camera go to JourneyController, which
 * fills them when the map opens. It reads them by order and name, so a day's morning box must stay
 * ahead of its evening box and the gift must keep its name.
 */
using static Norvell.Tivora.Zubbits.JourneyController;

namespace Norvell.Tivora.Zubbits;

/// <summary>The journey map: an island in the sky for each week, with rainbows between them and a gift on every second.</summary>
static class JourneyLayout
{
    /// <summary>
    /// Gives 14 * 7 = 98 day slots, and with the tile width below a map 32200 units wide before
    /// zoom.
    /// </summary>
    const int Weeks = 14, DaysInWeek = 7;
    const float TileWidth = 2300, TileHeight = 800;

    /// <summary>The side of the pet's picture, and how much of the pet's own space it takes in.</summary>
    const float PictureSize = 400, PictureSpan = 4.2f;

    static readonly string[] Islands = ["Meadow", "Beach", "Woods", "Snow", "Canyon", "Moon", "Castle"];

    public static Node Build()
    {
        // Shared by the pet's camera, which draws into it, and the picture on the map, which shows
        // it.
        var texture = new RenderTexture(448, 448);
        var picture = Picture(PictureName, new TextureSprite(texture), PictureSize, PictureSize).CenteredOn(Anchor.BottomLeft);
        // Made into a list so that each tile is built once. A lazy query would build new nodes on
        // each pass, and the controller would fill tiles that are not on the map.
        var tiles = Enumerable.Range(0, Weeks).Select(Tile).ToList();
        // Only a first home: the controller moves the picture to the tile of the current day.
        tiles[0].Holding(picture);
        var land = Box("Islands", Weeks * TileWidth, TileHeight, [.. Enumerable.Range(1, Weeks - 1).Select(Bridge), .. tiles]);
        var zoom = OnPhone(1.5f, 1.66f);
        // The content box is given the zoomed width, so the scroller reaches the last island:
        // 32200 at a zoom of 1.5 is 48300.
        var content = Box("Map", land.Width * zoom, 0, land.At(Anchor.BottomLeft, 0, 10).Scaled(zoom));
        var camera = PetCamera(texture);
        // The inner "Journey" group starts inactive and carries the controller, so it is that
        // group which has to be activated to open the map.
        var screen = Overlay("JourneyMap", UiLayer.Journey, Group("Journey",
                Backdrop("Sky", Theme.Daylight),
                Cloud(-1150, -330, 420, 0), Cloud(-620, -300, 300, 0.3f),
                Cloud(420, -340, 380, 0.6f), Cloud(1080, -280, 320, 0.8f),
                Scroller("JourneyScroll", Axes.Horizontal, content, out var scroll).Fill(),
                Banner("Cheer", localStringID.StreakRewardCongratulations, 112).Sized(640, 160).OneLine()
                    .CenteredOn(Anchor.Top, 0, -136).Pulsing(),
                HomeLayout.StreakReadout("JourneyStreak", out var days, out var title, out var left).Docked(Anchor.TopRight)
                    .As(out var streak))
            .Inactive()
            .With(new PetPortrait(), new JourneyController
            {
                _glimmoCamera = camera.Require<Camera>(),
                _glimmoImage = picture,
                _tiles = tiles,
                _scrollView = scroll,
                _leftGreenStone = Art("MorningBrushed"),
                _leftRedStone = Art("MorningMissed"),
                _rightGreenStone = Art("EveningBrushed"),
                _rightRedStone = Art("EveningMissed"),
                _streakRoot = streak,
                _streakNumber = days,
                _streakTitle = title,
                _streakDescription = left,
            }));
        // The camera stands beside the screen and is not switched off with it, so the controller
        // enables and disables it itself.
        return new Node("JourneyScene").Holding(screen, camera);
    }

    static Sprite Art(string name) => IllustrationOf("Journey/" + name);

    /// <summary>Framed so that the pet's feet are on the stone below the picture's middle.</summary>
    static Node PetCamera(RenderTexture target)
    {
        // Sees only the layer that PetPortrait gives the pet, against a clear background that lets
        // the island show through. It stays off until the map opens.
        var camera = new Camera
        {
            Enabled = false,
            Target = target,
            Orthographic = true,
            OrthographicSize = PictureSpan / 2,
            CullingMask = 1 << PetPortrait.Layer,
            ClearMode = ClearMode.Color,
            Background = Color.Clear,
        };
        // A picture unit is 4.2 / 400 = 0.0105 of the pet's space. The view centres (120 - 30) *
        // 0.0105 = 0.945 above the origin, which puts the feet 90 units below the picture's
        // middle. The camera stands at back from that point and looks along its opposite.
        var (aim, back) = (Vector3.UnitY * (Lift - 30) * PictureSpan / PictureSize, new Vector3(0, 1.2f, 8));
        return new Node("JourneyCamera") { LocalPosition = aim + back, LocalRotation = Rotations.Facing(-back) }.With(camera);
    }

    /// <summary>
    /// Weeks count from 0, so the eighth (7 % 7 = 0) is a meadow again, and odd values, the second
    /// and fourth week, get the gift. Day numbers run on across tiles: week 1, day 2 is number 10.
    /// </summary>
    static UiNode Tile(int week) => Picture($"Week{week + 1}", Art(Islands[week % Islands.Length]), TileWidth, TileHeight)
        .At(Anchor.BottomLeft, week * TileWidth, 0)
        .Holding(Enumerable.Range(0, DaysInWeek).Select(day => Day(week * DaysInWeek + day + 1, day)))
        .Holding(week % 2 == 0 ? null
            : Picture(GiftName, Art("Gift"), 150, 150).CenteredOn(Anchor.BottomLeft, 2140, 400).Bobbing(8, 1.6f, tilt: 4));

    /// <summary>The days follow the road that is painted on every island.</summary>
    static UiNode Day(int number, int weekday) => Box($"Day{number}", 250, 92,
            Picture("Morning", (Sprite?)null, 120, 110).At(-StoneOffset, 0),
            Picture("Evening", (Sprite?)null, 120, 110).At(StoneOffset, 0),
            Picture("Number", Theme.Navigate.Flat, 50, 50).At(0, -74)
                .Holding(Widgets.Heading("Text", $"{number}", 30).Tinted(Color.White)))
        .With(new Image(Art("EmptyDay")))
        .CenteredOn(Anchor.BottomLeft, 340 + 270 * weekday, 290 + 52 * MathF.Sin(1.15f * weekday));

    /// <summary>
    /// Centred on the seam at the left edge of its week. Build starts at week 1, since nothing lies
    /// before the first island.
    /// </summary>
    static UiNode Bridge(int week) =>
        Picture("Bridge", Art("Bridge"), 400, 220).CenteredOn(Anchor.BottomLeft, week * TileWidth, 340);

    static UiNode Cloud(float x, float y, float width, float phase) => Picture("Cloud", Art("Cloud"), width, width / 2)
        .CenteredOn(Anchor.Top, x, y).With(new Bob { Offset = new(40, 6), Period = 9, Phase = phase });
}
