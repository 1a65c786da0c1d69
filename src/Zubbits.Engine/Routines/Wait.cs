namespace Zubbits.Engine;

/// <summary>Something for a routine to yield. Every wait but <see cref="EndOfFrame"/> lasts into another frame.</summary>
public sealed class Wait
{
    // Sixty steps of a float sixtieth must count as a whole second.
    const double Slack = 1e-5;

    Wait(Func<bool> isOver) => IsOver = isOver;

    /// <summary>Until after this frame's late updates.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    internal Func<bool> IsOver { get; }

    /// <summary>Scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds - Slack;
        return new(() => Time.Now >= end);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        var end = Time.UnscaledNow + seconds - Slack;
        return new(() => Time.UnscaledNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
