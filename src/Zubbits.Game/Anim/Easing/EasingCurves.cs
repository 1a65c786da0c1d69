/*
 * Turns curves into EaseDelegates, loading the standard set on the first request by id and again
 * after a process reset has emptied it.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Makes easing functions of hand-drawn curves.</summary>
static class EasingCurves
{
    static List<Curve> easingCurves = [];

    static EasingCurves() => ProcessState.OnReset(() => easingCurves = []);

    public static EaseDelegate GetEaseDelegate(EasingCurveID id)
    {
        if (easingCurves.Count == 0)
            InitializeCurves();
        // The id is the list index, so EasingCurveID and the standard list must keep the same
        // order.
        return GetEaseDelegate(easingCurves[(int)id]);
    }

    /// <summary>
    /// The delegate holds the curve itself, so one made before a reset goes on working.
    /// </summary>
    public static EaseDelegate GetEaseDelegate(Curve curve) => (t, b, c, d) => curve.Evaluate((float)(t / d)) * c + b;

    public static void InitializeCurves()
    {
        easingCurves = EasingCurveData.Standard.curveList;
        Log.Info($"==============>>> curves loaded: {easingCurves.Count}");
    }
}
