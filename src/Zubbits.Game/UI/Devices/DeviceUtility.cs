/*
 * Keeps one device type and one family for the whole process. The getters measure the screen when
 * their value is still Unknown, while SimulateDevice overwrites both values, so that no
 * measurement follows. The phone and tablet checks build on the family alone.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Classifies the device, once, by the diagonal of its screen.</summary>
static class DeviceUtility
{
    static DeviceType currentDeviceType;
    static DeviceFamily currentDeviceFamily;

    /// <summary>
    /// Zero means Unknown for the type and family, which makes the next read measure again. For the
    /// simulation it means iPhone_16_9.
    /// </summary>
    static DeviceUtility() =>
        ProcessState.OnReset(() => (currentDeviceType, currentDeviceFamily, CurrentSimulationType) = (0, 0, 0));

    public static DeviceFamily CurrentDeviceFamily
    {
        get
        {
            if (currentDeviceFamily == DeviceFamily.Unknown)
                DetermineDeviceType();
            return currentDeviceFamily;
        }
    }

    public static DeviceType CurrentDeviceType
    {
        get
        {
            if (currentDeviceType == DeviceType.Unknown)
                DetermineDeviceType();
            return currentDeviceType;
        }
    }

    /// <summary>
    /// Reads iPhone_16_9 before any simulation too, so that value does not show that one is active.
    /// </summary>
    public static SimulationDeviceType CurrentSimulationType { get; private set; }

    /// <summary>Whether the phone forms of panels, pictures and texts apply.</summary>
    public static bool IsPhoneClass => CurrentDeviceFamily is DeviceFamily.Phone or DeviceFamily.SmallDevice;

    /// <summary>Not quite the opposite of <see cref="IsPhoneClass"/>: an unknown device is neither.</summary>
    public static bool IsTabletClass =>
        CurrentDeviceFamily is DeviceFamily.Tablet or DeviceFamily.MediumDevice or DeviceFamily.LargeDevice;

    /// <summary>
    /// A value outside the enum is recorded as the simulation but leaves type and family as they
    /// were.
    /// </summary>
    public static void SimulateDevice(SimulationDeviceType simulationDevice)
    {
        CurrentSimulationType = simulationDevice;
        (currentDeviceType, currentDeviceFamily) = simulationDevice switch
        {
            SimulationDeviceType.iPhone_16_9 or SimulationDeviceType.iPhone_16_10 => (DeviceType.iOS, DeviceFamily.Phone),
            SimulationDeviceType.iPhone_3_2 => (DeviceType.iOS, DeviceFamily.SmallPhone),
            SimulationDeviceType.iPad_4_3 => (DeviceType.iOS, DeviceFamily.Tablet),
            SimulationDeviceType.Android_Phone => (DeviceType.Android, DeviceFamily.Phone),
            SimulationDeviceType.Android_SmallDevice => (DeviceType.Android, DeviceFamily.SmallDevice),
            SimulationDeviceType.Android_MediumDevice => (DeviceType.Android, DeviceFamily.MediumDevice),
            SimulationDeviceType.Android_LargeDevice => (DeviceType.Android, DeviceFamily.LargeDevice),
            _ => (currentDeviceType, currentDeviceFamily),
        };
    }

    /// <summary>
    /// The cast comes before the division: 1920 by 1080 gives about 1.78, where integer division
    /// would give 1.
    /// </summary>
    public static float AspectRatioInFloat(int width, int height) => (float)width / height;

    static void DetermineDeviceType()
    {
        currentDeviceType = DeviceType.Android;
        // Pixels along the diagonal divided by pixels per inch give inches: 1920 by 1200 at 240 is
        // about 9.4, a MediumDevice.
        var diagonal = Screen.Size.Length() / Screen.Dpi;
        Log.Info(FormattableString.Invariant($"=========> diagScreenSize: {diagonal} ::::: DPI: {Screen.Dpi}"));
        // Exactly 7 is medium. From 10 to 10.2 no size arm matches and the family stays as it was,
        // so an Unknown one is measured again at the next read.
        currentDeviceFamily = diagonal switch
        {
            < 7 => DeviceFamily.SmallDevice,
            < 10 => DeviceFamily.MediumDevice,
            > 10.2f => DeviceFamily.LargeDevice,
            _ => currentDeviceFamily,
        };
    }
}
