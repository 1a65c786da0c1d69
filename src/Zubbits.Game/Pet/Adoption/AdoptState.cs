/*
 * Sets the scene for the adoption and puts it back afterwards. Entering shows the panel, aims the
 * camera at the adoption spot, enlarges the giftbox and the pet and starts the lullaby; leaving
 * hides the panel, restores camera and sizes, loads the default habitat and fades the music. Stage
 * does the camera and scaling for both directions. The steps of the adoption itself are run by the
 * module listed in ExecutionModules.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A child's first screen: the egg hatches, and the pet gets its name and its toothbrush.</summary>
sealed class AdoptState : State
{
    const float GiftboxScale = 1.5f, PetScale = 1.4f;
    const float MusicVolume = 0.9f, MusicFadeTime = 4;
    const SoundID Lullaby = SoundID.musicAdoptionSleepingTrack;

    public override IReadOnlyCollection<Module> ExecutionModules => field ??= [TivApplication.Modules.AdoptionManager];

    public override Routine? OnEnterState(TransitionStyle style)
    {
        SceneObjects.AdoptionPanel.Show(style.Direction);
        Stage(SceneObjects.HabitatCameraSettings.adoptionTarget, GiftboxScale, PetScale);
        SceneObjects.SettingsButton.Active = false;
        // Without this check, entering while the track still plays would start it again.
        if (!SoundManager.Instance.IsPlaying(Lullaby))
        {
            SoundManager.Instance.PlaySound(Lullaby, loop: true, soundType: SoundType.Music);
            SoundManager.Instance.SetVolume(Lullaby, MusicVolume);
        }

        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        SceneObjects.AdoptionPanel.Hide(style.Direction);
        // A scale of 1 undoes the enlargement made on entry.
        Stage(SceneObjects.HabitatCameraSettings.defaultPosition, 1, 1);
        TivApplication.Modules.HabitatManager.LoadDefaultHabitat();
        if (SoundManager.Instance.IsPlaying(Lullaby))
            SoundManager.Instance.FadeOut(Lullaby, MusicFadeTime);
        Assets.ReleaseUnused();
        return null;
    }

    static void Stage(Node viewpoint, float giftboxScale, float petScale)
    {
        SceneObjects.CameraController.SetBehaviour(new CameraTargetMatch(viewpoint));
        SceneObjects.Giftbox.LocalScale = new(giftboxScale);
        SceneObjects.Zubbit.LocalScale = new(petScale);
    }
}
