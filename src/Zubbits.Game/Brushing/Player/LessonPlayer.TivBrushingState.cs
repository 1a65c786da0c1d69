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
            Device.OnStateChanged += HandleStateChanged;
            player.orvexManager.OnDeviceDetached += HandleOnDeviceDisconnected;
            Hud.FormatModeText(player.orvexManager.AttachedDevice);
            Hud.UpdateTimerValue(Device.RoutineLength);
        }

        public override void Exit(ABaseState nextState)
        {
            base.Exit(nextState);
            Device.OnTimeChanged -= HandleElapsedTimeChanged;
            Device.OnStateChanged -= HandleStateChanged;
            player.orvexManager.OnDeviceDetached -= HandleOnDeviceDisconnected;
        }

        void HandleElapsedTimeChanged(OrvexDevice device)
        {
            Hud.UpdateTimerValue(device.RoutineLength - device.TimeElapsed);
            var reported = (float)device.TimeElapsed / device.RoutineLength;
            if (reported >= 1)
            {
                TivApplication.Events.onTivCompletedBrushing.Call("unused");
                UpdateBrushingNormalizedTime(1);
                player.ChangeState(player.endState);
                return;
            }

            QelAnimManager.Stop(player.Node);
            StepTo(Math.Max(reported + player.intervalPercentage, player.completionPercentage), 1);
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
