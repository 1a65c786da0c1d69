namespace Zubbits.ContentBuilder.Sounds;

/// <summary>The game's family of instruments, by General MIDI program.</summary>
enum Instrument
{
    /// <summary>The drum kit, on which each note is a different drum.</summary>
    Drums = -1,
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Guitar = 24,
    Bass = 32,
    Pizzicato = 45,
    Harp = 46,
    Strings = 49,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    Ocarina = 79,
    Kalimba = 108,
    SteelDrum = 114,
}
