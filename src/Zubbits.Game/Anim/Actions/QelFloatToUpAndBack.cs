namespace Norvell.Tivora.Zubbits;

/// <summary>Reports a value that goes to its destination in half the time and returns in the other half.</summary>
sealed class QelFloatToUpAndBack(Node obj, float start, float destination, float timeToTake, UpdateFloat callback)
    : QelFloatTo(obj, start, destination, timeToTake, callback, LinearUpDown)
{
    public static double LinearUpDown(double t, double b, double c, double d) =>
        (1 - MathF.Abs((float)(t / d - 0.5)) * 2) * c + b;

    protected override void Finish(Node node) => Begin(node);
}
