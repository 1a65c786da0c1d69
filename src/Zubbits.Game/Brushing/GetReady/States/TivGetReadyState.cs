/*
 * Runs the screen for an attached brush, from choosing a toothpaste to switching the brush on.
 * Enter subscribes to the device, the manager and the buttons, then feeds the device's present
 * values through the same handlers that later changes use. ProcessDeviceState decides what
 * follows: StandBy stays and checks the battery, Brushing starts the session and Charging changes
 * state. Exit undoes the subscriptions and panels. The class does not derive from
 * DiscoveryBaseState, so discovery events do not move it on.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A brush is attached: the child picks a toothpaste and switches it on.</summary>
sealed partial class TivGetReadyState(GetReadyToBrushStateController owner) : GetReadyToBrushStateControllerState(owner)
{
    public override void Enter(ABaseState? previousState, object? eventData)
    {
        // A brush must be attached before this state is entered; with none, the first subscription
        // below would throw.
        var device = Brushes.AttachedDevice!;
        SceneObjects.FrostedCamera.Blur();
        controller.PlayGetReadyVO();
        device.OnStateChanged += ProcessDeviceState;
        // Battery changes share the state handler, so a level that drops during StandBy is checked
        // at once.
        device.OnBatteryLevelChanged += ProcessDeviceState;
        Brushes.OnDeviceDetached += DetachedFromDevice;
        device.OnRoutineLengthChanged += HandleRoutineLengthChangedUpdate;
        device.OnBrushingIntensityChanged += HandleBrushingIntensityChangedUpdate;
        controller.pressStartArea.Clicked += ShowSillyPopup;
        controller.timerPanelInfoButton.Clicked += ShowTimerInfoScreen;
        controller.timerInfoScreenCloseButton.Clicked += HideTimerInfoScreen;

        // Comes before ProcessDeviceState, which hides the brush again when the battery is low. In
        // the other order the picture would reappear under the alert.
        ShowBrush();
        SlideIn(controller.timerPanel);
        Bubbles.ShowDefaultPressStartBubble();
        // The events report only later changes, so the current state has to be handled here by
        // hand.
        ProcessDeviceState(device);
        // Fills in the mode label as well as the timer, so no separate call is needed for the
        // intensity.
        HandleRoutineLengthChangedUpdate(device);
        controller.timerPanelContent.SetSliderDisabled(Profile.IsChalkboardTipDisabled);
        LockLevelIndicator();
        SceneObjects.HabitatButtonController.Hide(TransitionDirection.Reverse);
    }

    public override void Exit(ABaseState nextState)
    {
        // Closes an alert already on screen, and the Stop below cancels one still waiting out its
        // delay.
        HideBatteryPopupDialog();
        QelAnimManager.Stop(controller.Node);
        UnlockLevelIndicator();
        // After a detachment there may be no device left, but the manager and button handlers
        // below must still come off.
        if (Brushes.AttachedDevice is { } device)
        {
            device.OnStateChanged -= ProcessDeviceState;
            device.OnBatteryLevelChanged -= ProcessDeviceState;
            device.OnRoutineLengthChanged -= HandleRoutineLengthChangedUpdate;
            device.OnBrushingIntensityChanged -= HandleBrushingIntensityChangedUpdate;
        }

        Brushes.OnDeviceDetached -= DetachedFromDevice;
        controller.pressStartArea.Clicked -= ShowSillyPopup;
        controller.timerPanelInfoButton.Clicked -= ShowTimerInfoScreen;
        controller.timerInfoScreenCloseButton.Clicked -= HideTimerInfoScreen;

        HideBrush();
        SlideOut(controller.timerPanel);
        controller.sillyPopup.Hide();
        SlideOut(controller.timerInfoScreen);
        SoundManager.Instance.CancelQueuedSound(controller.Node);
    }

    void ShowBrush()
    {
        controller.getReadyToBrushText.Show();
        SlideIn(controller.tivBrusingPanel);
        controller.toothpastePanel.Show();
    }

    void ProcessDeviceState(OrvexDevice device)
    {
        switch (device.State)
        {
            // These states neither start a session nor end the wait, so the screen stays as it is.
            case OrvexDevice.HandleState.Off or OrvexDevice.HandleState.Shutdown or OrvexDevice.HandleState.Validate:
                break;
            case OrvexDevice.HandleState.StandBy:
                LogBattery(device);
                WarnIfBatteryIsLow(device);
                break;
            case OrvexDevice.HandleState.Brushing:
                // Hides both the phone and the tablet alert, whichever was in use, so that neither
                // covers the session.
                SceneObjects.PopupDialogTipStyle.Hide();
                SceneObjects.PopupDialogTipStyle_Phone.Hide();
                LogBattery(device);
                controller.TransitionToBrushingScene();
                break;
            case OrvexDevice.HandleState.Charging:
                controller.sillyPopup.Hide();
                controller.ChangeState(controller.handleChargingState);
                break;
            default:
                // A state added to the enum must get a case above, or the first brush to report it
                // throws here.
                throw new ArgumentOutOfRangeException(nameof(device), device.State, "A handle has no such state.");
        }
    }

    void HandleRoutineLengthChangedUpdate(OrvexDevice device)
    {
        controller.timerPanelContent.SetTimerLabel(device.RoutineLength);
        SetModeLabel(device);
    }

    /// <summary>
    /// The mode label depends on the intensity too, but the timer does not, so only the label is
    /// refreshed.
    /// </summary>
    void HandleBrushingIntensityChangedUpdate(OrvexDevice device) => SetModeLabel(device);

    void SetModeLabel(OrvexDevice device) => controller.timerPanelContent.SetModeLabel(RoutineLabels.Mode(device));

    void ShowSillyPopup()
    {
        Click();
        controller.sillyPopup.Show();
    }

    void ShowTimerInfoScreen()
    {
        Click();
        SlideIn(controller.timerInfoScreen);
    }

    void HideTimerInfoScreen()
    {
        Click();
        SlideOut(controller.timerInfoScreen);
    }
}
