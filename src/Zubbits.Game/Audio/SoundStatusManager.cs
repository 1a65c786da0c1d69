/*
 * Listens to two sources, both hooked up in Init: the host's data, whose numbers set the static
 * switches, and the suspend events, which move the master volume between 0 and 1. Suspension
 * leaves the switches alone, so resuming brings back just what was audible before.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Follows the host's switches for music and sound effects, and silences the game while it is suspended.</summary>
sealed partial class SoundStatusManager : Module
{
    public override Routine? Load()
    {
        Init();
        return null;
    }

    public void Init()
    {
        var (data, suspend) = (TivApplication.Modules.DataManager, TivApplication.Modules.SuspendKoroManager);
        data.RequestData(ApplicationData.MusicStatus, ReceiveMusicStatusValue);
        data.RequestData(ApplicationData.SoundEffectStatus, ReceiveSoundEffectStatusValue);
        data.RegisterDataReceiver(ApplicationData.MusicStatus, ReceiveMusicStatusValue);
        data.RegisterDataReceiver(ApplicationData.SoundEffectStatus, ReceiveSoundEffectStatusValue);
        suspend.SuspendEvent += OnKoroHid;
        suspend.ResumeEvent += OnKoroShown;
    }

    public void ReceiveMusicStatusValue(string value)
    {
        if (value.AsInt() is { } number)
            MusicEnabled = number != 0;
        else
            Log.Warning($"Bad music status data received \n{value}");
    }

    public void ReceiveSoundEffectStatusValue(string value)
    {
        // "0" turns effects, voice and ambience off and any other number, such as "2", turns them
        // on. Text that is no number leaves the switch as it was.
        if (value.AsInt() is { } number)
            SoundEffectsEnabled = number != 0;
        else
            Log.Warning($"Bad sound effect status data received \n{value}");
    }

    static void OnKoroHid() => Mixer.MasterVolume = 0;

    static void OnKoroShown() => Mixer.MasterVolume = 1;
}
