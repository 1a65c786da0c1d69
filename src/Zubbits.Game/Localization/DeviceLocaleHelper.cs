namespace Norvell.Tivora.Zubbits;

/// <summary>Asks the device where it is set up for.</summary>
static class DeviceLocaleHelper
{
    /// <summary>The country code of the device's locale, or "Error".</summary>
    public static string GetDeviceLocale()
    {
        try
        {
            return GameHost.Bridge.Device.Country;
        }
        catch (Exception)
        {
            return "Error";
        }
    }
}
