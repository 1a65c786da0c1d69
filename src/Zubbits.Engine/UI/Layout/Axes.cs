namespace Zubbits.Engine.UI;

/// <summary>Across, up and down, both or neither.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

static class AxesExtensions
{
    /// <summary>Takes these axes from <paramref name="chosen"/> and the rest from <paramref name="otherwise"/>.</summary>
    public static Vector2 Pick(this Axes axes, Vector2 chosen, Vector2 otherwise) =>
        new((axes & Axes.Horizontal) != 0 ? chosen.X : otherwise.X, (axes & Axes.Vertical) != 0 ? chosen.Y : otherwise.Y);
}
