namespace Norvell.Tivora.Zubbits;

/// <summary>The toothbrush that shows the child where to brush.</summary>
sealed class BrushDisplay : Component
{
    public required Renderer handleRenderer { get; init; }
    public required Renderer headRenderer { get; init; }

    /// <summary>An ordinary toothbrush, for the child who has no power brush to copy.</summary>
    public required Renderer plainRenderer { get; init; }

    public ClipPlayer BrushAnimation => field ??= Node.Require<ClipPlayer>();

    public void Enable(bool powerBrush)
    {
        Node.Active = true;
        handleRenderer.Enabled = headRenderer.Enabled = powerBrush;
        plainRenderer.Enabled = !powerBrush;
        BrushAnimation.Play();
    }

    public void Disable()
    {
        Node.Active = handleRenderer.Enabled = headRenderer.Enabled = plainRenderer.Enabled = false;
        BrushAnimation.Stop();
    }
}
