namespace Norvell.Tivora.Zubbits;

/// <summary>The strip of toothpastes. The first is free, and each full session unlocks the next.</summary>
sealed class ToothpastePanelController : Component
{
    public const string expandedAnimationState = "ExpandToothPastePanel", collapsedAnimationState = "CollapseToothPastePanel";

    List<ToothpastePanelContent> instancedContent = [];
    bool visible;

    public required Button ToggleSelectionButton { get; init; }
    public required UiNode ToothpastePanelContainer { get; init; }
    public required Func<ToothpastePanelContent> ButtonTemplate { get; init; }
    public required ScrollView ToothpastePanelScrollRect { get; init; }
    public required IReadOnlyList<Toothpaste> ToothpasteItems { get; init; }
    public required Animator animator { get; init; }

    static Profile Profile => ProfileManager.Instance.Current;

    /// <summary>The scroll position, from 0 to 1, that brings a button as near to the middle as it can come.</summary>
    /// <param name="shareInView">The width of the window over that of all the buttons.</param>
    public static float CenteredOn(int index, int count, float shareInView)
    {
        var half = shareInView * count / 2;
        return half >= count - half ? 0 : Math.Clamp((index + 0.5f - half) / (count - 2 * half), 0, 1);
    }

    public void Show()
    {
        Node.Active = true;
        if (instancedContent.Count == 0)
        {
            instancedContent = CreateToothPasteChildren();
            Canvas.LayOutAll();
        }

        if (instancedContent.Count == 0)
            return;
        var unlocked = NumberOfUnlockedToothpastes();
        if (Profile.UnlockedToothpasteCount != unlocked)
            (Profile.UnlockedToothpasteCount, Profile.LastToothpaste) = (unlocked, unlocked - 1);

        // A stored choice beyond the unlocked ones would hand the child a toothpaste that no tap could choose.
        var chosen = Math.Clamp(Profile.LastToothpaste, 0, unlocked - 1);
        ToothpasteChanged(ToothpasteItems[chosen], delayed: true);
        ToothpastePanelScrollRect.HorizontalPosition =
            CenteredOn(chosen, instancedContent.Count, ToothpastePanelScrollRect.Node.Width / ToothpastePanelContainer.Width);
    }

    public void Hide()
    {
        if (!visible && !Node.Active)
            return;
        visible = false;

        // The strip must not be seen closing when the picker next comes up.
        animator.Play(collapsedAnimationState, normalizedTime: 1);
        Node.Active = false;
        foreach (var button in instancedContent)
        {
            // It lives to the end of the frame, and would meanwhile take up room beside its successor.
            button.Node.Active = false;
            button.Node.Destroy();
        }

        instancedContent.Clear();
    }

    public void ToggleExpanded()
    {
        if (visible)
            Collapse();
        else
            Expand();
    }

    public void Expand() => SetExpanded(true, SoundID.globalSfxTabMenuOutro, expandedAnimationState);

    public void Collapse() => SetExpanded(false, SoundID.globalSfxTabMenuIntro, collapsedAnimationState);

    public void OnScroll()
    {
        // Scrolling is reported every frame, and starting the sound afresh as often would make it buzz.
        if (visible && !SoundManager.Instance.IsPlaying(SoundID.globalSfxTabMenuScroll))
            SoundManager.Instance.PlaySound(SoundID.globalSfxTabMenuScroll);
    }

    public int NumberOfUnlockedToothpastes() =>
        Math.Min(Profile.brushings.Count(session => session.CountsForAward) + 1, ToothpasteItems.Count);

    protected override void OnCreate()
    {
        ToggleSelectionButton.Clicked += ToggleExpanded;
        ToothpastePanelScrollRect.Scrolled += _ => OnScroll();
    }

    void SetExpanded(bool expanded, SoundID sound, string animation)
    {
        SoundManager.Instance.PlaySound(sound);
        visible = expanded;
        animator.Play(animation);
    }

    List<ToothpastePanelContent> CreateToothPasteChildren()
    {
        var unlocked = NumberOfUnlockedToothpastes();
        return [.. ToothpasteItems.Select((toothpaste, index) => InstantiateToothpasteButton(toothpaste, index >= unlocked))];
    }

    ToothpastePanelContent InstantiateToothpasteButton(Toothpaste toothpaste, bool locked)
    {
        var button = ButtonTemplate();
        ToothpastePanelContainer.AddChild(button.Node);
        button.Init(toothpaste, locked);
        if (!locked)
            button.ToothpasteButton.Clicked += () => ToothpasteChanged(toothpaste, delayed: false);
        return button;
    }

    void ToothpasteChanged(Toothpaste toothpaste, bool delayed)
    {
        if (delayed)
            SceneObjects.GetReadyToBrush.UpdateDollopDelayed(toothpaste);
        else
            SceneObjects.GetReadyToBrush.UpdateDollop(toothpaste);
        TivApplication.Modules.ZubbitAppearance.SelectedToothpaste = toothpaste;

        foreach (var button in instancedContent)
        {
            var chosen = button.ToothpasteData == toothpaste;
            SoundManager.Instance.PlaySound(chosen ? SoundID.globalBtnTabObjectClick : SoundID.globalBtnTabObjectRelease);
            if (chosen)
                button.Selected();
            else
                button.NotSelected();
        }

        Profile.LastToothpaste = instancedContent.FindIndex(button => button.ToothpasteData == toothpaste);
        InterApp.SendNativeCommand(ApplicationCommand.UpdateProfile);
    }
}
