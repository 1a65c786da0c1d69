using System.Buffers.Binary;

namespace Zubbits.Engine;

/// <summary>The one seeded source of randomness.</summary>
public static class Rng
{
    static Random random = new(0);

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A version 4 uuid. The clock is mixed in, so that two runs from one seed do not share identifiers.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        BinaryPrimitives.WriteInt64LittleEndian(bytes, BinaryPrimitives.ReadInt64LittleEndian(bytes) ^ Clock.UtcNow.Ticks);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
