using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Speaks the lines of <c>script.txt</c>.</summary>
static class Narrator
{
    public static IEnumerable<KeyValuePair<SoundID, Func<Wave>>> Clips
    {
        get
        {
            using var script = new StreamReader(typeof(Narrator).Assembly.GetManifestResourceStream("script.txt")!);
            while (script.ReadLine() is { } line)
                if (!line.StartsWith('#') && line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var words])
                    yield return new(Enum.Parse<SoundID>(name), () => Speak(words));
        }
    }

    static Wave Speak(string words)
    {
        using var studio = new Studio();
        File.WriteAllText(studio.PathOf("line.txt"), words);

        // Spoken slowly and then played fast, which makes the voice younger and brighter and leaves it unhurried.
        studio.Run("text2wave", "line.txt -o line.wav -eval (voice_cmu_us_slt_arctic_hts) -eval",
            """(set! hts_engine_params (append hts_engine_params '(("-r" 0.9))))""");
        studio.Run("sox", $"-R line.wav -t f32 line.raw gain -6 highpass 110 treble +4 speed 1.07 rate {Wave.Rate}");
        return studio.Read("line.raw", channels: 1)[0].Trimmed(42).Faded(0.005, 0.03);
    }
}
