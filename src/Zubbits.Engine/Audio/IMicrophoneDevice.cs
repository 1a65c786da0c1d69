namespace Zubbits.Engine.Audio;

/// <summary>The platform's microphone, as one channel.</summary>
public interface IMicrophoneDevice
{
    /// <summary>Starts listening, and tells whether that worked.</summary>
    bool Open(int sampleRate);

    /// <summary>Takes what has been heard since the last call, as far as it fits, and tells how much that was.</summary>
    int Read(Span<float> into);

    void Close();
}
