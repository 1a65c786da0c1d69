namespace Norvell.Tivora.Zubbits;

/// <summary>Reports a value on its way: the start when its turn comes, one in each step, and exactly the end at last.</summary>
class QelFloatTo(Node obj, float start, float destination, float timeToTake, UpdateFloat callback, EaseDelegate ease)
    : QelEasedAction(obj, timeToTake, ease)
{
    protected override void Begin(Node node) => callback(start);

    protected override void Apply(Node node, float share) => callback(start + (destination - start) * share);

    protected override void Finish(Node node) => callback(destination);
}

/// <summary>Applies the value that an action has reached.</summary>
delegate void UpdateFloat(float value);
