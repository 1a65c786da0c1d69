/*
 * Answers each tap on the egg with sparks, a sound and an animation, for as long as the component
 * is enabled. OnUpdate counts the taps of the last second, and EggTapped reads that count to
 * choose between the two animations. While the PreBreak routine runs, taps give only sparks and
 * sound, since another animation would cut the breaking one short.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>How the egg answers taps: a rising note for each, and a wobble that turns to a jiggle when they come fast.</summary>
sealed class EggAnimationController : Component
{
    public const string TapOnceState = "tapOnce", TappingState = "tapping", PreBreakState = "preBreak";
    public const float PreBreakTime = 2.7f;

    /// <summary>
    /// Compared with the count from the latest update, which leaves out the current tap: with 3
    /// taps already counted, the next one jiggles.
    /// </summary>
    const int FastTapsPerSecond = 3;

    static readonly SoundID[] tapSounds =
    [
        SoundID.adoptionSfxEggCrackingTap1, SoundID.adoptionSfxEggCrackingTap2,
        SoundID.adoptionSfxEggCrackingTap3, SoundID.adoptionSfxEggCrackingTap4,
    ];

    /// <summary>
    /// Times of the taps, oldest first, so expired ones are found at the front.
    /// </summary>
    readonly Queue<double> taps = [];
    AdoptionManager? adoption;
    int tapCount;
    float tapsPerSecond;
    bool prebreakRunning;

    public required Animator animator { get; init; }

    /// <summary>What flies off at each tap.</summary>
    public required ParticleEmitter Sparks { get; init; }

    public IEnumerator PreBreak()
    {
        prebreakRunning = true;
        animator.Play(PreBreakState);
        yield return Wait.Seconds(PreBreakTime);
        prebreakRunning = false;
    }

    public void PlayTapAnimation() => React(TapOnceState);

    public void PlayTappingAnimation() => React(TappingState);

    protected override void OnEnable()
    {
        adoption = AdoptionManager.Instance;
        adoption.onEggTapped += EggTapped;
    }

    /// <summary>
    /// Uses the instance kept by OnEnable, so that the handler leaves the manager it joined.
    /// </summary>
    protected override void OnDisable() => adoption?.onEggTapped -= EggTapped;

    protected override void OnUpdate()
    {
        while (taps.TryPeek(out var oldest) && oldest < Time.Now - 1)
            taps.Dequeue();
        tapsPerSecond = taps.Count;
    }

    void EggTapped()
    {
        tapCount++;
        Sparks.Play();
        if (prebreakRunning)
        {
            PlayTapSound();
            return;
        }

        taps.Enqueue(Time.Now);
        if (tapsPerSecond < FastTapsPerSecond)
            PlayTapAnimation();
        else
            PlayTappingAnimation();
    }

    void React(string state)
    {
        PlayTapSound();
        // Starting at time 0 replays the state even if it is already running.
        animator.Play(state, 0, 0);
    }

    void PlayTapSound() => SoundManager.Instance.PlaySound(tapSounds[tapCount % tapSounds.Length]);
}
