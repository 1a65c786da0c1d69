namespace Zubbits.Engine.UI;

/// <summary>Places the children of its node that are switched on and do not float.</summary>
public abstract class LayoutGroup : UiComponent, IMeasurable
{
    readonly List<UiNode> members = [];

    public float Gap { get; set; }

    /// <summary>Kept clear on the left and right, and on the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children go when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    Vector2 IMeasurable.Measure(Vector2 room) => Measure(Members(), Vector2.Max(room - 2 * Padding, Vector2.Zero)) + 2 * Padding;

    internal void Arrange()
    {
        var rect = Node.Rect;
        Arrange(Members(), new(rect.Min + Padding, Vector2.Max(rect.Max - Padding, rect.Min + Padding)));
    }

    private protected abstract Vector2 Measure(List<UiNode> members, Vector2 room);

    private protected abstract void Arrange(List<UiNode> members, Rect area);

    List<UiNode> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { Active: true, Floats: false } child)
                members.Add(child);
        }

        return members;
    }
}
