namespace Norvell.Tivora.Zubbits;

/// <summary>The toothbrush that shows the child where to brush.</summary>
sealed class BrushDisplay : Component
{
    public required Renderer handleRenderer { get; init; }
    public required Renderer headRenderer { get; init; }

    public ClipPlayer BrushAnimation => field ??= Node.Require<ClipPlayer>();

    /// <param name="visible">Whether the brush itself is drawn; without it only the foam shows where to brush.</param>
    public void Enable(bool visible)
    {
        Node.Active = true;
        handleRenderer.Enabled = headRenderer.Enabled = visible;
        BrushAnimation.Play();
    }

    public void Disable()
    {
        Node.Active = handleRenderer.Enabled = headRenderer.Enabled = false;
        BrushAnimation.Stop();
    }
}
