/*
 * Sets the reference resolution of a group of canvases so that they scale alike. At creation it
 * follows the family reported by DeviceUtility; Simulate instead follows the chosen simulation and
 * then passes that choice on to DeviceUtility. Both end in SetCanvasResolution.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Gives its node's canvas, and up to three others, the reference resolution of the device's family.</summary>
sealed class CanvasScaleManager : Component
{
    public Canvas? badgeCanvas { get; init; }
    public Canvas? parentRewardCanvas { get; init; }
    public Canvas? nameInputCanvas { get; init; }
    /// <summary>
    /// Changing this has no effect on the canvases until Simulate is called.
    /// </summary>
    public SimulationDeviceType simulation { get; set; }
    public Vector2 iOS_Phone_Reference_Resolution { get; init; } = new(1920, 1080);
    public Vector2 iOS_Tablet_Reference_Resolution { get; init; } = new(2048, 1536);
    public Vector2 Android_Phone_Reference_Resolution { get; init; } = new(1744, 1308);
    public Vector2 Android_SmallDevice_Reference_Resolution { get; init; } = new(1744, 1308);
    public Vector2 Android_MediumDevice_Reference_Resolution { get; init; } = new(2048, 1536);
    public Vector2 Android_LargeDevice_Reference_Resolution { get; init; } = new(2560, 1600);

    /// <summary>Lets a developer see the layout of the device chosen in <see cref="simulation"/>.</summary>
    public void Simulate()
    {
        // The fallback serves iPad_4_3, the one named device without an arm of its own.
        SetCanvasResolution(simulation switch
        {
            SimulationDeviceType.iPhone_16_9 or SimulationDeviceType.iPhone_16_10 or SimulationDeviceType.iPhone_3_2 =>
                iOS_Phone_Reference_Resolution,
            SimulationDeviceType.Android_Phone => Android_Phone_Reference_Resolution,
            SimulationDeviceType.Android_SmallDevice => Android_SmallDevice_Reference_Resolution,
            SimulationDeviceType.Android_MediumDevice => Android_MediumDevice_Reference_Resolution,
            SimulationDeviceType.Android_LargeDevice => Android_LargeDevice_Reference_Resolution,
            _ => iOS_Tablet_Reference_Resolution,
        });
        // Replaces the stored device type and family, so code that asks DeviceUtility afterwards
        // gets the simulated device.
        DeviceUtility.SimulateDevice(simulation);
    }

    protected override void OnCreate()
    {
        // Families without an arm, such as Unknown and Tablet, give null, and the canvases then
        // keep the resolution they already have.
        Vector2? resolution = DeviceUtility.CurrentDeviceFamily switch
        {
            DeviceFamily.Phone => Android_Phone_Reference_Resolution,
            DeviceFamily.SmallDevice => Android_SmallDevice_Reference_Resolution,
            DeviceFamily.MediumDevice => Android_MediumDevice_Reference_Resolution,
            DeviceFamily.LargeDevice => Android_LargeDevice_Reference_Resolution,
            _ => null,
        };
        if (resolution is { } chosen)
            SetCanvasResolution(chosen);
    }

    void SetCanvasResolution(Vector2 refResolution)
    {
        // The node's own canvas comes first; absent canvases are skipped, so a scene may leave the
        // optional ones out.
        foreach (var canvas in (Canvas?[])[Node.Get<Canvas>(), badgeCanvas, parentRewardCanvas, nameInputCanvas])
            canvas?.ReferenceResolution = refResolution;
    }
}
