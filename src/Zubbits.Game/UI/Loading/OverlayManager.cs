using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Swaps the habitat for the dentist's room, and back, behind the splash.</summary>
sealed class OverlayManager : Component
{
    public const string DentistScene = "Dentist";

    /// <summary>Set while a swap is under way, in the middle of which neither place is loaded.</summary>
    static OverlayManager? swapping;

    static OverlayManager() => ProcessState.OnReset(() => habitatSceneName = null);

    /// <summary>The scene that the visit brings back when it is over.</summary>
    public static string? habitatSceneName { get; set; }

    public static bool IsAtDentist => swapping.IsAlive() || Scenes.IsLoaded(DentistScene);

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

        if (!IsAtDentist)
            StartRoutine(Visit(zubbit, habitat));
    }

    public void LeaveDentist() => StartRoutine(Return());

    IEnumerator Visit(Node zubbit, Habitat habitat)
    {
        swapping = this;
        var habitats = TivApplication.Modules.HabitatManager;
        while (habitats.changingHabitats)
            yield return null;

        // The record may name the other half of a day-and-night habitat than the one on show.
        habitatSceneName = habitats.previousHabitatScene ?? habitat.HabitatSceneName;
        Scenes.Spawn(PetDouble.CopyOf(zubbit));
        StartRoutine(Swap(habitatSceneName, DentistScene));
    }

    IEnumerator Return()
    {
        yield return StartRoutine(Swap(DentistScene, habitatSceneName));
        TivApplication.Modules.HabitatManager.SetHabitatMusicPaused(TivApplication.ApplicationFlow.CurrentState is BrushingState);

        // Left for the next entry into the home screen, the award could go to the next child to play.
        HabitatButtonController.GiveDentistAward();
        ProfileManager.Instance.UpdateDentistNotification();
        if (PlayState.IsSettled)
            SceneObjects.RewardDisplayController.CheckForAwards();
    }

    IEnumerator Swap(string leaving, string? entering)
    {
        Log.Info($"Swapping {leaving} for {entering}");
        swapping = this;
        SceneObjects.SplashScreen.ForceShow();
        yield return Scenes.Unload(leaving);
        if (entering != null)
            yield return Scenes.LoadAdditive(entering);
        SceneObjects.SplashScreen.ForceHide();
        swapping = null;
    }
}
