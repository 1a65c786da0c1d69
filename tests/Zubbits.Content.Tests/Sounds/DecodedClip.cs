/*
 * Decodes the shipped sounds once and shares them among the sound tests through All. Each clip
 * keeps its samples interleaved by channel, and its loudness is measured when it is created.
 */
using Norvell.Tivora.Zubbits;
using NVorbis;

namespace Zubbits.Content.Tests.Sounds;

/// <summary>A shipped clip, decoded as the game decodes it.</summary>
sealed record DecodedClip(SoundID Id, string Path, float[] Samples, int Channels, int Rate)
{
    public static Dictionary<SoundID, DecodedClip> All { get; } = SoundIDFiles.GetSoundIDFiles()
        .Where(entry => entry.Key != (int)SoundID.None)
        .Select(entry => Decode((SoundID)entry.Key, entry.Value))
        .ToDictionary(clip => clip.Id);

    public double Seconds => (double)Samples.Length / Channels / Rate;

    /// <summary>Decibels under full scale, leaving out the pauses.</summary>
    public double Loudness { get; } = Measure(Samples, Rate / 20 * Channels);

    public float[][] ByChannel => [.. Enumerable.Range(0, Channels).Select(c => Samples.Where((_, i) => i % Channels == c).ToArray())];

    /// <summary>
    /// Matches the start of the path, so "Sfx" takes in "Sfx/brush" and the other folders below it.
    /// </summary>
    public static List<DecodedClip> In(string folder) => [.. All.Values.Where(clip => clip.Path.StartsWith($"Sounds/{folder}"))];

    public override string ToString() => $"{Id} ({Seconds:F2} s, {Loudness:F1} dB)";

    static DecodedClip Decode(SoundID id, string path)
    {
        // Without clipping, peaks beyond full scale keep their true height and can be detected.
        using var reader = new VorbisReader($"{ContentFolder.Locate()}/{path}.ogg") { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return new(id, path, samples, reader.Channels, reader.SampleRate);
    }

    /// <summary>
    /// Averages the power of blocks of a twentieth of a second.
    /// </summary>
    static double Measure(float[] samples, int block)
    {
        var powers = samples.Chunk(block).Select(chunk => chunk.Sum(sample => sample * sample) / block).ToList();
        // A 32nd of the loudest block's power is about 15 dB below it, and quieter blocks count as
        // pauses.
        var pause = powers.Max() / 32;
        return 10 * Math.Log10(powers.Where(power => power >= pause).Average());
    }
}
