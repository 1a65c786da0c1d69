namespace Norvell.Tivora.Zubbits;

/// <summary>Eases the blur of the scene in and out behind the screens that lie over it.</summary>
sealed class FrostedCamera : Component
{
    float u;
    bool blurred, working;

    /// <summary>Seconds from clear to fully blurred, or back.</summary>
    public required float timeBlur { get; init; }

    /// <summary>From the blur's position, 0 to 1, to the effect's spread.</summary>
    public required Curve curve { get; init; }

    /// <summary>For trying out the look: the blur follows the space bar.</summary>
    public bool testing { get; init; }

    /// <summary>An overlay that shows only while the blur is complete.</summary>
    public Node? glassPlane { get; init; }

    BlurEffect Effect => field ??= Node.Require<BlurEffect>();

    public void Blur() => blurred = working = true;

    public void UnBlur()
    {
        (blurred, working) = (false, true);
        glassPlane?.Active = false;
    }

    protected override void OnStart()
    {
        if (!blurred)
            UnBlur();
    }

    protected override void OnUpdate()
    {
        if (testing)
            (blurred, working) = (Keyboard.IsHeld(Key.Space), true);
        if (!working)
            return;

        u = Math.Clamp(u + (blurred ? Time.Delta : -Time.Delta) / timeBlur, 0, 1);
        (Effect.Spread, Effect.Enabled) = (curve.Evaluate(u), u > 0);
        working = blurred ? u < 1 : u > 0;
        if (blurred && !working)
            glassPlane?.Active = true;
    }
}
