/*
 * Holds a lesson still. Enter stops the progress tween, notes where voice and music stood and
 * blurs the view; Exit clears the view and resumes the sounds if brushing goes on. Subclasses
 * supply the panel through ShowPanel and HidePanel, which OpenTips and OnToothTipClose use to swap
 * it for the tips and back.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>The lesson stands still behind a panel, from which the tooth tips can be read.</summary>
    public abstract class PauseState(LessonPlayer owner) : LessonPlayerState(owner)
    {
        /// <summary>After a pause the music plays out once, louder than at the begin.</summary>
        const float ResumedMusicVolume = 0.5f;

        bool didPauseVO, didPauseMusic;

        // Where each was paused, in seconds.
        float stoppedVOTime, stoppedMusicTime;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            // Ends the tween but leaves completionPercentage at its last value, from which
            // brushing later continues.
            QelAnimManager.Stop(player.Node);
            PauseSounds();
            SceneObjects.FrostedCamera.Blur();
            AnalyticsWrapper.TrackAction_String("", "", needsConsent: true, "brushingPauseStart");
            Sounds.PlaySound(SoundID.brushSfxPauseBeep);
        }

        public override void Exit(ABaseState nextState)
        {
            // A restart or a quit goes to another kind of state, and the paused sounds are not
            // taken up again.
            if (nextState is BrushingState)
                UnpauseSounds();
            SceneObjects.ToothTipPanel.Hide(true);
            SceneObjects.FrostedCamera.UnBlur();
        }

        protected abstract void ShowPanel();

        protected abstract void HidePanel();

        /// <param name="connected">Adds the tips about the connected brush, and its count-down.</param>
        protected void OpenTips(bool connected)
        {
            // OnToothTipClose removes itself, so each opening of the tips is answered by one call.
            SceneObjects.ToothTipPanel.onToothTipClose += OnToothTipClose;
            SceneObjects.ToothTipPanel.Show(connected, connected);
            HidePanel();
            Sounds.PlaySound(SoundID.globalBtnSmallClick);
        }

        void OnToothTipClose(bool isStateChange)
        {
            // When the whole pause is ending, the panel must not come back.
            if (!isStateChange)
                ShowPanel();
            SceneObjects.ToothTipPanel.onToothTipClose -= OnToothTipClose;
        }

        void PauseSounds()
        {
            // LastPlayedVO says nothing until a line has been spoken, so the flag is asked first.
            didPauseVO = Mouth.HavePlayedVO && Sounds.IsPlaying(Mouth.LastPlayedVO);
            didPauseMusic = Sounds.IsPlaying(SoundID.musicBrushingTrack);
            stoppedVOTime = didPauseVO ? Sounds.PauseSound(Mouth.LastPlayedVO) : 0;
            stoppedMusicTime = didPauseMusic ? Sounds.PauseSound(SoundID.musicBrushingTrack) : 0;
        }

        void UnpauseSounds()
        {
            // A line paused at 2.5 seconds goes on from there; a position of 0 counts as nothing
            // to resume.
            if (didPauseVO && stoppedVOTime > 0)
                Sounds.PlaySound(Mouth.LastPlayedVO, startTime: stoppedVOTime);
            if (didPauseMusic && stoppedMusicTime > 0)
                PlayMusic(stoppedMusicTime, loop: false, ResumedMusicVolume);
        }
    }
}
