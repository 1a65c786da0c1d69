/*
 * Runs the entrance and exit of the home overlay and gates its buttons on the shared InputLock.
 * Show readies the nodes, the music and the buttons, then starts ShowRoutine, which plays the show
 * clip, waits for it, plays the banner clip and frees the input. Hide ends the watch for brushes
 * before it starts the exit clip. Clips are picked by name, so the three clip names must match
 * those that clipPlayer was built with.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>The overlay of the home screen: its buttons, the level and streak indicators, and the guides to them.</summary>
sealed partial class HabitatButtonController : Component
{
    /// <summary>
    /// Seconds before SetUIStateForEntry runs. Keep it under the 0.4 seconds of the show clip, so
    /// that the screen is laid out before ShowRoutine stops waiting.
    /// </summary>
    const float EntryDelay = 0.3f;
    const float MusicVolume = 0.5f;

    /// <summary>
    /// True while ShowRoutine waits for the show clip; until then MyDashboardButtonPressed returns
    /// without a sound or a command.
    /// </summary>
    bool ignoreOnClick;

    public required Button startBrushingButton { get; init; }
    public required Label startBrushingLabel { get; init; }
    public required Button myDashboardButton { get; init; }
    public required Node InfoButton { get; init; }
    public required ClipPlayer clipPlayer { get; init; }
    public required string showClip { get; init; }
    public required string bannerOpenClip { get; init; }
    public required string hideClip { get; init; }

    /// <summary>The overlay has been shown in full at least once.</summary>
    public bool IsInitialized { get; private set; }

    static Profile Profile => ProfileManager.Instance.Current;

    static Button toggleInvButton => SceneObjects.InventoryDisplayController.InventoryButton;

    public Routine Show(TransitionDirection direction)
    {
        Log.Info("HabitatButtonController::Show");
        UpdateBrushingLabel();
        var sounds = SoundManager.Instance;
        // Coming back while the loop still plays neither restarts it nor touches its volume.
        if (!sounds.IsPlaying(SoundID.musicProfileDashLoop))
        {
            sounds.PlaySound(SoundID.musicProfileDashLoop, loop: true, soundType: SoundType.Music);
            sounds.SetVolume(SoundID.musicProfileDashLoop, MusicVolume);
        }

        SetActive(true, Node, startBrushingButton.Node, myDashboardButton.Node, InfoButton);
        startBrushingButton.Interactable = !InputLock.Active;
        toggleInvButton.Interactable = !InputLock.Active;
        SceneObjects.BlueToothIndicatorTop.Hide();
        SceneObjects.PopupDialog.Hide();
        var showing = StartRoutine(ShowRoutine());
        StartWatchingForBrushes();
        return showing;
    }

    public Routine Hide(TransitionDirection direction)
    {
        StopWatchingForBrushes();
        return StartRoutine(HideRoutine());
    }

    public void HideInfoButton() => InfoButton.Active = false;

    public void MyDashboardButtonPressed()
    {
        if (ignoreOnClick)
            return;

        SoundManager.Instance.PlaySound(SoundID.globalBtnLargeClick);
        InterApp.SendNativeCommand(ApplicationCommand.ShowKidsDashboard);
    }

    /// <summary>Drops any input lock that another screen has left behind.</summary>
    public void ResetInput()
    {
        Log.Info("Clearing UI Locks");
        // The locks go first because EnableButtons reads InputLock.Active; in the other order a
        // held lock would leave the buttons disabled.
        InputLock.ClearAllLocks();
        EnableButtons();
    }

    static void SetActive(bool active, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    static void SavePreference(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    IEnumerator ShowRoutine()
    {
        // Neither of these two calls is yielded, so the routine goes straight on to the clip while
        // the delay runs.
        QelAnimManager.WaitFor(Node, EntryDelay);
        QelAnimManager.Callback(Node, SetUIStateForEntry);
        if (!IsStarted)
            Log.Warning("WARNING: Showing before initialized!!");

        ignoreOnClick = true;
        if (!clipPlayer.IsPlaying)
        {
            Log.Info("Showing Main UI");
            clipPlayer.Play(showClip);
        }

        while (clipPlayer.IsPlaying)
            yield return null;

        clipPlayer.Play(bannerOpenClip);
        ignoreOnClick = false;
        ResetInput();
        Log.Info("HabitatButtonController IsInitalized");
        IsInitialized = true;
        StartBrushingIfSwitchedOnDuringShow();
    }

    /// <summary>
    /// Ends without waiting for the clip, so the routine that Hide returns can be over while the
    /// exit is still playing.
    /// </summary>
    IEnumerator HideRoutine()
    {
        Log.Info("HabitatButtonController::Hide");
        clipPlayer.Play(hideClip);
        yield break;
    }

    void EnableButtons()
    {
        SceneObjects.UIRoot.ReceivesInput = true;
        startBrushingButton.Interactable = myDashboardButton.Interactable = !InputLock.Active;
        toggleInvButton.Interactable = !InputLock.Active;
    }
}
