/*
 * Builds the clips for the badge screen and the parental card from keys of time and value. Tracks
 * find their nodes by the names below, so the screens' nodes must bear them. BadgeDisplay and
 * ParentalAwardDisplay time their next steps by a clip's length, so moving the last key also moves
 * what follows.
 */
using static Norvell.Tivora.Zubbits.HomeClips;

namespace Norvell.Tivora.Zubbits;

/// <summary>How the medal and the parent's reward come and go.</summary>
static class RewardClips
{
    public const string Stage = "Celebration", Title = "BadgeTitle", Medal = "Medal", Emblem = "MedalPicture";
    public const string Scroll = "BadgeScroll", Caption = "BadgeDescription", Card = "ParentalCard";

    /// <summary>When the medal begins to leave the badge screen.</summary>
    public const float MedalLeaves = 4.1f;

    /// <summary>
    /// The medal's key at MedalLeaves + 0.15 has to come before this: 4.25 against 4.6.
    /// </summary>
    const float End = 4.6f;

    public static AnimationClip Badge() => new AnimationClip("badge",
        Track.Of(Stage, AnimatedProperty.Alpha, (0, 0), (0.25f, 1), (End - 0.3f, 1), (End, 0)),
        Swell(Medal, (0.1f, 0), (0.45f, 1.22f), (0.62f, 0.92f), (0.78f, 1.04f), (0.9f, 1),
            (MedalLeaves, 1), (MedalLeaves + 0.15f, 1.1f), (End, 0)),
        Rock(Medal, (0.1f, -50), (0.5f, 12), (0.75f, -6), (1, 0), (2.2f, 0), (2.35f, 5), (2.55f, -5), (2.75f, 3), (2.9f, 0)),
        Swell(Emblem, (0.85f, 1), (1, 1.12f), (1.2f, 1)),
        PopIn(Title, 0.3f),
        PopIn(Scroll, 0.6f),
        PopIn(Caption, 0.9f)).WithEvent(0.35f, ThrowConfetti);

    /// <summary>
    /// The last key, at 1 second, ends the rocking; the buttons stay locked for the length of the
    /// clip.
    /// </summary>
    public static AnimationClip ShowCard() => new AnimationClip("show",
            Track.Of(Stage, AnimatedProperty.Alpha, (0, 0), (0.25f, 1)),
            PopIn(Card, 0.1f),
            PopIn(Medal, 0.35f),
            Rock(Medal, (0.35f, -50), (0.65f, 12), (0.85f, -5), (1, 0)))
        .WithEvent(0.1f, _ => SoundManager.Instance.PlaySound(SoundID.habitatSfxParentAwardPromptStinger))
        .WithEvent(0.3f, ThrowConfetti);

    /// <summary>
    /// The stage is fully clear at 0.4, just as the card reaches 0.3 of its size, so the card need
    /// not shrink to nothing.
    /// </summary>
    public static AnimationClip HideCard() => new("hide",
        Track.Of(Stage, AnimatedProperty.Alpha, (0.15f, 1), (0.4f, 0)),
        Swell(Card, (0, 1), (0.12f, 1.05f), (0.4f, 0.3f)));

    /// <summary>
    /// Overshoots, dips and settles within 0.46 seconds: a start at 0.3 is at rest by 0.76.
    /// </summary>
    static Track PopIn(string node, float at) => Swell(node, (at, 0), (at + 0.22f, 1.12f), (at + 0.36f, 0.97f), (at + 0.46f, 1));

    static Track Rock(string node, params (float Time, float Degrees)[] keys) =>
        Track.Of(node, AnimatedProperty.Rotation, [.. keys.Select(key => (key.Time, new Vector3(0, 0, key.Degrees)))]).Smooth();

    static void ThrowConfetti(Node screen) => screen.GetInChildren<Confetti>()?.Burst();
}
