namespace Norvell.Tivora.Zubbits;

/// <summary>A brushing lesson. The numbers are stored in sessions and traits.</summary>
enum LessonType { None, TivLesson1, TivLesson2, TivLesson3, TivLesson4, ManualLesson }
