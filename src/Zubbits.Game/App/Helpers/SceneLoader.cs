/*
 * Waits for the delay, counted from OnStart, then requests the scene by name and logs the data and
 * content folders.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Replaces a bootstrap scene with another after a delay.</summary>
sealed class SceneLoader : Component
{
    public required string sceneName { get; init; }
    public required float delay { get; init; }

    protected override void OnStart() => After(delay, () =>
    {
        Scenes.Load(sceneName);
        Log.Info("******************** Koro Data Paths ********************");
        Log.Info(Application.DataFolder);
        Log.Info(Application.ContentFolder);
    });
}
