namespace Norvell.Tivora.Zubbits;

/// <summary>Blurs the scene for as long as the flow is in a state that lists this module.</summary>
sealed class FrostedCameraControlModule : Module
{
    public override Routine? Load()
    {
        SceneObjects.FrostedCamera.Blur();
        return null;
    }

    public override Routine? Unload()
    {
        SceneObjects.FrostedCamera.UnBlur();
        return null;
    }
}
