namespace Norvell.Tivora.Zubbits;

/// <summary>Tells the child that they have earned what a parent promised, and waits for a button.</summary>
sealed class ParentalAwardDisplay : RewardScreen
{
    const string IconFolder = "Badges/Parental/";

    public required AnimationClip showAnim { get; init; }
    public required AnimationClip hideAnim { get; init; }
    public required Label headerText { get; init; }
    public required Label conditionText { get; init; }
    public required Label descText { get; init; }
    public required Image icon { get; init; }
    public required IReadOnlyList<Button> buttons { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>For a reward that names no icon.</summary>
    public required string defaultIcon { get; init; }

    /// <summary>Its button has been tapped and its hide clip plays: the child has seen it to the end.</summary>
    public bool IsClosing => showing && hiding;

    protected override Image Picture => icon;

    bool hiding;

    public void Show(ProfileParentalAwardData award, Action? onComplete)
    {
        if (showing)
        {
            Log.Error("ParentalAwardDisplay already showing");
            return;
        }

        closeButton.Node.Active = !DeviceUtility.IsPhoneClass;
        hiding = false;
        Open(onComplete);
        var (brushed, days) = (Text(localStringID.ParentalAwardDisplayBrushed), Text(localStringID.ParentalAwardDisplayDays));
        var child = ProfileManager.Instance.Current.name;
        Write(headerText, $"{Text(localStringID.ParentalAwardDisplayGoodJob)}{child}!", TextStyle.XBold);
        Write(conditionText, FormattableString.Invariant($"{brushed} {award.milestone} {days}"), TextStyle.Medium);
        Write(descText, award.name, TextStyle.Medium);

        var path = IconFolder + (string.IsNullOrEmpty(award.icon) ? defaultIcon : award.icon) + PictureSuffix;
        if (!ShowPicture(Assets.Load<Sprite>(path)))
            Log.Warning($"Failed to load parental award image at {path} for award {award.uuid}");
        Play(showAnim, then: () => SetInteractable(true));
    }

    public void Hide()
    {
        if (!showing)
            return;

        hiding = true;
        Play(hideAnim, then: Cleanup);
    }

    public override void ResetState()
    {
        SetInteractable(false);
        base.ResetState();
    }

    protected override void OnCreate()
    {
        foreach (var button in buttons)
            button.Clicked += Hide;
    }

    static string Text(localStringID id) => LanguageParser.Instance.GetLocalString(id);

    /// <summary>Plays a clip with the buttons locked. What was to follow an earlier clip no longer does.</summary>
    void Play(AnimationClip clip, Action then)
    {
        StopAllRoutines();
        SetInteractable(false);
        clipPlayer.Play(clip.Name);
        After(clip.Length, then);
    }

    void SetInteractable(bool interactable)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
