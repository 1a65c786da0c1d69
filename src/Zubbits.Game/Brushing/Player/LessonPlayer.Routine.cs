namespace Norvell.Tivora.Zubbits;

// How a connected lesson keeps pace with the brush. The lesson ends when the brush's routine does, and in between it moves
// on by the same share of it with every second of brushing. A routine that changes length while the lesson runs, or
// stands, spreads what is left of the lesson over what is left of the new routine, from where the lesson stands: it
// neither waits for the brush to catch up nor goes back, and still ends with the brush.
sealed partial class LessonPlayer
{
    /// <summary>Where the lesson is to be when the brush has brushed that many seconds of its routine.</summary>
    float ProgressAt(OrvexDevice device, int seconds) => 1 - intervalPercentage * (device.RoutineLength - seconds);

    /// <summary>Only for a routine that still has some time to run.</summary>
    void FitToRoutine(OrvexDevice device) =>
        intervalPercentage = (1 - completionPercentage) / (device.RoutineLength - device.TimeElapsed);
}
