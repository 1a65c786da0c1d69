namespace Norvell.Tivora.Zubbits;

/// <summary>
/// What moves in a habitat besides its idle clip: the clouds on the breeze, the big wheel and its cabins, and the sun's
/// shafts under the sea. The content builder names these nodes; a place without one of them simply has none.
/// </summary>
static class HabitatScenery
{
    /// <summary>The node that carries the clouds across the home camera's sky. Its own z runs from right to left.</summary>
    public const string Breeze = "breeze";

    /// <summary>A wheel that turns about its own y axis, and the cabins below it, whose names begin so.</summary>
    public const string Wheel = "wheel", Cabin = "cabin";

    /// <summary>The start of the name of the node that holds the sun's shafts.</summary>
    public const string Shafts = "shafts";

    /// <summary>How far to either side a cloud travels before it starts over, out of sight of the home and lesson views.</summary>
    public const float BreezeReach = 300;

    /// <summary>The sky keeps most of its place on screen when the camera moves, as something far away does.</summary>
    const float SkyRate = -0.8f;

    /// <summary>Degrees a second; a whole turn takes half a minute.</summary>
    const float WheelSpeed = -12;

    /// <summary>Above the other see-through things, so that the light falls on the bubbles and fish swimming through it.</summary>
    const int ShaftQueue = Material.TransparentQueue + 100;

    public static Node SetGoing(Node place)
    {
        if (place.Find(Breeze) is { } breeze)
        {
            foreach (var cloud in breeze.Children)
                cloud.Add(new CycleMover { _leftPos = cloud.LocalPosition with { Z = BreezeReach }, _rightLimit = -BreezeReach });
            place.Add(new ParallaxManager
            {
                Target = SceneObjects.HabitatCamera.IfAlive()?.Node,
                Layers = [breeze],
                Rates = [SkyRate],
            });
        }

        if (place.Find(Wheel) is { } wheel)
        {
            wheel.Add(new Rotator { RotationSpeed = WheelSpeed });

            // Upright in the world, as a cabin hangs.
            foreach (var cabin in wheel.Children.Where(child => child.Name.StartsWith(Cabin, StringComparison.Ordinal)))
                cabin.Add(new LockRotation());
        }

        foreach (var shafts in place.SelfAndDescendants().Where(node => node.Name.StartsWith(Shafts, StringComparison.Ordinal)))
            shafts.Add(new SetRenderQueue { renderQueue = ShaftQueue });
        return place;
    }
}
