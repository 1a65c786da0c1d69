namespace Norvell.Tivora.Zubbits;

sealed partial class LanguageParser
{
    /// <summary>The language bundle's asset at the path if it has one, even of another type; else the packaged one.</summary>
    public T? LoadLocalizedAsset<T>(string? path) where T : class, IAsset<T> =>
        CurrentLanguageBundle is { } bundle && bundle.Contains(path) ? bundle.Load<T>(path) : Assets.Load<T>(path);

    /// <summary>A new record, read from the localized JSON asset at the path.</summary>
    public T? LoadSerializableAsset<T>(string? path) where T : class, ISerializable, new()
    {
        if (Json.Parse(LoadLocalizedAsset<TextAsset>(path)?.Text) is not { } json)
            return null;

        var record = new T();
        record.Deserialize(json);
        return record;
    }

    public AudioClip? GetLocalAudioClip(string path) => WarnIfMissing(LoadLocalizedAsset<AudioClip>(path), path);

    /// <summary>Only voice-over differs between languages.</summary>
    public AudioClip? GetLocalAudioClip(string path, SoundType type) =>
        type == SoundType.VO ? GetLocalAudioClip(path) : WarnIfMissing(Assets.Load<AudioClip>(path), path);

    AudioClip? WarnIfMissing(AudioClip? clip, string path)
    {
        if (clip == null)
            Log.Warning($"LanguageParser::GetLocalAudioClip() - Could not find clip : {path} for language : {currentLanguage}");
        return clip;
    }
}
