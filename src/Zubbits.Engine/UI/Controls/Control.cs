namespace Zubbits.Engine.UI;

/// <summary>A part of the UI that the user operates.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, running, and not disabled by a group above it.</summary>
    public bool Responds
    {
        get
        {
            for (Node? above = Node; above != null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }
}
