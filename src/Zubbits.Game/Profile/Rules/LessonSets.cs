namespace Norvell.Tivora.Zubbits;

/// <summary>The lessons from which the next one is drawn.</summary>
static class LessonSets
{
    public static readonly IReadOnlyList<LessonType> TivLessons =
        [LessonType.TivLesson1, LessonType.TivLesson2, LessonType.TivLesson3, LessonType.TivLesson4];
}
