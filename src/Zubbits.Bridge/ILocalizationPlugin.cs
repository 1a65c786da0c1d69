namespace Zubbits.Bridge;

/// <summary>Hears how the language change that the host asked for has ended.</summary>
public interface ILocalizationPlugin
{
    /// <param name="status">0: the bundle was not found; 1: it could not be installed; 2: success.</param>
    void sendLanguageLoadStatus(int status);
}
