namespace Norvell.Tivora.Zubbits;

// Each source is a child of the listener that bears its sound's name.
sealed partial class SoundManager
{
    const float UnloadFadeTime = 1.5f;

    readonly Dictionary<int, string> soundIDFiles = SoundIDFiles.GetSoundIDFiles();

    /// <summary>The sound's source if it has one yet.</summary>
    public AudioSource? GetSource(SoundID sound) => FindSource(Enum.GetName(sound));

    /// <summary>In seconds; 0 for a sound that cannot be loaded.</summary>
    public float GetSoundLength(SoundID sound, SoundType soundType = SoundType.SoundEffect) =>
        GetOrCreateSource(sound, soundType)?.Clip?.Length ?? 0;

    public void Preload(SoundID sound, SoundType soundType = SoundType.SoundEffect) => GetOrCreateSource(sound, soundType);

    /// <summary>Fades out the loops, and removes the other sources unless they were asked to be kept.</summary>
    public void UnloadAllSounds()
    {
        foreach (var source in Sources())
        {
            if (source.Loop)
                FadeOut(source, UnloadFadeTime);
            else if (source.Node.Get<DontDestroy>() == null)
                source.Node.Destroy();
        }
    }

    AudioSource? FindSource(string? name)
    {
        for (var i = 0; i < Listener?.Children.Count; i++)
        {
            if (Listener.Children[i].Name == name)
                return Listener.Children[i].Get<AudioSource>();
        }

        return null;
    }

    AudioSource? GetOrCreateSource(SoundID sound, SoundType soundType)
    {
        if (Listener == null)
            return null;
        if (GetSource(sound) is { } existing)
            return existing;

        var path = soundIDFiles.GetValueOrDefault((int)sound, sound.ToString());
        if (LanguageParser.Instance.GetLocalAudioClip(path) is not { } clip)
        {
            Log.Error($"Audioclip for sound was not found for path: {path}");
            return null;
        }

        // Whoever plays this clip directly will now find the same source.
        clip.Name = sound.ToString();
        return CreateSource(clip, soundType);
    }

    AudioSource CreateSource(AudioClip clip, SoundType soundType) => Listener!
        .AddChild(new Node(clip.Name).With(new SoundManagerClip { soundType = soundType }))
        .Add(new AudioSource { Clip = clip, Mute = !SoundStatusManager.SoundTypeEnabled(soundType) });

    List<AudioSource> Sources() => Listener?.GetAllInChildren<AudioSource>() ?? [];

    List<AudioSource> Sources(SoundType soundType) =>
        Sources().FindAll(source => source.Node.Get<SoundManagerClip>()?.soundType == soundType);
}
