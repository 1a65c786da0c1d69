namespace Norvell.Tivora.Zubbits;

/// <summary>The habitat camera, its blur and the places it goes to. All face one way, as a seek never turns.</summary>
static class CameraLayout
{
    /// <summary>Where the home camera stands, which the content builder also needs to set far things in its view.</summary>
    public static readonly Vector3 Home = new(0, 2.3f, 14.5f);

    static readonly Vector3 HomeAim = new(0, 1.3f, 0);

    public static Node Build()
    {
        var settings = new HabitatCameraSettings
        {
            defaultPosition = Viewpoint("DefaultPosition", Vector3.Zero),
            inventoryExpandedTarget = Viewpoint("InventoryExpandedTarget", new(0, -0.36f, 0)),
            chalkboardTarget = Viewpoint("ChalkboardTarget", new(0.15f, 0.1f, 0.3f)),
            adoptionTarget = Viewpoint("AdoptionTarget", new(0, 0.3f, 3.3f)),
        };
        var camera = new Camera { FieldOfView = settings.DefaultFieldOfView };

        return new Node("Cameras")
            .With(settings, new CameraController { Camera = camera }, new FrostedCameraControlModule())
            .Holding(
                Viewpoint("HabitatCamera", Vector3.Zero).With(
                    camera,
                    new BlurEffect { Enabled = false },
                    new FrostedCamera { timeBlur = 0.4f, curve = Curve.EaseInOut }),
                settings.defaultPosition,
                settings.inventoryExpandedTarget,
                settings.chalkboardTarget,
                settings.adoptionTarget);
    }

    static Node Viewpoint(string name, Vector3 fromHome) =>
        new(name) { LocalPosition = Home + fromHome, LocalRotation = Rotations.Facing(HomeAim - Home) };
}
