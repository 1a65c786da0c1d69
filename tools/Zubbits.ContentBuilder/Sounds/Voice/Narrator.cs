using Norvell.Tivora.Zubbits;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>Speaks the lines of <c>script.txt</c>.</summary>
static class Narrator
{
    // The voice says "gums" with the right sounds but closes its lips so briefly that listeners hear "guns"; holding the m into a
    // second syllable makes it plain.
    const string Lexicon = """(lex.add.entry '("gums" n (((g ah m) 1) ((m z) 0))))""";

    public static IEnumerable<KeyValuePair<SoundID, Func<Wave>>> Clips =>
        Script.Select(line => KeyValuePair.Create(line.Id, () => Speak(line.Words)));

    public static IEnumerable<(SoundID Id, string Words)> Script
    {
        get
        {
            using var script = new StreamReader(typeof(Narrator).Assembly.GetManifestResourceStream("script.txt")!);
            while (script.ReadLine() is { } line)
                if (!line.StartsWith('#') && line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var words])
                    yield return (Enum.Parse<SoundID>(name), words);
        }
    }

    static Wave Speak(string words)
    {
        using var studio = new Studio();
        File.WriteAllText(studio.PathOf("line.txt"), words);

        // Slowed for small listeners and sharpened a little. Raising the pitch to sound younger makes it much harder to follow.
        studio.Run("text2wave", "line.txt -o line.wav -eval (voice_cmu_us_slt_arctic_hts) -eval",
            """(set! hts_engine_params (append hts_engine_params '(("-r" 0.85) ("-b" 0.3))))""", "-eval", Lexicon);
        studio.Run("sox", $"-R line.wav -t f32 line.raw gain -6 highpass 90 rate {Wave.Rate}");
        return studio.Read("line.raw", channels: 1)[0].Trimmed(48).Faded(0.005, 0.03);
    }
}
