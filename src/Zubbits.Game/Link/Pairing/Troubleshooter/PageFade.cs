namespace Norvell.Tivora.Zubbits;

/// <summary>Fades a page out as it leaves the middle of its pager, which is narrower than a wide window.</summary>
sealed class PageFade : UiComponent
{
    public required UiNode Pager { get; init; }

    protected override void OnLateUpdate()
    {
        var away = Math.Abs(Pager.FromScreen(Node.ScreenRect.Center).X - Pager.Rect.Center.X) / Pager.Width;
        var group = Node.Require<CanvasGroup>();
        (group.Alpha, group.BlocksInput) = (Math.Clamp(2 - 2.6f * away, 0, 1), away < 0.5f);
    }
}
