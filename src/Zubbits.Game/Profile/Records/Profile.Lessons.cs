namespace Norvell.Tivora.Zubbits;

sealed partial class Profile
{
    const string SeenLessonsKey = "seenLessonsList";

    LessonType currentLesson;

    /// <summary>Keeps the lesson that the intro announced for the brushing that follows it.</summary>
    public bool LessonLocked { get; set; }

    /// <summary>Setting it marks the lesson as seen and locks it.</summary>
    public LessonType CurrentLesson
    {
        get => currentLesson;
        set
        {
            var seen = SeenLessons;
            if (!seen.Contains(value))
                SeenLessons = [.. seen, value];
            LessonLocked = true;
            currentLesson = value;
        }
    }

    /// <summary>A fresh list each time: write it back to change it.</summary>
    public List<LessonType> SeenLessons
    {
        get
        {
            traits.TryAdd(SeenLessonsKey, new List<object?>());
            if (traits[SeenLessonsKey] is List<object?> numbers && numbers.TrueForAll(number => number is long))
                return numbers.ConvertAll(number => (LessonType)(long)number!);

            WarnOfWrongKind(SeenLessonsKey);
            return [];
        }
        set => traits[SeenLessonsKey] = value.ConvertAll(lesson => (object?)(long)lesson);
    }

    /// <summary>The locked lesson, or else one at random of those not seen since all four last were.</summary>
    public LessonType GetNextTivLesson()
    {
        if (currentLesson != LessonType.None && LessonLocked)
            return currentLesson;

        if (LessonSets.TivLessons.Except(SeenLessons).ToList() is { Count: > 0 } unseen)
            return Rng.Pick(unseen);

        SeenLessons = [];
        return Rng.Pick(LessonSets.TivLessons);
    }
}
