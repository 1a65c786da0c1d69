namespace Norvell.Tivora.Zubbits;

/// <summary>Tags a sound with the type it was first asked for as, by which it is muted and stopped.</summary>
sealed class SoundManagerClip : Component
{
    public enum SoundType { SoundEffect, Music, Ambient, VO }

    public required SoundType soundType { get; init; }
}
