/*
 * Holds the state and actions of a child's dashboard, while KidsDashboardLayout builds what is
 * seen. The layout reads the child, the chosen tab and the sorted badges from here, and its
 * buttons call back into Show, Explain and VisitDentist.
 */
using Zubbits.Host.Languages;
using Zubbits.Host.Link;
using Zubbits.Host.Screens.Notices;
using Zubbits.Host.Store;

namespace Zubbits.Host.Screens.Dashboard;

/// <summary>Shows a child what they have done: their brushing days, rewards and badges, and the way to the dentist.</summary>
sealed class KidsDashboard(Child child) : HostScreen
{
    const string DentistUnlockAward = "5aa81c66-d9a8-467d-a883-ced2f412cdd3";

    public override bool IsPage => true;
    public Child Child => child;
    public bool ShowsBadges { get; private set; }
    public bool DentistUnlocked => child.HasAward(DentistUnlockAward);

    /// <summary>Those that the child holds come first.</summary>
    public List<Badge> Badges =>
        [.. Host.Link.Badges.Where(badge => badge.Picture != "").OrderBy(badge => !badge.IsHeldBy(child))];

    /// <summary>
    /// A picture in the current language's bundle wins over the general one. If neither exists the
    /// result is null, and the layout draws a medal instead.
    /// </summary>
    public Sprite? PictureOf(Badge badge) =>
        Host.Language.Bundle?.Load<Sprite>(badge.Picture) ?? Assets.Load<Sprite>(badge.Picture);

    public void Show(bool badges)
    {
        // Set before the refresh, because the layout picks its cards and colours its tabs by this
        // value.
        ShowsBadges = badges;
        Refresh();
    }

    public void Explain(Badge badge) => Screens.Open(new Notice("medal", Theme.Reward, badge.Name, badge.Description)
    {
        Illustration = () => KidsDashboardLayout.BadgePicture(this, badge, 420),
        Detail = badge.IsHeldBy(child) ? null : HostStrings.Get("BadgeLocked"),
    });

    public void VisitDentist()
    {
        // Announce only queues the command, so the game gets it in a later flush, after this
        // screen has been told to close.
        Close();
        Host.Link.Announce(ApplicationCommand.ShowGlimmoAdventure);
    }

    protected override UiNode Build() => KidsDashboardLayout.Build(this);
}
