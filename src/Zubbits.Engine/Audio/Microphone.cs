namespace Zubbits.Engine.Audio;

/// <summary>Records into a clip that wraps round when it is full. The sound is only ever held in memory.</summary>
public static class Microphone
{
    static IMicrophoneDevice? listening;
    static float[] buffer = [];

    public static bool IsRecording => listening != null;

    /// <summary>The sample of the clip that will be written next.</summary>
    public static int Position { get; private set; }

    /// <summary>Starts afresh. Without a microphone the clip stays silent and the position stays at 0.</summary>
    public static AudioClip Start(int seconds, int sampleRate)
    {
        Stop();
        buffer = new float[seconds * sampleRate];
        if (Application.MicrophoneDevice is { } device && device.Open(sampleRate))
            listening = device;
        return new AudioClip("Microphone", buffer, sampleRate);
    }

    public static void Stop()
    {
        listening?.Close();
        (listening, buffer, Position) = (null, [], 0);
    }

    internal static void Capture()
    {
        if (listening == null)
            return;

        Position += listening.Read(buffer.AsSpan(Position));
        if (Position == buffer.Length)
            Position = listening.Read(buffer) % buffer.Length;
    }
}
