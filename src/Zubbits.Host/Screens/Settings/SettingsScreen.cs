using Zubbits.Host.Link;
using Zubbits.Host.Store;

namespace Zubbits.Host.Screens.Settings;

/// <summary>The pages of the settings, each named as its text is.</summary>
enum SettingsTab { General, Evenings, Rewards, Language }

/// <summary>The parent's settings. Each change is saved and told to the game as it is made.</summary>
sealed class SettingsScreen : HostScreen
{
    // The latest time and the longest delay together stay before midnight, where the pet's day ends.
    public static (int Min, int Max, int Step) EveningRange => (17 * 60, 22 * 60, 15);
    public static (int Min, int Max, int Step) DelayRange => (15, 105, 15);

    public override bool IsPage => true;
    public SettingsTab Tab { get; private set; }
    public FamilySettings Settings => Family.Settings;

    public void Show(SettingsTab tab)
    {
        Tab = tab;
        Refresh();
    }

    public void SetMusic(bool on)
    {
        Settings.Music = on;
        Host.Link.Announce(ApplicationCommand.UpdateMusicStatus);
    }

    public void SetSoundEffects(bool on)
    {
        Settings.SoundEffects = on;
        Host.Link.Announce(ApplicationCommand.UpdateSoundEffectStatus);
    }

    public void Allow(Permission permission, bool allowed) => Host.Device[permission] = allowed;

    public void EveningsChanged() => Host.Link.Announce(ApplicationCommand.UpdateGlimmoBedtime);

    public void AddReward(Child child) => Screens.Open(new RewardDialog((name, icon, days) =>
    {
        child.AddReward(name, icon, days);
        RewardsChanged();
    }));

    public void RemoveReward(Child child, Reward reward)
    {
        child.RemoveReward(reward.Uuid);
        RewardsChanged();
    }

    protected override UiNode Build() => SettingsLayout.Build(this);

    void RewardsChanged()
    {
        Family.Save();
        Host.Link.NoteRewardsChanged();
        Refresh();
    }
}
