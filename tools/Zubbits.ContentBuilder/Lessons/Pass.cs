using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>One trip of the brush along one surface of a quarter of the mouth. Times are seconds of the script.</summary>
/// <param name="Quarter">From 0, in the order of brushing.</param>
/// <param name="Side">-1 on the left of the picture, 1 on the right.</param>
/// <param name="Teeth">Their numbers, in the order of brushing: from the front one back.</param>
/// <param name="Start">When the brush sets off from the pass before.</param>
/// <param name="Arrival">When it reaches the first tooth.</param>
sealed record Pass(int Quarter, int Side, SurfaceLocation Surface, int[] Teeth, float Start, float Arrival, float End)
{
    const float QuarterSeconds = LessonPlayer.standardBrushTime / 4;

    /// <summary>Left at the end for a look at the whole clean mouth.</summary>
    const float Finale = 1.5f;

    /// <summary>Round the mouth, with the bucket of lines that announces each quarter.</summary>
    public static readonly (bool Upper, int Side, int Call)[] Quarters =
        [(true, -1, 11), (true, 1, 14), (false, 1, 15), (false, -1, 16)];

    static readonly (SurfaceLocation Surface, float Start, float Arrival, float End)[] Surfaces =
    [
        (SurfaceLocation.Outside, 0, 1.6f, 11),
        (SurfaceLocation.Top, 11, 12, 20.5f),
        (SurfaceLocation.Inside, 20.5f, 21.5f, QuarterSeconds),
    ];

    public bool OpensQuarter => Surface == Surfaces[0].Surface;

    /// <summary>The seconds spent on each tooth.</summary>
    public float Dwell => (End - Arrival) / Teeth.Length;

    /// <summary>The whole of a lesson: the one source of the timeline and of the clips.</summary>
    public static Pass[] Route(OpenMouth mouth)
    {
        Pass[] route = [.. Quarters.SelectMany((quarter, index) => Surfaces.Select(step =>
        {
            var from = index * QuarterSeconds;
            var teeth = mouth.Quarter(quarter.Upper, quarter.Side);
            return new Pass(index, quarter.Side, step.Surface, teeth, from + step.Start, from + step.Arrival, from + step.End);
        }))];
        route[^1] = route[^1] with { End = route[^1].End - Finale };
        return route;
    }

    /// <summary>When the tooth at a place of <see cref="Teeth"/> comes clean, just after the brush has come to it.</summary>
    public float CleanTime(int place) => Arrival + Dwell * (place + 0.15f);
}
