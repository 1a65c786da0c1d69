namespace Zubbits.ContentBuilder.Modelling;

// Curves over time, or over anything else.
static partial class Sculpt
{
    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and a straight line between.</summary>
    public static float Progress(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Like <see cref="Progress"/>, easing in and out.</summary>
    public static float Ramp(float t, float from, float to)
    {
        var u = Progress(t, from, to);
        return u * u * (3 - 2 * u);
    }

    /// <summary>Like <see cref="Progress"/>, starting fast and overshooting before it settles.</summary>
    public static float Pop(float t, float from, float to)
    {
        var u = Progress(t, from, to) - 1;
        return 1 + u * u * (2.7f * u + 1.7f);
    }

    /// <summary>Eases up to 1 after <paramref name="from"/> and is back at 0 by <paramref name="to"/>.</summary>
    public static float Hold(float t, float from, float to, float fade = 0.2f) =>
        Ramp(t, from, from + fade) * Ramp(t, to, to - fade);

    /// <summary>One smooth swell from 0 to 1 and back.</summary>
    public static float Bump(float t, float from, float to) => Hold(t, from, to, (to - from) / 2);

    /// <summary>The parabola of a jump: 0 at both ends and 1 in the middle.</summary>
    public static float Arc(float t, float from, float to) => 4 * Progress(t, from, to) * Progress(t, to, from);

    /// <summary>A sine wave from -1 to 1; the phase is in periods.</summary>
    public static float Wave(float t, float period, float phase = 0) => Sin(360 * (t / period + phase));

    /// <summary>
    /// The wobble after a knock: a wave that starts at <paramref name="from"/> and has died by <paramref name="to"/>.
    /// </summary>
    public static float Wobble(float t, float from, float to, float period = 0.3f) =>
        t < from ? 0 : Wave(t - from, period) * MathF.Pow(Progress(t, to, from), 2);

    /// <summary>Eases from each key to the next.</summary>
    public static float Keys(float t, params ReadOnlySpan<(double Time, double Value)> keys)
    {
        var value = (float)keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            value = Mix(value, (float)keys[i].Value, Ramp(t, (float)keys[i - 1].Time, (float)keys[i].Time));
        return value;
    }
}
