/*
 * Resets screen and input on entry, all within the call, and leaves the waiting to FindProfile,
 * which starts once the state is current. That routine ends either by loading the cached profile
 * or by asking the host to show its profiles.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Shows the splash while the modules load, then takes up the cached child or asks the host for one.</summary>
sealed class InitializationState : State
{
    public override Routine? OnEnterState(TransitionStyle style)
    {
        Screen.FullScreen = false;
        Screen.KeepAwake = false;
        SceneObjects.SplashScreen.Show();
        InputLock.Clear();
        SceneObjects.BrushingEvents.InitializeBrushingEventData();
        return null;
    }

    /// <summary>
    /// The manager does not count this wait as a running transition, so a request made meanwhile
    /// starts at once.
    /// </summary>
    public override Routine? OnStateReady(TransitionStyle style) => StartRoutine(FindProfile());

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.SplashScreen.Hide();
        return null;
    }

    static IEnumerator FindProfile()
    {
        // Polled once a frame; GlobalModules sets it after its last module has loaded.
        while (!TivApplication.Modules.GlobalsLoaded)
            yield return null;

        if (DebugHelper.IsDebugMode())
        {
            SceneObjects.TestUIEnabler.Enable();
            Log.Info("======> Debug mode enabled.");
        }

        var profiles = TivApplication.Modules.ProfileManager;
        if (ProfileManager.HasCachedProfile)
        {
            Log.Info("Has cached Profile");
            profiles.LoadProfileFromCache();
            yield break;
        }

        Log.Info("Does not have cached Profile");
        // Set before the host is asked, so that it already holds when an answer comes.
        profiles.DoNotResetOnNextJsonLoad = true;
        InterApp.SendNativeCommand(ApplicationCommand.ShowProfiles);
    }
}
