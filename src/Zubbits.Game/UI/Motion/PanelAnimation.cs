namespace Norvell.Tivora.Zubbits;

/// <summary>Slides a panel between where the layout put it and where it is shown, which may differ on a phone.</summary>
sealed class PanelAnimation : UiComponent
{
    Vector2 originalPosition;

    /// <summary>Takes the rest position's x from the show position.</summary>
    public bool useShowPositionX { get; init; }

    public bool useShowPositionY { get; init; }
    public bool animateForPhone { get; init; }
    public Vector2 showPosition { get; set; }
    public Vector2 showPosition_Phone { get; set; }
    public MovementType movementType { get; init; }

    /// <summary>Changes at the call, before the delay and the movement.</summary>
    public bool isShown { get; private set; }

    Vector2 Shown => animateForPhone && DeviceUtility.IsPhoneClass ? showPosition_Phone : showPosition;

    public void Show(float animationTime, float delay) => Move(true, originalPosition, Shown, animationTime, delay);

    public void Hide(float animationTime, float delay) => Move(false, Shown, originalPosition, animationTime, delay);

    protected override void OnCreate()
    {
        isShown = false;
        var rest = Node.AnchoredPosition;
        Node.AnchoredPosition = new(useShowPositionX ? Shown.X : rest.X, useShowPositionY ? Shown.Y : rest.Y);
        Node.Get<UIPositionAdjust>()?.AdjustPosition();
        originalPosition = Node.AnchoredPosition;
    }

    void Move(bool show, Vector2 from, Vector2 to, float time, float delay)
    {
        if (isShown == show)
            return;

        isShown = show;
        movementType.Slide(QelAnimManager.Instance, Node, originalPosition, from, to, time, delay);
    }
}
