namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The one player of effects, music, ambience and voice. Each sound has a single source, made when it is first
/// needed, so playing it again restarts it.
/// </summary>
sealed partial class SoundManager : Component
{
    static SoundManager? instance;

    // Fades and queued lines have an engine of their own, so that clearing a node's animations leaves them alone.
    readonly QelAnimManager animManager = new();
    AudioSource? pausedAmbientSource;

    public static SoundManager Instance => instance.IfAlive() ?? (instance = Managers.FindOrAdd(nameof(SoundManager), Create));

    /// <summary>The parent of every sound.</summary>
    public Node? Listener { get => field.IfAlive(); set; }

    public void PlaySound(
        SoundID sound, bool loop = false, bool dontDestroy = false, float startTime = 0,
        SoundType soundType = SoundType.SoundEffect)
    {
        if (CanPlay() && sound != SoundID.None && GetOrCreateSource(sound, soundType) is { } source)
            Play(source, loop, dontDestroy, startTime, soundType);
    }

    public void PlaySound(
        AudioClip? clip, bool loop = false, bool dontDestroy = false, float startTime = 0,
        SoundType soundType = SoundType.SoundEffect)
    {
        if (CanPlay() && clip != null)
            Play(FindSource(clip.Name) ?? CreateSource(clip, soundType), loop, dontDestroy, startTime, soundType);
    }

    public bool IsPlaying(SoundID sound) => GetSource(sound) is { IsPlaying: true };

    public void StopSound(SoundID sound) => GetSource(sound)?.Stop();

    public void StopSounds() => Sources().ForEach(source => source.Stop());

    public void StopSounds(SoundType soundType) => Sources(soundType).ForEach(source => source.Stop());

    /// <summary>Returns the position in seconds, from which <c>PlaySound</c> can take the sound up again.</summary>
    public float PauseSound(SoundID sound)
    {
        var source = GetSource(sound);
        source?.Pause();
        return source?.Position ?? 0;
    }

    public void SetVolume(SoundID sound, float newVolume)
    {
        if (GetSource(sound) is { IsPlaying: true } source)
            source.Volume = newVolume;
        else
            Log.Info("Sound thinks it was not playing");
    }

    public void SetMuteStatusForSounds(bool isMuted, SoundType soundType) =>
        Sources(soundType).ForEach(source => source.Mute = isMuted);

    public void PauseAmbient() => Sources(SoundType.Ambient).ForEach(source => (pausedAmbientSource = source).Pause());

    public void RestartAmbient() => pausedAmbientSource?.Play();

    /// <summary>Ends a play session in silence, with nothing queued. The sources stay loaded for the next.</summary>
    public void Cleanup()
    {
        animManager.ClearAllActions();
        StopSounds();
        instance = null;
    }

    protected override void OnCreate() => Node.Add(animManager);

    static SoundManager Create(Node node) => new() { Listener = Scenes.Find("Sounds") ?? node.AddChild(new Node("Sounds")) };

    bool CanPlay()
    {
        if (Listener == null)
            Log.Info("No listener - returning");
        return Listener != null;
    }

    void Play(AudioSource source, bool loop, bool dontDestroy, float startTime, SoundType soundType)
    {
        animManager.ClearActions(source.Node);
        source.Stop();
        (source.Volume, source.Position, source.Loop) = (1, startTime, loop);
        source.Mute = !SoundStatusManager.SoundTypeEnabled(soundType);
        if (dontDestroy && source.Node.Get<DontDestroy>() == null)
            source.Node.Add(new DontDestroy());
        source.Play();
    }
}
