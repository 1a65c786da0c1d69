using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Makes every clip of the sound catalogue, each kind at its own loudness.</summary>
static class SoundRecipes
{
    // The game plays voice at full volume, music at up to half and the lullaby at nine tenths; these keep 10 dB between them.
    const double Voice = -15, Music = -20.5, Bedtime = -24.5;
    const double Ambient = -24, Interface = -24, Effect = -21;

    public static IEnumerable<Recipe> All =>
    [
        Mono("voice", Voice, Narrator.Clips),
        Clips("music", Music, new Dictionary<SoundID, Func<Wave[]>>
        {
            [SoundID.musicBrushingTrack] = BrushingSong.Render,
            [SoundID.musicProfileDashLoop] = HomeSong.Render,
            [SoundID.musicHabitatLoop] = HabitatSong.Render,
            [SoundID.musicSplashStinger] = HomeSong.Fanfare,
        }),
        Clips("music/lullaby", Bedtime, [new(SoundID.musicAdoptionSleepingTrack, Lullaby.Render)]),
        Clips("ambient", Ambient, Ambiences.Clips),
        Effects("interface", Interface, InterfaceSounds.Clips),
        Effects("celebrations", Effect, CelebrationSounds.Clips),
        Effects("brushing", Effect, BrushingSounds.Clips),
        Effects("pet", Effect, PetSounds.Clips),
        Mono("effects/tricks", Effect, TrickSounds.Clips),
        Mono("effects/purr", Effect, [new(SoundID.charInteractionPurrLoop, PetSounds.Purr)]),
    ];

    /// <summary>Effects share one room, and end when they have died away.</summary>
    static Recipe Effects(string name, double decibels, Dictionary<SoundID, Func<Wave>> clips) =>
        Mono($"effects/{name}", decibels, clips.Select(clip => KeyValuePair.Create(clip.Key,
            () => clip.Value().InRoom(0.08).Trimmed(46).Faded(0.001, 0.05))));

    static Recipe Mono(string name, double decibels, IEnumerable<KeyValuePair<SoundID, Func<Wave>>> clips) =>
        Clips(name, decibels, clips.Select(clip => KeyValuePair.Create<SoundID, Func<Wave[]>>(clip.Key, () => [clip.Value()])));

    static Recipe Clips(string name, double decibels, IEnumerable<KeyValuePair<SoundID, Func<Wave[]>>> clips) =>
        new($"sounds/{name}", content =>
        {
            var paths = SoundIDFiles.GetSoundIDFiles();
            Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = 3 }, clip =>
            {
                using var studio = new Studio();
                studio.Encode(Levels.Mastered(clip.Value(), decibels), Path.Combine(content, paths[(int)clip.Key] + ".ogg"));
            });
        });
}
