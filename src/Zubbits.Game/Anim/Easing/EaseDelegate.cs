namespace Norvell.Tivora.Zubbits;

/// <summary>The value after <paramref name="time"/> of a change by <paramref name="end"/> from <paramref name="start"/>.</summary>
delegate double EaseDelegate(double time, double start, double end, double duration);
