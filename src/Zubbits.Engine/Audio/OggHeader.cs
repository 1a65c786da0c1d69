using System.Buffers.Binary;

namespace Zubbits.Engine.Audio;

/// <summary>
/// What a clip needs to know of an Ogg Vorbis file before it plays: read from the first and last pages alone. Opening a
/// decoder only to learn this builds all its tables, some hundreds of kilobytes of garbage for every sound that is loaded.
/// </summary>
static class OggHeader
{
    const int PageHeader = 27;
    static ReadOnlySpan<byte> Capture => "OggS"u8;

    /// <summary>The sample rate, channels and length of a plain file, or nothing if it is not one.</summary>
    public static (int SampleRate, int Channels, long Frames)? Read(ReadOnlySpan<byte> ogg)
    {
        if (!IsPage(ogg, 0) || (ogg[5] & 0x02) == 0)
            return null;

        // The identification packet opens the first page: type 1, "vorbis", a version, the channels and the rate.
        var data = PageHeader + ogg[26];
        if (ogg.Length < data + 16 || ogg[data] != 1 || !ogg.Slice(data + 1, 6).SequenceEqual("vorbis"u8))
            return null;

        var (channels, rate) = (ogg[data + 11], BinaryPrimitives.ReadInt32LittleEndian(ogg[(data + 12)..]));
        if (channels == 0 || rate <= 0)
            return null;

        // The last page's granule position counts the frames of the whole stream.
        for (var at = ogg.LastIndexOf(Capture); at > 0; at = ogg[..at].LastIndexOf(Capture))
        {
            if (IsPage(ogg, at) && (ogg[at + 5] & 0x04) != 0)
            {
                var frames = BinaryPrimitives.ReadInt64LittleEndian(ogg[(at + 6)..]);
                return frames >= 0 && frames <= int.MaxValue ? (rate, channels, frames) : null;
            }
        }

        return null;
    }

    static bool IsPage(ReadOnlySpan<byte> ogg, int at) =>
        ogg.Length >= at + PageHeader && ogg.Slice(at, 4).SequenceEqual(Capture) && ogg[at + 4] == 0 &&
        BinaryPrimitives.ReadInt32LittleEndian(ogg[(at + 14)..]) == BinaryPrimitives.ReadInt32LittleEndian(ogg[14..]);
}
