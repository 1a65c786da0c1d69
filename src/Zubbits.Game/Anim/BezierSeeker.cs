namespace Norvell.Tivora.Zubbits;

/// <summary>Moves a point along a cubic curve towards a target that may change in mid-flight, without a jump or a kink.</summary>
sealed class BezierSeeker<T>(
    BezierSeeker<T>.WeightFunc weightFunc,
    BezierSeeker<T>.AddFunc addFunc,
    BezierSeeker<T>.SubFunc subFunc,
    BezierSeeker<T>.DistFunc distFunc) where T : struct
{
    public delegate T WeightFunc(float weight, T point);
    public delegate T AddFunc(T point1, T point2);
    public delegate T SubFunc(T point1, T point2);
    public delegate float DistFunc(T point1, T point2);

    T p0, p1, p2, p3;
    float curveLength;

    /// <summary>The number of chords by which the curve is measured.</summary>
    public int CurveLengthResolution { get; set; } = 20;

    public bool Complete { get; private set; } = true;

    /// <summary>The curve parameter of the current point, from 0 to 1.</summary>
    public float Progress { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Begins a new curve; a launch speed of 0 starts gently and one of 1 at full tilt.</summary>
    public void Start(T startPosition, T endPosition, float launchSpeed)
    {
        p0 = startPosition;
        p1 = addFunc(startPosition, weightFunc(launchSpeed, subFunc(endPosition, startPosition)));
        Complete = false;
        AimAt(endPosition);
    }

    /// <summary>Cuts away the part already travelled and bends the rest towards the new target.</summary>
    public void ChangeTarget(T endPosition)
    {
        float t = Progress, a = 1 - t;
        p0 = PointAt(t);
        p1 = addFunc(addFunc(weightFunc(t * t, p3), weightFunc(2 * t * a, p2)), weightFunc(a * a, p1));
        AimAt(endPosition);
    }

    /// <summary>Moves along the curve by a distance, backwards if it is negative, and returns the point reached.</summary>
    public T Advance(float amount)
    {
        Progress = curveLength > 0 ? Progress + amount / curveLength : amount > 0 ? 1 : 0;
        if (amount != 0)
            Complete = amount > 0 ? Progress >= 1 : Progress <= 0;
        return PointAt(Progress);
    }

    void AimAt(T end)
    {
        p2 = p3 = end;
        Progress = 0;
        curveLength = 0;
        var from = p0;
        for (var i = 1; i <= CurveLengthResolution; i++)
        {
            var to = PointAt((float)i / CurveLengthResolution);
            curveLength += distFunc(from, to);
            from = to;
        }
    }

    T PointAt(float t)
    {
        var a = 1 - t;
        return addFunc(
            addFunc(weightFunc(a * a * a, p0), weightFunc(a * (3 * t * a), p1)),
            addFunc(weightFunc(a * (3 * t * t), p2), weightFunc(t * t * t, p3)));
    }
}
