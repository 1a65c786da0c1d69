using NVorbis;

namespace Zubbits.Engine.Audio;

/// <summary>Reads a clip's samples from some point to its end.</summary>
interface IClipReader : IDisposable
{
    /// <summary>Fills as much as is left with whole frames, and tells how many samples that was.</summary>
    int Read(Span<float> into);
}

sealed class MemoryReader(float[] samples, int next) : IClipReader
{
    public int Read(Span<float> into)
    {
        var count = Math.Min(into.Length, samples.Length - next);
        samples.AsSpan(next, count).CopyTo(into);
        next += count;
        return count;
    }

    public void Dispose() { }
}

sealed class OggReader : IClipReader
{
    readonly VorbisReader reader;

    public OggReader(byte[] ogg, int frame)
    {
        reader = new VorbisReader(new MemoryStream(ogg));
        if (frame == 0)
            return;

        try
        {
            reader.SeekTo(frame);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            // The decoder refuses to seek to some places in sound files; decoding up to the place always works.
            reader.Dispose();
            reader = new VorbisReader(new MemoryStream(ogg));
            Skip(frame * reader.Channels);
        }
    }

    public int Read(Span<float> into) => reader.ReadSamples(into);

    public void Dispose() => reader.Dispose();

    void Skip(int samples)
    {
        var scratch = new float[4096 * reader.Channels];
        for (int read; samples > 0 && (read = Read(scratch.AsSpan(0, Math.Min(samples, scratch.Length)))) > 0;)
            samples -= read;
    }
}
