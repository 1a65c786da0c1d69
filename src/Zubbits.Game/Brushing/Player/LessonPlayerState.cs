namespace Norvell.Tivora.Zubbits;

/// <summary>A state of the <see cref="LessonPlayer"/>, with short names for what they all use.</summary>
abstract class LessonPlayerState(LessonPlayer owner) : ABaseState
{
    protected LessonPlayer player { get; } = owner;

    protected static Profile Profile => ProfileManager.Instance.Current;
    protected static SoundManager Sounds => SoundManager.Instance;
    protected static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    protected BrushingEventHandler Mouth => player.brushEventHandler;
    protected BrushingUIController Hud => player.brushingTimer;

    /// <summary>The handle of a connected session.</summary>
    protected OrvexDevice Device => player.orvexDevice ?? throw new InvalidOperationException("This session has no handle.");

    /// <summary>Plays the brushing music, softly enough for the voice to stand clear of it.</summary>
    protected static void PlayMusic(float fromSeconds, bool loop = true, float volume = 0.1f)
    {
        Sounds.PlaySound(SoundID.musicBrushingTrack, loop, startTime: fromSeconds, soundType: SoundType.Music);
        Sounds.SetVolume(SoundID.musicBrushingTrack, volume);
    }

    protected static void HideLevelIndicator() => SceneObjects.HabitatButtonController.LockLevelIndicator();

    protected static void ReleaseLevelIndicator() => SceneObjects.HabitatButtonController.IsLockedForLevelIndicatorRoot = false;

    protected void HandleOnDeviceDisconnected(OrvexDevice? device) => player.ChangeState(player.endState);
}
