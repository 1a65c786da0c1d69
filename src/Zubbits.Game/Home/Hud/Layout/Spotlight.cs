namespace Norvell.Tivora.Zubbits;

/// <summary>Lifts its canvas above another while that one dims the screen, so that what it shows stays bright.</summary>
sealed class Spotlight : Component
{
    Canvas? canvas;
    int usualOrder;

    public required Node Dimmer { get; init; }
    public required Canvas Above { get; init; }

    protected override void OnCreate()
    {
        canvas = Node.Require<Canvas>();
        usualOrder = canvas.SortingOrder;
    }

    protected override void OnLateUpdate()
    {
        canvas?.SortingOrder = Dimmer.Active ? Above.SortingOrder + 1 : usualOrder;
        canvas?.ReceivesInput = !Dimmer.Active;
    }
}
