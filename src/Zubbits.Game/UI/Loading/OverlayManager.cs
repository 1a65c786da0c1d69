using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Swaps the habitat for the dentist's room behind the splash.</summary>
sealed class OverlayManager : Component
{
    public const string DentistScene = "Dentist";

    bool busy;

    static OverlayManager() => ProcessState.OnReset(() => habitatSceneName = null);

    /// <summary>The scene that the visit brings back when it is over.</summary>
    public static string? habitatSceneName { get; set; }

    public void ShowDentistHandler() => ShowDentist(SceneObjects.Zubbit);

    public void ShowDentist(Node zubbit)
    {
        Log.Info("Show Dentist - " + zubbit.Name);
        var modules = TivApplication.Modules;
        if (modules.AwardManager.GetAwardByUuid(modules.ZubbitManager.ZubbitData?.habitatCurrent) is not Habitat habitat)
        {
            Log.Warning("The dentist cannot be visited from an unknown habitat");
            return;
        }

        habitatSceneName = habitat.HabitatSceneName;
        if (!busy)
            StartRoutine(Swap(habitatSceneName));
    }

    IEnumerator Swap(string leaving)
    {
        Log.Info($"Swapping {leaving} for the dentist");
        busy = true;
        SceneObjects.SplashScreen.ForceShow();
        Scenes.Unload(leaving);
        yield return Scenes.LoadAdditive(DentistScene);
        SceneObjects.SplashScreen.ForceHide();
        busy = false;
    }
}
