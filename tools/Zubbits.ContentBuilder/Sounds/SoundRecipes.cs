using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Makes every clip of the sound catalogue, each kind at its own loudness.</summary>
static class SoundRecipes
{
    // The game plays voice at full volume and, under it, music at up to half. A line measured whole, pauses and all, is at least
    // -18 dB, so the loudest moment of a tune at half volume stays 10 dB under the softest line. No one speaks over the lullaby.
    const double Voice = -15, Music = -22.5, Bedtime = -24.5;
    const double Interface = -24, Effect = -21;

    // Measured as a whole, since an ambience's quiet bed is heard as much as what happens over it.
    const double Ambient = -22.5;

    public static IEnumerable<Recipe> All =>
    [
        Mono("voice", Voice, Narrator.Clips),
        Clips("music", Music, Levels.LoudestMoment, new Dictionary<SoundID, Func<Wave[]>>
        {
            [SoundID.musicBrushingTrack] = BrushingSong.Render,
            [SoundID.musicProfileDashLoop] = HomeSong.Render,
            [SoundID.musicHabitatLoop] = HabitatSong.Render,
            [SoundID.musicSplashStinger] = HomeSong.Fanfare,
        }),
        Clips("music/lullaby", Bedtime, [new(SoundID.musicAdoptionSleepingTrack, Lullaby.Render)]),
        Clips("ambient", Ambient, Levels.Integrated, Ambiences.Clips),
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
        Clips(name, decibels, null, clips);

    static Recipe Clips(string name, double decibels, Func<Wave[], double>? measure, IEnumerable<KeyValuePair<SoundID, Func<Wave[]>>> clips) =>
        new($"sounds/{name}", content =>
        {
            var paths = SoundIDFiles.GetSoundIDFiles();
            Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = 3 }, clip =>
            {
                using var studio = new Studio();
                studio.Encode(Levels.Mastered(clip.Value(), decibels, measure), Path.Combine(content, paths[(int)clip.Key] + ".ogg"));
            });
        });
}
