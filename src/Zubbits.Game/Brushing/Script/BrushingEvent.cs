namespace Norvell.Tivora.Zubbits;

/// <summary>A numbered moment of the timeline. The lesson tables say what happens at it.</summary>
/// <param name="time">In seconds of the script.</param>
/// <param name="eventIndex">The key into the lesson tables.</param>
/// <param name="toothIndex">With <paramref name="eventType"/>, where the brush is; only for those who read the file.</param>
readonly record struct BrushingEvent(float time, int eventIndex, int toothIndex, BrushingEvent.Type eventType)
{
    public enum Type { OnOutsideTooth, OnTopTooth, OnInsideTooth }
}
