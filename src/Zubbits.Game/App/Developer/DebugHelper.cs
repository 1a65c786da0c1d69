namespace Norvell.Tivora.Zubbits;

/// <summary>What developers' tools ask of the game.</summary>
static class DebugHelper
{
    public static bool IsDebugMode() => ConfigLoader.Instance.IfAlive()?.IsDebugMode == true;

    public static void ShowNativeProfileEditor()
    {
        Log.Info("Profile editor not available in Koro Android. Profile printed in log");
        Log.Info(TivApplication.Modules.ProfileManager.profileData is { } profile ? Json.Write(profile.CollectData()) : "No profile yet");
    }

    /// <summary>Profiles come from the host alone, so there is none to preload.</summary>
    public static void EnablePreloadedProfile(string profileName) { }
}
