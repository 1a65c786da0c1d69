namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps the canvas at the bottom of the <see cref="CanvasStack"/>, which stands for all the ordinary screens.</summary>
sealed class StartCanvas : Component
{
    public static StartCanvas? instance { get; private set; }

    public required Canvas startCanvas { get; init; }
    public required bool fullScreen { get; init; }

    public static void ResetCanvasStack()
    {
        CanvasStack.Clear();
        CanvasStack.Push(instance!.startCanvas, instance.fullScreen);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ResetCanvasStack();
}
