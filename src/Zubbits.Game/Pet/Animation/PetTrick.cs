namespace Norvell.Tivora.Zubbits;

/// <summary>One of the pet's tricks.</summary>
/// <param name="State">In the animator's trick layer.</param>
/// <param name="EventName">What analytics calls it.</param>
/// <param name="Length">The seconds until the next tap is taken.</param>
sealed record PetTrick(string State, SoundID Sound, string EventName, float Length)
{
    static readonly Dictionary<string, PetTrick> trickUnlockingAwards = new()
    {
        [AwardUuids.BackflipTrick] = new("trick1", SoundID.charTrickBackflip, "Backflip", 3.97f),
        [AwardUuids.BurpTrick] = new("trick2", SoundID.charTrickBurp, "Trick Burp", 3.83f),
        [AwardUuids.BalloonTrick] = new("trick3", SoundID.charTrickBalloonBounce, "Trick Balloon", 11.6f),
        [AwardUuids.PlayDeadTrick] = new("trick4", SoundID.charTrickPlayDead, "Play Dead", 8.3f),
    };

    /// <summary>Those that every pet knows.</summary>
    public static IReadOnlyList<PetTrick> Defaults { get; } =
    [
        new("tap1", SoundID.charInteractionGiggleAlt1, "Giggle", 1.97f),
        new("tap2", SoundID.charInteractionTap2OffBabalce, "Offbalance", 4.13f),
        new("tap3", SoundID.charInteractionTap3Skipping, "Tap3Skipping", 4.43f),
    ];

    public static PetTrick? UnlockedBy(Award award) => trickUnlockingAwards.GetValueOrDefault(award.Uuid);
}
