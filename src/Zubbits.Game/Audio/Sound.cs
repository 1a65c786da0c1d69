namespace Norvell.Tivora.Zubbits;

/// <summary>Plays clips on the main camera's own audio sources, apart from the <see cref="SoundManager"/>.</summary>
sealed class Sound : Component
{
    const int SourcesOnCamera = 4;

    AudioSource[] audioSources = [];

    public static Sound? instance { get; private set; }

    public AudioClip[] morningClips { get; init; } = [];
    public AudioClip[] eveningClips { get; init; } = [];
    public AudioClip[] clusterAttacks { get; init; } = [];

    public void PlaySoundEffect(AudioClip? clip)
    {
        if (SoundStatusManager.SoundEffectsEnabled)
            Play(clip);
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (SoundStatusManager.MusicEnabled)
            Play(clip);
    }

    /// <summary>Starts the clip on every idle source.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip == null)
            return;

        foreach (var source in audioSources.Where(source => !source.IsPlaying))
        {
            source.Clip = clip;
            source.Play();
        }
    }

    public AudioClip? MorningCoaching() => null;

    public AudioClip? EveningCoaching() => null;

    public AudioClip? ClusterAttack() => null;

    protected override void OnCreate()
    {
        instance = this;
        if (Camera.Main?.Node is not { } camera)
            return;

        // Only the sources that the camera came with are played on.
        audioSources = [.. camera.Components.OfType<AudioSource>()];
        for (var count = audioSources.Length; count < SourcesOnCamera; count++)
            camera.Add(new AudioSource());
    }
}
