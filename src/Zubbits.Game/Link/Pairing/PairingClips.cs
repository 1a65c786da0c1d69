namespace Norvell.Tivora.Zubbits;

/// <summary>How the toothbrush screens come and go: their parts spring up one after another and drop away together.</summary>
static class PairingClips
{
    const float Drop = -1500, Stagger = 0.09f, RiseTime = 0.32f, SettleTime = 0.14f, FallTime = 0.35f;

    /// <summary>Starts by sliding in. Each part is a group that fills its parent.</summary>
    public static Animator Sliding(params string[] parts) => Sliding(_ => { }, parts);

    /// <summary>The same, with a call as each slide in begins.</summary>
    public static Animator Sliding(Action<Node> slidingIn, params string[] parts) => new(new AnimatorLayer(
        new AnimatorState(PairingPanel.SlideIn,
            new AnimationClip(PairingPanel.SlideIn, [.. parts.Select((part, index) => Rise(part, index * Stagger))])
                .WithEvent(0, slidingIn)),
        new AnimatorState(PairingPanel.SlideOut, new AnimationClip(PairingPanel.SlideOut, [.. parts.Select(Fall)]))));

    static Track Rise(string part, float start) =>
        Lift(part, (start, Drop), (start + RiseTime, 36), (start + RiseTime + SettleTime, 0));

    static Track Fall(string part) => Lift(part, (0, 0), (0.08f, 30), (FallTime, Drop));

    static Track Lift(string part, params (float Time, float Y)[] keys) =>
        Track.Of(part, AnimatedProperty.AnchoredPosition, [.. keys.Select(key => (key.Time, new Vector2(0, key.Y)))]).Smooth();
}
