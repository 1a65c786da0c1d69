namespace Zubbits.ContentBuilder.Sounds;

/// <summary>A piece of music, written section by section in quavers: chords first, then each player's notes.</summary>
/// <param name="swing">The share of a step by which every second step comes late.</param>
sealed class Score(double beatsPerMinute, int stepsPerBar = 8, double swing = 0)
{
    readonly List<(Part Part, double Decibels)> players = [];
    readonly Random touch = new(1);
    string[] chords = [];
    int firstStep, transposition;

    int SectionSteps => chords.Length * stepsPerBar;

    /// <summary>Adds a player, who is mixed so many decibels against the others whatever the instrument's own strength.</summary>
    public Part Player(Instrument instrument, double decibels, double pan = 0)
    {
        players.Add((new Part(instrument, pan), decibels));
        return players[^1].Part;
    }

    /// <summary>Starts the next section: a chord to each bar ("F/G" shares one), transposed by so many semitones.</summary>
    public Score Section(string bars, int transposed = 0)
    {
        firstStep += SectionSteps;
        chords = Notation.Words(bars);
        transposition = transposed;
        return this;
    }

    public Score Tune(Part part, string tune, int octaves = 0)
    {
        var bars = tune.Split('|');
        if (bars.Length != chords.Length || bars.Any(bar => Notation.Words(bar).Length != stepsPerBar))
            throw new FormatException($"This is not {chords.Length} bars of {stepsPerBar} steps: {tune}");
        foreach (var (step, steps, name) in Notation.Read(tune))
            Add(part, step, steps, Notation.Key(name) + transposition + 12 * octaves);
        return this;
    }

    /// <summary>
    /// Repeats a bar under every chord, no lower than the given note. "0", "1" and "2" are the root, third and fifth, "3" and
    /// up the same an octave higher, and "X" the whole chord held close.
    /// </summary>
    public Score Figure(Part part, string lowest, string bar)
    {
        var floor = Notation.Key(lowest);
        int Lifted(int semitone) => floor + (semitone + transposition - floor + 120) % 12;
        foreach (var (step, steps, name) in EveryBar(bar))
        {
            var halves = chords[step / stepsPerBar].Split('/');
            var triad = Notation.Triad(halves[step % stepsPerBar * halves.Length / stepsPerBar]);
            var degree = name[0] - '0';
            var keys = name == "X" ? triad.Select(Lifted) : [Lifted(triad[0]) + triad[degree % 3] - triad[0] + degree / 3 * 12];
            foreach (var key in keys)
                Add(part, step, steps, key);
        }

        return this;
    }

    /// <summary>Repeats a bar of drums, each named by its note on the kit.</summary>
    public Score Beat(Part drums, string bar)
    {
        foreach (var (step, steps, name) in EveryBar(bar))
            Add(drums, step, steps, Notation.Key(name));
        return this;
    }

    /// <summary>Left and right, with the ringing after the last bar folded into the first.</summary>
    public Wave[] Loop() => [.. Mix().Select(channel => channel.Looped(TimeOf(firstStep + SectionSteps)))];

    /// <summary>Left and right, ringing on for a moment after the last bar.</summary>
    public Wave[] Once() => [.. Mix().Select(channel => channel.Lasting(TimeOf(firstStep + SectionSteps) + 1, fade: 1))];

    Wave[] Mix() => players.Select(player => Levels.Scaled(player.Part.Render(), player.Decibels))
        .Aggregate((mix, part) => [mix[0] + part[0], mix[1] + part[1]]);

    IEnumerable<(int Step, int Steps, string Name)> EveryBar(string bar) =>
        Notation.Read(string.Join('|', Enumerable.Repeat(bar, chords.Length)));

    void Add(Part part, int step, int steps, int key)
    {
        var accent = step % stepsPerBar == 0 ? 10 : step % 2 == 0 ? 4 : -4;
        var start = TimeOf(firstStep + step);
        part.Add(start, TimeOf(firstStep + step + steps) - start, key, 78 + accent + touch.Next(-4, 5));
    }

    double TimeOf(int step) => (step + step % 2 * swing) * 30 / beatsPerMinute;
}
