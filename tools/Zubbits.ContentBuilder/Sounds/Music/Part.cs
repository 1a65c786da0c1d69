using NAudio.Midi;

namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The notes of one instrument, which the instrument bank turns into sound.</summary>
sealed class Part(Instrument instrument, double pan = 0)
{
    const string Bank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    // A MIDI file plays two beats a second unless told otherwise, so a tick is a millisecond.
    const int TicksPerBeat = 500;

    readonly List<(double Start, double Seconds, int Key, int Velocity)> notes = [];

    /// <summary>A short phrase for an effect, in mono and peaking at 1.</summary>
    public static Wave Play(Instrument instrument, string phrase, double stepSeconds = 0.08)
    {
        var part = new Part(instrument);
        foreach (var (step, steps, name) in Notation.Read(phrase))
            part.Add(step * stepSeconds, steps * stepSeconds, Notation.Key(name), 88);
        var stereo = part.Render();
        return (stereo[0] + stereo[1]).Trimmed(54).Normalized();
    }

    public void Add(double start, double seconds, int key, int velocity) => notes.Add((start, seconds, key, velocity));

    /// <summary>Left and right, with a few seconds of ringing after the last note.</summary>
    public Wave[] Render()
    {
        // The synthesizer falls back on silence without a word when its bank is missing.
        if (!File.Exists(Bank))
            throw new FileNotFoundException("Making sounds needs the instrument bank; docs/content.md lists the packages.", Bank);
        using var studio = new Studio();
        MidiFile.Export(studio.PathOf("part.mid"), Events());
        studio.Run("fluidsynth", $"-niq -C0 -g 0.5 -r {Wave.Rate} -o synth.dynamic-sample-loading=1 -T raw -O float -F part.raw",
            Bank, "part.mid");
        return studio.Read("part.raw", channels: 2);
    }

    MidiEventCollection Events()
    {
        var channel = instrument == Instrument.Drums ? 10 : 1;
        var events = new MidiEventCollection(0, TicksPerBeat);
        var track = events.AddTrack();
        track.Add(new PatchChangeEvent(0, channel, Math.Max(0, (int)instrument)));
        track.Add(new ControlChangeEvent(0, channel, MidiController.Pan, (int)(64 + 63 * pan)));
        track.Add(new ControlChangeEvent(0, channel, (MidiController)91, instrument == Instrument.Bass ? 10 : 50)); // Reverb.
        foreach (var (start, seconds, key, velocity) in notes)
        {
            // Released a little early, so that the release cannot silence the next stroke of the same key.
            var note = new NoteOnEvent((long)(start * 1000), channel, key, velocity, (int)(seconds * 940));
            track.Add(note);
            track.Add(note.OffEvent!);
        }

        events.PrepareForExport();
        return events;
    }
}
