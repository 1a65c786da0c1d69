/*
 * Prepares player, mouth, sound and camera for a new session, then leaves at once for
 * brushingState if a device is attached, or for manualBrushingState if not. The steps of Enter
 * build on each other: the device is read before the time data, and the time data is set before
 * the events are loaded and dispatched.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>Sets the stage, and goes straight on to connected or manual brushing.</summary>
    public sealed class BeginState(LessonPlayer owner) : LessonPlayerState(owner)
    {
        public override void Enter(ABaseState? previousState, object? eventData)
        {
            player.mouthSparkleHappy.Active = false;
            HideLevelIndicator();
            SceneObjects.TalkbackSliderController.Show = false;
            player.brushedManual = false;
            // The timeout queued by the last EndState would otherwise let the screen sleep during
            // this session.
            QelAnimManager.Stop(player.sleepTimeout);
            Screen.KeepAwake = true;
            SceneObjects.FrostedCamera.UnBlur();
            // Has to precede InitializeBrushingEvents, since a reset after the catching up could
            // undo the cleaning done there.
            Mouth.ResetTeeth();
            SceneObjects.SettingsButton.Active = false;
            Profile.CurrentLesson = Profile.GetNextTivLesson();
            player.orvexDevice = player.orvexManager.AttachedDevice;

            InitializeTimeData();
            InitializeBrushingEvents();
            InitializeSound();
            SetupCamera();
            if (player.orvexDevice != null)
            {
                player.ChangeState(player.brushingState);
                return;
            }

            Log.Info("======================> Manual Lesson Selected.");
            Profile.CurrentLesson = LessonType.ManualLesson;
            Profile.LessonLocked = false;
            player.ChangeState(player.manualBrushingState);
        }

        public override void Exit(ABaseState nextState) => ReleaseLevelIndicator();

        // A handle that has been running for a while starts the lesson part of the way through.
        void InitializeTimeData()
        {
            // A routine of 120 seconds with 30 already brushed gives 1/120 of progress per second
            // and a start at 0.25. Without a device the start is 0.
            var routine = player.orvexDevice?.RoutineLength ?? standardBrushTime;
            player.intervalPercentage = 1 / routine;
            player.completionPercentage = (player.orvexDevice?.TimeElapsed ?? 0) / routine;
        }

        void InitializeBrushingEvents()
        {
            player.brushingEvents = player.brushingEventLoader.GetNewBrushingEvents();
            player.DispatchDueEvents(catchingUp: true);
        }

        void InitializeSound()
        {
            Sounds.StopSounds(SoundType.Music);
            Sounds.CancelQueuedSound(player.Node);
            // Keeps PauseState from taking a line of an earlier session for one of this session.
            Mouth.HavePlayedVO = false;
            PlayMusic(0);
        }

        void SetupCamera()
        {
            SceneObjects.CameraController.SetBehaviour(
                new CameraTwoTargetMatch(player.cameraPositionTarget, player.cameraAimTarget));
            SceneObjects.CameraController.Camera.FieldOfView = player.brushingFieldOfView;
        }
    }
}
