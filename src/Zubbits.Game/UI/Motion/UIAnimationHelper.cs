using System.Diagnostics.CodeAnalysis;

namespace Norvell.Tivora.Zubbits;

/// <summary>Slides a popup between where the layout put it and where it is shown, on an action manager of its choice.</summary>
class UIAnimationHelper : UiComponent
{
    Vector2 originalPosition;

    public Vector2 ShowPosition { get; set; }
    public MovementType MovementType { get; init; }

    /// <summary>Slides on unscaled time, provided it is given a manager of its own.</summary>
    public bool UserUnscaledTime { get; init; }

    /// <summary>The global one, unless it has its own.</summary>
    [AllowNull]
    public QelAnimManager AnimManager
    {
        get => field.IfAlive() ?? QelAnimManager.Instance;
        set;
    }

    public bool isShown { get; private set; }

    public void SetShowPosition(float x, float y) => ShowPosition = new(x, y);

    public virtual void Show(float animationTime, float delay) =>
        Move(true, originalPosition, ShowPosition, animationTime, delay);

    public virtual void Hide(float animationTime, float delay) =>
        Move(false, ShowPosition, originalPosition, animationTime, delay);

    /// <summary>
    /// Drops all that is queued for the node. A slide under way jumps to its end, so that nothing is left halfway.
    /// </summary>
    public void Interrupt()
    {
        QelAnimManager.Stop(Node);
        if (Node.IsActiveInScene)
            Node.AnchoredPosition =
                MovementType.Moved(originalPosition, MovementType.Of(isShown ? ShowPosition : originalPosition));
    }

    protected override void OnCreate()
    {
        if (UserUnscaledTime && AnimManager != QelAnimManager.Instance)
            AnimManager.UseUnscaledTime = true;
        else
            AnimManager = null;
        (isShown, originalPosition) = (false, Node.AnchoredPosition);
    }

    void Move(bool show, Vector2 from, Vector2 to, float time, float delay)
    {
        if (isShown == show || MovementType == MovementType.None)
            return;

        isShown = show;
        MovementType.Slide(AnimManager, Node, originalPosition, from, to, time, delay);
    }
}
