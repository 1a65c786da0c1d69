namespace Norvell.Tivora.Zubbits;

/// <summary>A set of hand-drawn easing curves and their names, in the order of <see cref="EasingCurveID"/>.</summary>
sealed class EasingCurveData : Component
{
    public List<Curve> curveList { get; init; } = [];
    public List<string> curveNameList { get; init; } = [];

    public static EasingCurveData Standard => new()
    {
        curveNameList = [.. Enum.GetNames<EasingCurveID>()],
        curveList =
        [
            Curve.EaseIn,
            Curve.EaseOut,
            new(new(0, 0), new(0.4f, 1.15f), new(0.7f, 0.95f), new(1, 1)),
            Curve.EaseInOut,
            new(new(0, 0), new(0.25f, -0.1f), new(1, 1)),
            new(new(0, 0), new(0.75f, 1.1f), new(1, 1)),
        ],
    };
}

/// <summary>The slots of the set. The last three are a gentle ease, a wind-up and an overshoot.</summary>
enum EasingCurveID { EaseIn, EaseOut, Bounce, Curve4, Curve5, Curve6 }
