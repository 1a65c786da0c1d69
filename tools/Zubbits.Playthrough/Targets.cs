using System.Globalization;
using Zubbits.Engine.Graphics;

namespace Zubbits.Playthrough;

/// <summary>Finds what a script means: a node's name, <c>@</c> and the identifier of its text, or a point.</summary>
static class Targets
{
    // The middle first; the rest is for a target that is partly covered.
    static readonly Vector2[] spots = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    public static bool IsVisible(string target) => PointOf(target) is { } point ? IsOnScreen(point) : Nodes(target).Any(IsVisible);

    public static bool CanTap(string target) => PointOf(target) != null || Nodes(target).Any(node => Reach(node) != null);

    /// <summary>A point at which a press reaches the target.</summary>
    public static Vector2 ToPress(string target)
    {
        if (PointOf(target) is { } point)
            return point;

        return Nodes(target).Select(Reach).FirstOrDefault(spot => spot != null)
            ?? throw new PlaythroughException(Pointers.HitTest(ToPointAt(target)) is { } cover
                ? $"{target} is covered by {cover}."
                : $"{target} takes no taps.");
    }

    /// <summary>The middle of the target, which only has to be in view.</summary>
    public static Vector2 ToPointAt(string target) => PointOf(target)
        ?? (Nodes(target).FirstOrDefault(IsVisible) is { } node
            ? Spots(node).First()
            : throw new PlaythroughException($"{target} is hidden or off the screen."));

    /// <summary>Everything that would answer a press now, and where.</summary>
    public static IEnumerable<(Node Node, Vector2 Point)> Tappable() =>
        from component in Scenes.FindAll<Component>()
        where component is IPressable or IDrag && component.IsRunning
        group component by component.Node into owner
        let point = Reach(owner.Key)
        where point != null
        select (owner.Key, point.Value);

    static Vector2? PointOf(string target) => target.Split(',') is [[.. var x, '%'], [.. var y, '%']]
        ? new Vector2(Percent(x), 1 - Percent(y)) * Screen.Size
        : null;

    static float Percent(string number) => float.Parse(number, CultureInfo.InvariantCulture) / 100;

    static IEnumerable<Node> Nodes(string target)
    {
        if (target is not ['@', .. var name])
            return Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => ActiveNamed(root, target));

        var text = LanguageParser.Instance.GetLocalString(Steps.Step.Member<localStringID>(name));
        return Scenes.FindAll<Label>().Where(label => label.Text == text).Select(label => label.Node);
    }

    static IEnumerable<Node> ActiveNamed(Node node, string name)
    {
        List<Node> found = [];
        Collect(node);
        return found;

        void Collect(Node at)
        {
            if (at.Active && at.Name == name)
                found.Add(at);
            for (var i = 0; at.Active && i < at.Children.Count; i++)
                Collect(at.Children[i]);
        }
    }

    static bool IsVisible(Node node) => node is UiNode widget
        ? widget.IsVisible()
        : node.Children.OfType<UiNode>().Any(IsVisible) || (node.GetInChildren<Canvas>() == null && Spots(node).Any(IsOnScreen));

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    // A press reaches a node through a part of it, or through the control that it is a part of.
    static Vector2? Reach(Node node)
    {
        var control = (node.GetInParents<IPressable>() as Component)?.Node ?? node;
        foreach (var spot in Spots(node))
        {
            if (IsOnScreen(spot) && Pointers.HitTest(spot) is { } hit && hit.IsWithin(control))
                return spot;
        }

        return null;
    }

    static IEnumerable<Vector2> Spots(Node node)
    {
        if (node is UiNode { ScreenRect: var rect })
            return spots.Select(spot => rect.Min + rect.Size * spot);
        if (Camera.Main is not { } camera)
            return [];

        var middle = node.GetInChildren<Collider>() is { } collider ? collider.Node.ToWorld(collider.Center) : node.Position;
        var projected = camera.WorldToScreenPoint(middle);
        return [new(projected.X, projected.Y)];
    }
}
