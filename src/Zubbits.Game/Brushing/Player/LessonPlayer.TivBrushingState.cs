namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>Follows the connected brush, which reports whole seconds, by always heading for the second to come.</summary>
    public sealed class TivBrushingState(LessonPlayer owner) : BrushingState(owner)
    {
        // Long enough to bridge the time until the first report.
        const float predictionInterval = 1.3f;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            AnalyticsBrushInfo.SelectedBrushType = AnalyticsBrushInfo.AnalyticsBrushType.Tivora;
            base.Enter(previousState, eventData);
            StepTo(player.completionPercentage + player.intervalPercentage * predictionInterval, predictionInterval);
            Device.OnTimeChanged += HandleElapsedTimeChanged;
            Device.OnRoutineLengthChanged += HandleRoutineLengthChanged;
            Device.OnStateChanged += HandleStateChanged;
            player.orvexManager.OnDeviceDetached += HandleOnDeviceDisconnected;
            Hud.FormatModeText(player.orvexManager.AttachedDevice);
            Hud.UpdateTimerValue(Device.RoutineLength);
            // A brush that has already brushed its whole routine reports no more time that could end the lesson.
            if (Device.TimeElapsed >= Device.RoutineLength)
                CompleteRoutine();
        }

        public override void Exit(ABaseState nextState)
        {
            base.Exit(nextState);
            Device.OnTimeChanged -= HandleElapsedTimeChanged;
            Device.OnRoutineLengthChanged -= HandleRoutineLengthChanged;
            Device.OnStateChanged -= HandleStateChanged;
            player.orvexManager.OnDeviceDetached -= HandleOnDeviceDisconnected;
        }

        void HandleElapsedTimeChanged(OrvexDevice device)
        {
            Hud.UpdateTimerValue(device.RoutineLength - device.TimeElapsed);
            if (device.TimeElapsed >= device.RoutineLength)
            {
                CompleteRoutine();
                return;
            }

            QelAnimManager.Stop(player.Node);
            StepTo(Math.Max(player.ProgressAt(device, device.TimeElapsed + 1), player.completionPercentage), 1);
        }

        // A brush reports no time beyond its routine, so one cut to no more than has been brushed of it is done now.
        void HandleRoutineLengthChanged(OrvexDevice device)
        {
            if (device.TimeElapsed < device.RoutineLength)
                player.FitToRoutine(device);
            HandleElapsedTimeChanged(device);
        }

        /// <summary>The handle has brushed its whole routine: what is left of the lesson plays out at once, and it ends.</summary>
        public void CompleteRoutine()
        {
            TivApplication.Events.onTivCompletedBrushing.Call("unused");
            UpdateBrushingNormalizedTime(1);
            player.ChangeState(player.endState);
        }

        void HandleStateChanged(OrvexDevice device)
        {
            if (device.State == OrvexDevice.HandleState.Charging)
                HandleOnDeviceDisconnected(device);
            else if (device.State == OrvexDevice.HandleState.StandBy)
                player.ChangeState(player.pauseState);
        }
    }
}
