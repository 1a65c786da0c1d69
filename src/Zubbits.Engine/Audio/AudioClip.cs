using NVorbis;

namespace Zubbits.Engine.Audio;

/// <summary>A sound: an Ogg file, which stays compressed and is decoded as it plays, or samples in memory.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    readonly byte[]? ogg;
    float[]? samples;

    /// <summary>Plays from <paramref name="samples"/> itself, so later changes to them are heard.</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1) =>
        (Name, this.samples, SampleRate, Channels, Frames) = (name, samples, sampleRate, channels, samples.Length / channels);

    AudioClip(string name, byte[] ogg)
    {
        (Name, this.ogg) = (name, ogg);
        if (OggHeader.Read(ogg) is var (sampleRate, channels, frames))
        {
            (SampleRate, Channels, Frames) = (sampleRate, channels, (int)frames);
            return;
        }

        // Anything unusual is left to the decoder, which also tells what is wrong with a damaged file.
        using var reader = new VorbisReader(new MemoryStream(ogg));
        (SampleRate, Channels, Frames) = (reader.SampleRate, reader.Channels, (int)reader.TotalSamples);
    }

    public static IReadOnlyList<string> Extensions { get; } = [".ogg"];

    /// <summary>Only a label, so its holder may change it.</summary>
    public string Name { get; set; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Length => (float)Frames / SampleRate;

    /// <summary>All samples, channels interleaved. The first use decodes a compressed clip whole.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (samples == null)
            {
                using var reader = OpenReader(0);
                var all = new float[Frames * Channels];
                reader.Read(all);
                samples = all;
            }

            return samples;
        }
    }

    public static AudioClip Read(string file, byte[] bytes) => new(Path.GetFileNameWithoutExtension(file), bytes);

    internal IClipReader OpenReader(int frame) =>
        samples != null ? new MemoryReader(samples, frame * Channels) : new OggReader(ogg!, frame);
}
