/*
 * Turns a two-position slider into the profile's lesson-intro setting. A tap flips the slider's
 * value, and its Changed event brings the new value to TipsSliderChanged, which updates the sound,
 * background, analytics and profile. OnUpdate keeps the slider from being used during transitions,
 * input locks and inventory drags.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The switch that decides whether the child sees the lesson intro before brushing.</summary>
sealed class ChalkboardTipsSliderController : Component
{
    public required Sprite spriteBgOn { get; init; }
    public required Sprite spriteBgOff { get; init; }
    public required Image sliderBackground { get; init; }
    public required Slider tipsSlider { get; init; }

    public bool Show { get; set => tipsSlider.Node.Active = field = value; }

    public void SetValueIgnoreChange(float value) => tipsSlider.SetQuietly(value);

    public void OnClickSlider()
    {
        Log.Info("TipsSlider OnClick");
        if (tipsSlider.Interactable)
            tipsSlider.Value = tipsSlider.Value > 0 ? 0 : 1;
    }

    public void TipsSliderChanged(float settingValue)
    {
        // Rounding gives a whole position: 0.4 becomes 0 and 0.6 becomes 1, while 1.6 becomes 2
        // and is ignored.
        var setting = MathF.Round(settingValue);
        if (InputLock.Active || setting is not (0 or 1))
            return;
        var on = setting == 1;
        SoundManager.Instance.PlaySound(on ? SoundID.habitatSfxBtnParrotingOn : SoundID.habitatSfxBtnParrotingOff);
        sliderBackground.Sprite = on ? spriteBgOn : spriteBgOff;
        AnalyticsWrapper.SendData("chalkboardTips", on ? "on" : "off");
        // The profile stores the opposite sense, so slider value 1 writes false.
        ProfileManager.Instance.Current.IsChalkboardTipDisabled = !on;
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }

    protected override void OnCreate() => tipsSlider.Changed += TipsSliderChanged;

    protected override void OnUpdate() => tipsSlider.Interactable =
        !TivApplication.ApplicationFlow.Transitioning && !InputLock.Active && !SceneObjects.InventoryDisplayController.IsDragging;
}
