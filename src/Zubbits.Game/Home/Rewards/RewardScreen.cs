namespace Norvell.Tivora.Zubbits;

/// <summary>A presentation that takes the whole screen, shows a picture and calls back once when it is over.</summary>
abstract class RewardScreen : Component
{
    protected const string PictureSuffix = "@2x";

    Action? onComplete;

    public required Canvas canvas { get; init; }
    public required ClipPlayer clipPlayer { get; init; }
    public bool showing { get; private set; }

    protected abstract Image Picture { get; }

    /// <summary>Ends it at once, if it is showing.</summary>
    public virtual void ResetState()
    {
        if (showing)
            Cleanup();
    }

    /// <summary>Ends it at once without calling back, for it to be shown another time.</summary>
    public void Withdraw()
    {
        onComplete = null;
        ResetState();
    }

    public void Cleanup()
    {
        StopAllRoutines();
        showing = false;
        CanvasStack.Pop();
        ShowPicture(null);
        (var completion, onComplete) = (onComplete, null);
        completion?.Invoke();
    }

    protected static void Write(Label label, string? text, TextStyle style)
    {
        label.Text = text ?? "";
        FontManager.Instance.RefreshLocalizedFont(label, style);
    }

    protected void Open(Action? completion)
    {
        (onComplete, showing) = (completion, true);
        CanvasStack.Push(canvas, fullScreen: true);
    }

    /// <summary>False if there is none to show.</summary>
    protected bool ShowPicture(Sprite? sprite) => Picture.Enabled = (Picture.Sprite = sprite) != null;
}
