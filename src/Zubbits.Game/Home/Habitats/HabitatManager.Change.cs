/*
 * Swaps the habitat scene behind a cover: the old one is unloaded, the variant to show is
 * registered and loaded, and the cover lifts. Input stays locked and changingHabitats set until
 * the new scene has settled, so a second request that gets this far meanwhile ends early. The rest
 * of HabitatManager starts Change as a routine, since it waits over several frames.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

sealed partial class HabitatManager
{
    const float SettleTime = 0.25f;

    /// <summary>The name of the habitat scene that is loaded.</summary>
    public string? previousHabitatScene { get; private set; }

    public bool changingHabitats { get; private set; }

    /// <summary>
    /// Falls back to the habitat given when there is no day and night pair, or no variant is found.
    /// </summary>
    Habitat VariantToShow(Habitat habitat) =>
        (isCurrentHabitatWithAmAndPm ? Awards.GetCurrentHabitatForDisplay(habitat.HabitatIndex) : null) ?? habitat;

    IEnumerator Change(Habitat habitat, bool animated)
    {
        // Set before any wait, so currentHabitat already names the request while the old scene
        // still stands, even if the request is then dropped.
        currentHabitat = habitat;
        isCurrentHabitatWithAmAndPm = Awards.IsCurrentHabitatWithAmAndPm(habitat.HabitatIndex);

        // The visit brings back the habitat that it left, which would then stand beside the new one.
        while (OverlayManager.IsAtDentist)
            yield return null;

        if (changingHabitats)
        {
            Log.Warning("Already changing habitats! Aborting habitat change");
            yield break;
        }

        InputLock.Add(InputLockCause.General);
        changingHabitats = true;
        var cover = SceneObjects.SplashScreen;
        if (!animated)
            cover.Show();
        yield return animated ? cover.ShowHabitatLoad() : null;

        currentHabitatController?.Unload();
        if (previousHabitatScene != null)
            yield return Scenes.Unload(previousHabitatScene);

        var shown = VariantToShow(habitat);
        Scenes.Register(shown.HabitatSceneName, () => HabitatLayout.Build(shown));
        yield return Scenes.LoadAdditive(shown.HabitatSceneName);

        previousHabitatScene = shown.HabitatSceneName;
        AnalyticsWrapper.TrackPage("Game:Habitat: " + previousHabitatScene);
        if (animated)
            cover.HideHabitatLoad();
        else
            cover.Hide();
        yield return Wait.Seconds(SettleTime);

        SceneObjects.InventoryDisplayController.RefreshDisplayedItems(null);
        PlayAmbientLoop(habitat);
        if (animated)
            Pet.zubbitAnimation.PlayHabitatChange();
        changingHabitats = false;
        InputLock.Remove();
    }
}
