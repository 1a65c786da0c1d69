/*
 * Keeps canvases in a list whose last entry is the top. The static methods work on the one
 * instance that OnCreate stores, so it must exist before they are called. Push and Pop pass the
 * input between neighbours, renumber the drawing order and raise Changes last, when listeners
 * already find the new top through Peek.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A stack of canvases, drawn in its order, of which only the top one takes input.</summary>
sealed class CanvasStack : Component
{
    static CanvasStack instance = null!;

    readonly List<CanvasStackRecord> stack = [];

    static CanvasStack() => ProcessState.OnReset(() => Changes = null);

    public delegate void ChangedCanvasHandler();

    public static event ChangedCanvasHandler? Changes;

    /// <summary>Lies under a top canvas that leaves some of the screen free, and catches the taps there.</summary>
    public required Canvas blocker { get; init; }

    public static Canvas? Peek() => instance.stack is [.., var top] ? top.Canvas : null;

    public static void Push(Canvas newCanvas, bool fullScreen)
    {
        // Has to come before the Add, while Peek still returns the old top.
        Peek()?.ReceivesInput = false;
        newCanvas.Node.Active = true;
        newCanvas.ReceivesInput = true;
        instance.stack.Add(new(newCanvas, fullScreen));
        instance.AdjustCanvasDepths();
        Changes?.Invoke();
    }

    public static void Pop()
    {
        if (Peek() is not { } top)
        {
            Log.Warning("Popped the canvas stack while it was empty");
            return;
        }

        top.Node.Active = false;
        instance.stack.RemoveAt(instance.stack.Count - 1);
        instance.AdjustCanvasDepths();
        // Peek now returns the canvas that was underneath, or null if the stack has run empty.
        Peek()?.ReceivesInput = true;
        Changes?.Invoke();
    }

    public static void Clear()
    {
        // Each canvas is popped singly, so Changes is raised once for each of them.
        while (Peek() != null)
            Pop();
    }

    public void AdjustCanvasDepths()
    {
        foreach (var (depth, record) in stack.Index())
            record.Canvas.SortingOrder = depth;

        blocker.Node.Active = stack is [.., { FullScreen: false }];
        // The blocker takes the top's depth and the top moves up by one. With three canvases the
        // lower two keep 0 and 1, the blocker gets 2 and the top 3.
        if (blocker.Node.Active)
            (blocker.SortingOrder, stack[^1].Canvas.SortingOrder) = (stack.Count - 1, stack.Count);
    }

    protected override void OnCreate() => instance = this;

    sealed record CanvasStackRecord(Canvas Canvas, bool FullScreen);
}
