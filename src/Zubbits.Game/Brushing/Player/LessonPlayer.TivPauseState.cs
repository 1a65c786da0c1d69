/*
 * Waits with a connected session until the handle reports brushing again. Enter shows the pause
 * panel and listens to the panel, the handle and the device manager; Exit takes back each of those
 * subscriptions, so the two must be changed together. Brushing leads back to brushingState, while
 * charging, detachment or the exit button leads to endState. A shortened routine may instead be
 * completed through brushingState.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>The child has switched the connected brush off, and goes on by switching it on again.</summary>
    public sealed class TivPauseState(LessonPlayer owner) : PauseState(owner)
    {
        const BucketListID PauseLines = BucketListID.Bucket29;

        /// <summary>
        /// Set anew on each Enter. Null tells Exit that this pause has no spoken line to cancel.
        /// </summary>
        SoundID? pauseVO;

        TivPausePanelUI Panel => player.pauseUI;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            base.Enter(previousState, eventData);
            PlayPauseVO();
            Panel.SetTimeoutTime(Device.TimeoutTime);
            Panel.OnExitButtonTapped += ExitButtonTapped;
            Panel.OnHelpButtonTapped += HelpButtonTapped;
            ShowPanel();
            // The player keeps one pause state for all its pauses, so a handler left behind would
            // react during brushing and run twice in the next pause.
            Device.OnStateChanged += HandleOrvexStateChange;
            Device.OnTimeoutTimeChanged += HandleOrvexTimeoutChange;
            Device.OnRoutineLengthChanged += HandleRoutineLengthChange;
            player.orvexManager.OnDeviceDetached += HandleOnDeviceDisconnected;
        }

        void PlayPauseVO() => pauseVO = Coach.Say(player.Node, PauseLines);

        public override void Exit(ABaseState nextState)
        {
            base.Exit(nextState);
            if (pauseVO != null)
                Sounds.CancelQueuedSound(player.Node);
            Panel.OnExitButtonTapped -= ExitButtonTapped;
            Panel.OnHelpButtonTapped -= HelpButtonTapped;
            HidePanel();
            Device.OnStateChanged -= HandleOrvexStateChange;
            Device.OnTimeoutTimeChanged -= HandleOrvexTimeoutChange;
            Device.OnRoutineLengthChanged -= HandleRoutineLengthChange;
            player.orvexManager.OnDeviceDetached -= HandleOnDeviceDisconnected;
        }

        protected override void ShowPanel() => Panel.Show();

        protected override void HidePanel() => Panel.Hide();

        void HandleOrvexStateChange(OrvexDevice device)
        {
            // Any other state of the handle leaves the pause as it is.
            if (device.State == OrvexDevice.HandleState.Charging)
                HandleOnDeviceDisconnected(device);
            else if (device.State == OrvexDevice.HandleState.Brushing)
                player.ChangeState(player.brushingState);
        }

        void HandleOrvexTimeoutChange(OrvexDevice device)
        {
            // The tips may be open during the pause and show the same countdown, so both panels
            // are set.
            Panel.SetTimeoutTime(device.TimeoutTime);
            SceneObjects.ToothTipPanel.SetTimeoutTime(device.TimeoutTime);
        }

        // As while brushing. A routine cut to no more than has been brushed of it is done, since the brush reports no time
        // beyond it.
        void HandleRoutineLengthChange(OrvexDevice device)
        {
            // With 70 seconds brushed, a cut to 60 completes the routine (70 >= 60), while a cut
            // to 90 goes on to FitToRoutine.
            if (device.TimeElapsed >= device.RoutineLength)
                player.brushingState.CompleteRoutine();
            else
                player.FitToRoutine(device);
        }

        void ExitButtonTapped()
        {
            Sounds.PlaySound(SoundID.globalBtnSmallClick);
            player.ChangeState(player.endState);
        }

        void HelpButtonTapped() => OpenTips(connected: true);
    }
}
