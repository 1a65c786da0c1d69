namespace Norvell.Tivora.Zubbits;

/// <summary>The on-off slider for talkback, which a child has once its award has been presented.</summary>
sealed class TalkbackSliderController : Component
{
    bool hasTalkbackAward;
    bool inShowingState;
    bool shownAsOn;

    public required Sprite spriteBgOn { get; init; }
    public required Sprite spriteBgOff { get; init; }

    /// <summary>Below this component's node, which stays on while the slider is hidden.</summary>
    public required Slider talkbackSlider { get; init; }

    /// <summary>
    /// What shows only while it is on, and only while it is off. The new side's fade in as the knob slides; the old side's
    /// go with the track's colour, against which they would no longer read.
    /// </summary>
    public required (GraphicFade[] On, GraphicFade[] Off) Signs { get; init; }

    /// <summary>Whether the current screen has a place for the slider.</summary>
    public bool Show
    {
        get => inShowingState;
        set
        {
            inShowingState = value;
            UpdateVisibility();
        }
    }

    static Manager Flow => TivApplication.ApplicationFlow;

    public void SetValueIgnoreChange(float value)
    {
        talkbackSlider.SetQuietly(value);
        ShowAsOn(talkbackSlider.Value == 1);
    }

    /// <summary>Small children tap the knob rather than slide it.</summary>
    public void Flip()
    {
        if (talkbackSlider.Responds)
            talkbackSlider.Value = 1 - talkbackSlider.Value;
    }

    public void TalkbackSliderChanged(float value)
    {
        if (InputLock.Active)
            return;

        var device = GameHost.Bridge.Device;
        switch (MathF.Round(value))
        {
            case 1 when device.HasPermission(DevicePermission.Microphone):
                TurnOnTalkback();
                break;
            case 1:
                SetValueIgnoreChange(0);
                SoundManager.Instance.PlaySound(SoundID.globalBtnSmallClick);
                device.RequestPermissions(DevicePermission.Microphone);
                break;
            case 0 when Flow.CurrentState is TalkbackState:
                TurnOffTalkback();
                break;
        }
    }

    public void CheckForTalkbackAward()
    {
        var talkback = TivApplication.Modules.AwardManager.talkbackUuid;
        hasTalkbackAward = ProfileManager.Instance.Current.awards.Exists(entry => entry.award == talkback && entry.notified);
        UpdateVisibility();
    }

    public void TurnOnTalkback()
    {
        SoundManager.Instance.PlaySound(SoundID.habitatSfxBtnParrotingOn);
        ShowAsOn(true);
        Flow.QueueTransitionTo<TalkbackState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        AnalyticsWrapper.SendData("microphoneStatus", "on");
    }

    protected override void OnCreate() => talkbackSlider.Changed += TalkbackSliderChanged;

    protected override void OnStart()
    {
        ProfileManager.Instance.onReceivedProfileData += _ => CheckForTalkbackAward();
        SceneObjects.RewardDisplayController.onAwardNotified += _ => CheckForTalkbackAward();
        TivApplication.Modules.SuspendKoroManager.SuspendEvent += StopListening;
    }

    protected override void OnApplicationPause(bool paused) => StopListening();

    protected override void OnUpdate() => talkbackSlider.Interactable =
        !Flow.Transitioning && !InputLock.Active && SceneObjects.InventoryDisplayController.NumberOfSelectedItem <= 0;

    // The microphone is never open out of sight, nor behind the settings, where its permission can be taken back.
    void StopListening()
    {
        if (talkbackSlider.Value == 1 && Flow.CurrentState is TalkbackState)
            TurnOffTalkback();
    }

    void TurnOffTalkback()
    {
        SoundManager.Instance.PlaySound(SoundID.habitatSfxBtnParrotingOff);
        ShowAsOn(false);
        Flow.QueueTransitionTo<PlayState>(TransitionDirection.Reverse, TransitionOrder.ExitThenEnter);
        AnalyticsWrapper.SendData("microphoneStatus", "off");
    }

    void ShowAsOn(bool on)
    {
        talkbackSlider.Background?.Sprite = on ? spriteBgOn : spriteBgOff;
        if (on == shownAsOn)
            return;

        shownAsOn = on;
        foreach (var sign in Signs.On)
            Fade(sign, on);
        foreach (var sign in Signs.Off)
            Fade(sign, !on);
    }

    static void Fade(GraphicFade sign, bool shown)
    {
        // A quick flip back takes over from a fade that is still under way, which would otherwise switch the sign off later.
        QelAnimManager.Stop(sign.Node);
        if (shown)
            sign.Show(isAnimated: true);
        else
            sign.Hide(isAnimated: false);
    }

    void UpdateVisibility() => talkbackSlider.Node.Active = hasTalkbackAward && inShowingState;
}
