using Zubbits.Engine.Audio;

namespace Zubbits.Engine;

/// <summary>What the engine is told of the world when it starts.</summary>
/// <param name="DataFolder">Where preferences, the log and caches are kept.</param>
public sealed record ApplicationSettings(string DataFolder)
{
    public string ContentFolder { get; init; } = Engine.ContentFolder.Locate();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Mixer? Speaker { get; init; }
    public IMicrophoneDevice? Microphone { get; init; }

    /// <summary>Where warnings and errors are repeated, if anywhere.</summary>
    public TextWriter? Console { get; init; }
}
