/*
 * Computes eased values without keeping any state. The ease-in curves shape the share t / d and
 * scale it by c from b, and the ease-out curves are mostly the same shape mirrored in time and
 * value. Most two-part curves come from Join, which runs two of the others at double speed over
 * half the change each. Nothing here clamps t, so the caller keeps it within 0 to d, with d above
 * 0; QelEasedAction does so by passing a clamped share with b = 0, c = 1 and d = 1.
 */
using static System.Math;

namespace Norvell.Tivora.Zubbits;

/// <summary>The easing curves: each gives the value at time t of a change by c from b that takes d.</summary>
static class EaseFunctions
{
    /// <summary>Makes the back curves swing a tenth past their end.</summary>
    const double Overshoot = 1.70158;

    public static double Linear(double t, double b, double c, double d) => c * t / d + b;

    /// <summary>
    /// Halfway through the time this has made 0.5 * 0.5 = 0.25 of the change, and its mirror
    /// QuadEaseOut 1 - 0.25 = 0.75.
    /// </summary>
    public static double QuadEaseIn(double t, double b, double c, double d) => c * Pow(t / d, 2) + b;
    public static double QuadEaseOut(double t, double b, double c, double d) => c * (1 - Pow(1 - t / d, 2)) + b;
    /// <summary>
    /// With b = 0 and c = d = 1, t = 0.25 becomes QuadEaseIn(0.5, 0, 0.5, 1) = 0.125, and t = 0.75
    /// becomes QuadEaseOut(0.5, 0.5, 0.5, 1) = 0.875. The halves meet at 0.5.
    /// </summary>
    public static double QuadEaseInOut(double t, double b, double c, double d) => Join(QuadEaseIn, QuadEaseOut, t, b, c, d);
    public static double QuadEaseOutIn(double t, double b, double c, double d) => Join(QuadEaseOut, QuadEaseIn, t, b, c, d);

    /// <summary>
    /// A higher power holds back longer: at half time the cubic has made 0.125 of the change, the
    /// quartic 0.0625 and the quintic 0.03125.
    /// </summary>
    public static double CubicEaseIn(double t, double b, double c, double d) => c * Pow(t / d, 3) + b;
    public static double CubicEaseOut(double t, double b, double c, double d) => c * (1 - Pow(1 - t / d, 3)) + b;
    public static double CubicEaseInOut(double t, double b, double c, double d) => Join(CubicEaseIn, CubicEaseOut, t, b, c, d);
    public static double CubicEaseOutIn(double t, double b, double c, double d) => Join(CubicEaseOut, CubicEaseIn, t, b, c, d);

    public static double QuartEaseIn(double t, double b, double c, double d) => c * Pow(t / d, 4) + b;
    public static double QuartEaseOut(double t, double b, double c, double d) => c * (1 - Pow(1 - t / d, 4)) + b;
    public static double QuartEaseInOut(double t, double b, double c, double d) => Join(QuartEaseIn, QuartEaseOut, t, b, c, d);
    public static double QuartEaseOutIn(double t, double b, double c, double d) => Join(QuartEaseOut, QuartEaseIn, t, b, c, d);

    public static double QuintEaseIn(double t, double b, double c, double d) => c * Pow(t / d, 5) + b;
    public static double QuintEaseOut(double t, double b, double c, double d) => c * (1 - Pow(1 - t / d, 5)) + b;
    public static double QuintEaseInOut(double t, double b, double c, double d) => Join(QuintEaseIn, QuintEaseOut, t, b, c, d);
    public static double QuintEaseOutIn(double t, double b, double c, double d) => Join(QuintEaseOut, QuintEaseIn, t, b, c, d);

    /// <summary>
    /// A quarter turn of the cosine, so half the time gives 1 - cos 45° = 0.29 of the change;
    /// SineEaseOut gives 0.71 there.
    /// </summary>
    public static double SineEaseIn(double t, double b, double c, double d) => c * (1 - Cos(t / d * PI / 2)) + b;
    public static double SineEaseOut(double t, double b, double c, double d) => c * Sin(t / d * PI / 2) + b;

    /// <summary>Unlike its cousins this one is quick at both ends and lingers in the middle.</summary>
    public static double SineEaseInOut(double t, double b, double c, double d) => SineEaseOutIn(t, b, c, d);
    public static double SineEaseOutIn(double t, double b, double c, double d) => Join(SineEaseOut, SineEaseIn, t, b, c, d);

    /// <summary>
    /// The power never reaches 0: at t = 0 it would give 2^-10, about 0.001 of the change, so the
    /// start is set to b outright.
    /// </summary>
    public static double ExpoEaseIn(double t, double b, double c, double d) => t == 0 ? b : c * Pow(2, 10 * (t / d - 1)) + b;
    /// <summary>
    /// The mirrored case: the formula would stop about 0.001 of the change short, so the end is set
    /// outright. Join hands its second curve exactly d at the end, so ExpoEaseInOut lands on b + c
    /// too.
    /// </summary>
    public static double ExpoEaseOut(double t, double b, double c, double d) =>
        t == d ? b + c : c * (1 - Pow(2, -10 * t / d)) + b;
    public static double ExpoEaseInOut(double t, double b, double c, double d) => Join(ExpoEaseIn, ExpoEaseOut, t, b, c, d);
    public static double ExpoEaseOutIn(double t, double b, double c, double d) => Join(ExpoEaseOut, ExpoEaseIn, t, b, c, d);

    /// <summary>
    /// A t beyond d makes the root's argument negative and the result NaN, so here even a slight
    /// overrun matters.
    /// </summary>
    public static double CircEaseIn(double t, double b, double c, double d) => c * (1 - Sqrt(1 - Pow(t / d, 2))) + b;
    public static double CircEaseOut(double t, double b, double c, double d) => c * Sqrt(1 - Pow(t / d - 1, 2)) + b;
    public static double CircEaseInOut(double t, double b, double c, double d) => Join(CircEaseIn, CircEaseOut, t, b, c, d);
    public static double CircEaseOutIn(double t, double b, double c, double d) => Join(CircEaseOut, CircEaseIn, t, b, c, d);

    public static double ElasticEaseIn(double t, double b, double c, double d) => t == d ? b + c : b - c * Spring(t / d - 1, 0.3);
    /// <summary>
    /// Spring(0) is -1, which cancels the added c and starts the curve at b. At t = d the swing has
    /// not quite died, so the end is set outright.
    /// </summary>
    public static double ElasticEaseOut(double t, double b, double c, double d) =>
        t == d ? b + c : b + c + c * Spring(t / d, 0.3);
    /// <summary>
    /// One spring spans both halves, with u running from -1 to 1 and a longer period than the
    /// single curves have. At half time Spring(0) = -1 makes both formulas give b + c / 2, so they
    /// join without a jump.
    /// </summary>
    public static double ElasticEaseInOut(double t, double b, double c, double d) =>
        t == d ? b + c
        : t < d / 2 ? b - c / 2 * Spring(2 * t / d - 1, 0.45)
        : b + c + c / 2 * Spring(2 * t / d - 1, 0.45);
    public static double ElasticEaseOutIn(double t, double b, double c, double d) =>
        Join(ElasticEaseOut, ElasticEaseIn, t, b, c, d);

    /// <summary>
    /// The bounce played backwards and upside down, so the small hops come first.
    /// </summary>
    public static double BounceEaseIn(double t, double b, double c, double d) => c * (1 - Bounce(1 - t / d)) + b;
    public static double BounceEaseOut(double t, double b, double c, double d) => c * Bounce(t / d) + b;
    public static double BounceEaseInOut(double t, double b, double c, double d) => Join(BounceEaseIn, BounceEaseOut, t, b, c, d);
    public static double BounceEaseOutIn(double t, double b, double c, double d) => Join(BounceEaseOut, BounceEaseIn, t, b, c, d);

    /// <summary>
    /// Goes below b before it rises, so callers must accept values outside the range from b to b +
    /// c; BackEaseOut passes beyond the end instead.
    /// </summary>
    public static double BackEaseIn(double t, double b, double c, double d) => c * Back(t / d, Overshoot) + b;
    public static double BackEaseOut(double t, double b, double c, double d) => c * (1 - Back(1 - t / d, Overshoot)) + b;
    /// <summary>
    /// Each half covers only half the change, which would halve the swing too. The factor 1.525
    /// roughly doubles the dip of Back, to 0.2, so that the halved result is again about a tenth of
    /// the whole change.
    /// </summary>
    public static double BackEaseInOut(double t, double b, double c, double d) =>
        t < d / 2 ? c / 2 * Back(2 * t / d, Overshoot * 1.525) + b : c / 2 * (2 - Back(2 - 2 * t / d, Overshoot * 1.525)) + b;
    public static double BackEaseOutIn(double t, double b, double c, double d) => Join(BackEaseOut, BackEaseIn, t, b, c, d);
    /// <summary>
    /// Half the overshoot shrinks the dip by more than half, to under 3% of the change.
    /// </summary>
    public static double BackEaseInLess(double t, double b, double c, double d) => c * Back(t / d, Overshoot / 2) + b;
    public static double BackEaseOutLess(double t, double b, double c, double d) => c * (1 - Back(1 - t / d, Overshoot / 2)) + b;

    /// <summary>One curve for the first half of the time and of the change, another for the second.</summary>
    static double Join(EaseDelegate first, EaseDelegate second, double t, double b, double c, double d) =>
        t < d / 2 ? first(2 * t, b, c / 2, d) : second(2 * t - d, b + c / 2, c / 2, d);

    /// <summary>A swing that is widest at 0 and dies away to either side.</summary>
    static double Spring(double u, double period) => Pow(2, -10 * Abs(u)) * Sin((u - period / 4) * Tau / period);

    /// <summary>
    /// Gives 0 at u = 0 and 1 at u = 1 for any overshoot, and is negative in between until u =
    /// overshoot / (overshoot + 1), about 0.63 for the usual value.
    /// </summary>
    static double Back(double u, double overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// Four parabolas that meet at 1, as 7.5625 is 2.75 squared; between landings the value falls
    /// back to 0.75, 0.9375 and 0.984375. Each arm tests only its upper bound, so their order must
    /// stay.
    /// </summary>
    static double Bounce(double u) => u switch
    {
        < 1 / 2.75 => 7.5625 * u * u,
        < 2 / 2.75 => 7.5625 * Pow(u - 1.5 / 2.75, 2) + 0.75,
        < 2.5 / 2.75 => 7.5625 * Pow(u - 2.25 / 2.75, 2) + 0.9375,
        _ => 7.5625 * Pow(u - 2.625 / 2.75, 2) + 0.984375,
    };
}
