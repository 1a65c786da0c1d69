namespace Norvell.Tivora.Zubbits;

/// <summary>The settings button with its two bubbles, and the data-sync error button. Each opens a screen of the host.</summary>
sealed class SettingsButtonController : Component
{
    public required Node _settingsButton { get; init; }
    public required Node _settingsBubbleButton { get; init; }
    public required Node _settingsBubbleButtonRed { get; init; }

    public void SettingsButtonPressed()
    {
        if (SceneObjects.InventoryDisplayController.IsDragging)
            return;

        SoundManager.Instance.PlaySound(SoundID.globalBtnMenuClick);
        InterApp.SendNativeCommand(ApplicationCommand.ShowSettings);
    }

    public void DataSyncErrorPressed() => InterApp.SendNativeCommand(ApplicationCommand.ShowDataSyncError);

    /// <summary>0 for the plain button, 1 for the one with a bubble, 2 for the one with a red bubble.</summary>
    public void SetBubble(int bubble)
    {
        if (bubble is < 0 or > 2)
        {
            Log.Warning($"Invalid bubble value: {bubble}");
            return;
        }

        _settingsButton.Require<Image>().Enabled = _settingsButton.Require<Button>().Enabled = bubble == 0;
        _settingsBubbleButton.Active = bubble == 1;
        _settingsBubbleButtonRed.Active = bubble == 2;
    }
}
