namespace Norvell.Tivora.Zubbits;

/// <summary>The value partway through a change. Despite its name, <paramref name="end"/> is the size of the change.</summary>
delegate double EaseDelegate(double time, double start, double end, double duration);
