namespace Norvell.Tivora.Zubbits;

/// <summary>Dims the screen as a panel slides up to its middle, and hides both while the panel is parked.</summary>
sealed class ModalShade : Component
{
    float parkedAt;
    float darkest;
    float arrival;

    public required UiNode Panel { get; init; }
    public required Image Shade { get; init; }

    /// <summary>Another panel in the same place, which fades as this one comes so that its edges do not stick out.</summary>
    public CanvasGroup? Covered { get; set; }

    protected override void OnCreate()
    {
        (parkedAt, darkest) = (Panel.AnchoredPosition.Y, Shade.Alpha);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var now = Math.Clamp(1 - Panel.AnchoredPosition.Y / parkedAt, 0, 1);
        var group = Node.Require<CanvasGroup>();

        // A second tap on a panel that is leaving, or will as soon as it has arrived, would do its deed twice.
        var leaving = now < arrival || Panel.Get<PanelAnimation>() is { isShown: false };
        (group.Alpha, group.BlocksInput, group.Interactable) = (now > 0 ? 1 : 0, now > 0, !leaving);
        Shade.Alpha = darkest * now;
        Covered?.Alpha = 1 - now;
        arrival = now;
    }
}
