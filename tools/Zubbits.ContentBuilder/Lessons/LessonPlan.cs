using Norvell.Tivora.Zubbits;
using static Norvell.Tivora.Zubbits.SurfaceLocation;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>What sets one lesson apart: where its germs gather and what is said between the moves.</summary>
/// <param name="Germs">For each surface, the place of the germ on each tooth of a quarter from the front back, or 0.</param>
/// <param name="Boss">The place of the boss on the very last tooth.</param>
/// <param name="Remarks">A bucket of lines, or 0, for each of the twelve passes.</param>
sealed record LessonPlan(
    LessonType Lesson, Dictionary<SurfaceLocation, SurfaceLocation[]> Germs, SurfaceLocation Boss, int[] Remarks)
{
    // Buckets that any lesson uses, then each topic's advice ("how") and its facts and jokes ("why").
    const int Tip = 6, Cheer = 7, Praise = 8;
    const int GumHow = 17, GumWhy = 18, BitingHow = 20, BitingWhy = 21;
    const int AngleHow = 23, AngleWhy = 24, ReachHow = 26, ReachWhy = 27;

    public const int BossCall = 9;

    public static readonly LessonPlan[] All =
    [
        new(LessonType.TivLesson1, Places([0, Outside, 0, 0, Outside], [Top, Top, Top, Top, Top], [0, 0, Inside, 0, Inside]),
            Inside,
            [Praise, BitingHow, BitingWhy, Cheer, BitingHow, 0, BitingWhy, BitingWhy, Praise, Cheer, BitingHow, BossCall]),

        new(LessonType.TivLesson2,
            Places([0, 0, OutsideBetween, Outside, Outside], [0, 0, Top, Top, Top], [0, 0, InsideBetween, Inside, Inside]),
            Inside, [ReachWhy, ReachHow, ReachWhy, Cheer, 0, ReachHow, ReachWhy, Praise, ReachHow, Cheer, ReachWhy, BossCall]),

        new(LessonType.TivLesson3,
            Places([.. Enumerable.Repeat(OutSideGumline, 5)], [0, Top, 0, 0, Top], [0, .. Enumerable.Repeat(InsideGumLine, 4)]),
            InsideGumLine, [GumHow, Praise, GumWhy, GumWhy, 0, GumHow, GumHow, Cheer, GumWhy, GumWhy, Praise, BossCall]),

        new(LessonType.TivLesson4,
            Places([OutsideBetween, 0, OutSideGumline, OutsideBetween, OutSideGumline], [0, 0, Top, 0, Top],
                [0, InsideBetween, InsideGumLine, 0, InsideGumLine]),
            InsideGumLine,
            [AngleHow, Praise, AngleHow, AngleWhy, 0, AngleWhy, AngleHow, Cheer, AngleWhy, AngleHow, Praise, BossCall]),

        // With no motor to do the work, this one tells the hand what to do on every surface.
        new(LessonType.ManualLesson,
            Places([Outside, 0, Outside, 0, Outside], [0, Top, 0, Top, Top], [0, Inside, Inside, 0, Inside]),
            Inside, [AngleHow, BitingHow, ReachHow, GumHow, BitingHow, Cheer, GumHow, Praise, Cheer, Tip, Praise, BossCall]),
    ];

    static Dictionary<SurfaceLocation, SurfaceLocation[]> Places(
        SurfaceLocation[] outer, SurfaceLocation[] biting, SurfaceLocation[] inner) =>
        new() { [Outside] = outer, [Top] = biting, [Inside] = inner };
}
