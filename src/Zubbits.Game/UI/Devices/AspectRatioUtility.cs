/*
 * Picks the listed shape whose ratio is nearest to the screen's width divided by height. The
 * result is kept until the process state is reset, with Uncalculated marking that no measurement
 * has been made.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The shapes of screen that layouts tell apart.</summary>
enum DeviceAspectRatio { Uncalculated, AspectRatio_4_3, AspectRatio_3_2, AspectRatio_16_10, AspectRatio_16_9 }

/// <summary>Classifies the shape of the screen, once.</summary>
static class AspectRatioUtility
{
    static readonly (DeviceAspectRatio Class, float Ratio)[] aspectRatioValues =
    [
        (DeviceAspectRatio.AspectRatio_4_3, 1.33f),
        (DeviceAspectRatio.AspectRatio_3_2, 1.5f),
        (DeviceAspectRatio.AspectRatio_16_10, 1.6f),
        (DeviceAspectRatio.AspectRatio_16_9, 1.78f),
    ];

    static DeviceAspectRatio currentAspectRatio;

    static AspectRatioUtility() => ProcessState.OnReset(() => currentAspectRatio = DeviceAspectRatio.Uncalculated);

    public static DeviceAspectRatio CurrentAspectRatio
    {
        get
        {
            if (currentAspectRatio == DeviceAspectRatio.Uncalculated)
                CalculateAspectRatio();
            return currentAspectRatio;
        }
    }

    static void CalculateAspectRatio() => currentAspectRatio = GetAspectRatio(Screen.Size);

    /// <summary>
    /// A nearest match always exists: 2048 by 1536 gives 1.333 and so 4:3, while 2400 by 1080 gives
    /// 2.22, beyond the table, and still counts as 16:9.
    /// </summary>
    static DeviceAspectRatio GetAspectRatio(Vector2 display) =>
        aspectRatioValues.MinBy(entry => Math.Abs(entry.Ratio - display.X / display.Y)).Class;
}
