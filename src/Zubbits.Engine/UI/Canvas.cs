namespace Zubbits.Engine.UI;

/// <summary>
/// The root of a tree of <see cref="UiNode"/>s. It covers the screen at the largest scale that shows its whole reference
/// area. A canvas inside another keeps its place in the tree and only has a sorting order of its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    static readonly List<Canvas> running = [];

    static Canvas() => ProcessState.OnReset(running.Clear);

    /// <summary>Higher is drawn later and touched first; of equals, the one enabled last is on top.</summary>
    public int SortingOrder { get; set; }

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                FitToScreen();
        }
    } = new(2048, 1536);

    /// <summary>While off, pointers pass through this canvas and those inside it.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Node.WorldScale.Y;

    bool IsRoot => Node.Parent is not UiNode;

    /// <summary>The running canvases, bottom first.</summary>
    internal static List<Canvas> InOrder
    {
        get
        {
            // An insertion sort is stable, allocates nothing and is one pass over a list that is in order already.
            for (var i = 1; i < running.Count; i++)
            {
                for (var j = i; j > 0 && running[j - 1].SortingOrder > running[j].SortingOrder; j--)
                    (running[j - 1], running[j]) = (running[j], running[j - 1]);
            }

            return running;
        }
    }

    /// <summary>Lays out every canvas now, as happens anyway at the end of each frame.</summary>
    public static void LayOutAll()
    {
        foreach (var canvas in running)
        {
            if (!canvas.IsRoot)
                continue;

            canvas.FitToScreen();
            canvas.Node.LayOut();
        }
    }

    protected override void OnCreate()
    {
        FitToScreen();
        Node.LayOut();
    }

    protected override void OnEnable()
    {
        running.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => running.Remove(this);

    void FitToScreen()
    {
        if (!IsRoot)
            return;

        var fit = Screen.Size / ReferenceResolution;
        var scale = Math.Min(fit.X, fit.Y);
        Node.SizeDelta = Screen.Size / scale;
        Node.AnchoredPosition = Screen.Size * Node.Pivot;
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new(scale);
    }
}
