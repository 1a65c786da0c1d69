namespace Zubbits.Engine.UI;

/// <summary>Fades or disables its node and everything below it together.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls below do not respond, though they still cover what is behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, pointers pass through.</summary>
    public bool BlocksInput { get; set; } = true;
}
