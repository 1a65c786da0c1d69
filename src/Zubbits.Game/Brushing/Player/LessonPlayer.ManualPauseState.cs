/*
 * Ties the buttons of the manual pause panel to what follows. Continue, restart and quit each pass
 * through Choose to another state, while help opens the tips and stays in the pause. The handlers
 * are attached in Enter and removed in Exit, so one tap is handled once however often the child
 * pauses. Stopping and resuming the lesson itself is left to PauseState.
 */
namespace Norvell.Tivora.Zubbits;

sealed partial class LessonPlayer
{
    /// <summary>The child has tapped the pause button of a manual session.</summary>
    public sealed class ManualPauseState(LessonPlayer owner) : PauseState(owner)
    {
        const bool ShowTivTips = false;

        ManualPausePanelUI Panel => player.manualPauseUI;

        public override void Enter(ABaseState? previousState, object? eventData)
        {
            base.Enter(previousState, eventData);
            Panel.OnContinueButtonTapped += ContinueButtonTapped;
            Panel.OnRestartButtonTapped += RestartButtonTapped;
            Panel.OnQuitButtonTapped += QuitButtonTapped;
            Panel.OnHelpButtonTapped += HelpButtonTapped;
            ShowPanel();
        }

        public override void Exit(ABaseState nextState)
        {
            base.Exit(nextState);
            Panel.OnContinueButtonTapped -= ContinueButtonTapped;
            Panel.OnRestartButtonTapped -= RestartButtonTapped;
            Panel.OnQuitButtonTapped -= QuitButtonTapped;
            Panel.OnHelpButtonTapped -= HelpButtonTapped;
            // Comes after base.Exit, which closes the tips, so the panel ends up hidden even if
            // closing them had shown it.
            HidePanel();
        }

        protected override void ShowPanel() => Panel.Show();

        protected override void HidePanel() => Panel.Hide();

        void ContinueButtonTapped() => Choose("manualPauseContinue", player.manualBrushingState);

        // The interrupted run is not recorded.
        void RestartButtonTapped()
        {
            // BeginState resets the cleanliness of the teeth but leaves germs where they are, so
            // they are sent away here.
            Mouth.RemoveBacteriaFromMouth();
            Choose("manualPauseRestart", player.beginState);
        }

        /// <summary>
        /// Progress is still below 1 here, so EndState records the session and treats it as
        /// abandoned.
        /// </summary>
        void QuitButtonTapped() => Choose("manualPauseQuit", player.endState);

        void HelpButtonTapped()
        {
            OpenTips(ShowTivTips);
            AnalyticsWrapper.SendData("buttonPress", "manualPauseHelp");
        }

        void Choose(string button, ABaseState next)
        {
            Sounds.PlaySound(SoundID.globalBtnLargeClick);
            AnalyticsWrapper.SendData("buttonPress", button);
            player.ChangeState(next);
        }
    }
}
