namespace Norvell.Tivora.Zubbits;

// Fades are queued on the sound's own node, where each new request clears them; lines are queued on the caller's.
sealed partial class SoundManager
{
    const float FadeInTime = 5;

    public void FadeIn(SoundID sound, bool startPlaying = true, bool loop = false, SoundType soundType = SoundType.SoundEffect)
    {
        if (GetOrCreateSource(sound, soundType) is not { } source)
            return;

        // The fade only starts in the next frame, and this one must not be heard at full volume.
        source.Volume = 0;
        Fade(source, 1, FadeInTime);
        if (startPlaying)
            source.Play();
        source.Loop = loop;
    }

    public void FadeOut(SoundID sound, float fadeTime, bool stopAfterFade = true) =>
        FadeOut(GetSource(sound), fadeTime, stopAfterFade);

    public void FadeOut(AudioSource? source, float fadeTime, bool stopAfterFade = true)
    {
        if (source is not { IsPlaying: true })
            return;

        Fade(source, 0, fadeTime);
        if (stopAfterFade)
            QueueSoundCallback(source.Node, source.Stop);
    }

    /// <summary>Plays a sound once those queued on the same node before it have ended.</summary>
    public void QueueSound(Node queue, SoundID sound, bool fadeIn = false) =>
        animManager.AddAction(new PlaySoundAction(queue, sound, fadeIn));

    public void QueueSoundCallback(Node queue, NotifyDelegate callback) =>
        animManager.AddAction(new QelCallBackAction(queue, callback));

    /// <summary>Stops the sound that a node's queue has reached; the rest of the queue follows.</summary>
    public void StopSound(Node queue) => (animManager.GetCurrentAction(queue) as PlaySoundAction)?.Abort();

    public void CancelQueuedSound(Node queue)
    {
        StopSound(queue);
        animManager.ClearActions(queue);
    }

    void Fade(AudioSource source, float to, float time)
    {
        animManager.ClearActions(source.Node);
        animManager.AddAction(
            new QelFloatTo(source.Node, source.Volume, to, time, volume => source.Volume = volume, EaseFunctions.QuadEaseOut));
    }
}
