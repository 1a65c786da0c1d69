namespace Norvell.Tivora.Zubbits;

/// <summary>The axis along which a panel slides.</summary>
enum MovementType { None, Vertical, Horizontal }

/// <summary>The slide that both kinds of panel share.</summary>
static class MovementTypeExtensions
{
    /// <summary>The coordinate that moves: y unless the movement is horizontal.</summary>
    public static float Of(this MovementType movement, Vector2 position) =>
        movement == MovementType.Horizontal ? position.X : position.Y;

    /// <summary>The position with its moving coordinate replaced.</summary>
    public static Vector2 Moved(this MovementType movement, Vector2 position, float value) =>
        movement == MovementType.Horizontal ? new(value, position.Y) : new(position.X, value);

    /// <summary>Replaces whatever is queued for a node by a wait and a slide along the axis through its rest position.</summary>
    public static void Slide(
        this MovementType movement, QelAnimManager manager, UiNode node,
        Vector2 rest, Vector2 from, Vector2 to, float time, float delay)
    {
        manager.ClearActions(node);
        manager.AddAction(new QelIntervalAction(node, delay));
        manager.AddAction(new QelFloatTo(node, movement.Of(from), movement.Of(to), time, Place, EaseFunctions.QuadEaseOut));

        void Place(float value) => node.AnchoredPosition = movement.Moved(rest, value);
    }
}
