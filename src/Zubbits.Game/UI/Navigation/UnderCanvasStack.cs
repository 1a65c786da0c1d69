namespace Norvell.Tivora.Zubbits;

/// <summary>Makes an ordinary screen lose and regain its input together with the start canvas.</summary>
sealed class UnderCanvasStack : Component
{
    protected override void OnEnable()
    {
        CanvasStack.Changes += Follow;
        Follow();
    }

    protected override void OnDisable() => CanvasStack.Changes -= Follow;

    void Follow() => Node.Require<Canvas>().ReceivesInput = StartCanvas.instance.IfAlive()?.startCanvas.ReceivesInput ?? true;
}
