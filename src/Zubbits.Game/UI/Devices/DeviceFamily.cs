namespace Norvell.Tivora.Zubbits;

/// <summary>The size class of a device. A real one is small, medium, large or unknown; the rest are simulated.</summary>
enum DeviceFamily { Unknown, Phone, Tablet, SmallPhone, SmallDevice, MediumDevice, LargeDevice }

/// <summary>The operating system of a device.</summary>
enum DeviceType { Unknown, iOS, Android }

/// <summary>The devices that a developer can pretend to have.</summary>
enum SimulationDeviceType
{
    iPhone_16_9, iPhone_16_10, iPhone_3_2, iPad_4_3,
    Android_Phone, Android_SmallDevice, Android_MediumDevice, Android_LargeDevice,
}
