/*
 * Holds the on/off state of music and of all other sound, and applies it to what is loaded. A
 * setter stores the value, then has SoundManager mute or unmute the existing sources of the types
 * concerned. Sources made or played later ask SoundTypeEnabled instead, so both routes must agree
 * on which switch governs which type.
 */
namespace Norvell.Tivora.Zubbits;

// The two switches are static because they outlive the module, which is built again with each reload of the scene.
sealed partial class SoundStatusManager
{
    static bool m_MusicEnabled = true, m_SoundEffectsEnabled = true;

    static SoundStatusManager() => ProcessState.OnReset(() => m_MusicEnabled = m_SoundEffectsEnabled = true);

    public static bool MusicEnabled
    {
        get => m_MusicEnabled;
        set
        {
            m_MusicEnabled = value;
            SoundManager.Instance.SetMuteStatusForSounds(!value, SoundType.Music);
        }
    }

    public static bool SoundEffectsEnabled
    {
        get => m_SoundEffectsEnabled;
        set
        {
            m_SoundEffectsEnabled = value;
            // These are the types SoundTypeEnabled answers for with this same switch; a type
            // missing here would keep its old mute until played again.
            foreach (var type in new[] { SoundType.SoundEffect, SoundType.VO, SoundType.Ambient })
                SoundManager.Instance.SetMuteStatusForSounds(!value, type);
        }
    }

    public static bool VOEnabled => SoundEffectsEnabled;
    public static bool AmbientEnabled => SoundEffectsEnabled;

    public static bool SoundTypeEnabled(SoundType soundType)
    {
        switch (soundType)
        {
            case SoundType.Music:
                return MusicEnabled;
            case SoundType.SoundEffect or SoundType.Ambient or SoundType.VO:
                return SoundEffectsEnabled;
            default:
                Log.Error($"Unknown soundtype {soundType}");
                return true;
        }
    }
}
