/*
 * Assembles the navigation node: a root canvas, a blocker that starts inactive, and the corner
 * buttons. Build hands the blocker to CanvasStack and the root to StartCanvas, which clears the
 * stack on start and pushes the root as its lowest entry. Back and Settings make their discs
 * through Sinking, so they share the same press behaviour.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The canvas stack, and the back, settings and data-sync buttons in the top corners.</summary>
static class NavigationLayout
{
    public static Node Build() => new Node("Navigation").Holding(
            Overlay("UIRoot", UiLayer.Stacked).As(out Canvas root),
            Overlay("Blocker", UiLayer.Stacked, Backdrop("Shade")).As(out Canvas blocker).Inactive(),
            Overlay("Corners", UiLayer.Corners, Back(), Settings()))
        .With(
            new CanvasStack { blocker = blocker },
            new StartCanvas { startCanvas = root, fullScreen = true },
            new UISoundSingleton { defaultButtonClick = Assets.Load<AudioClip>("Sounds/Sfx/global/global_btn_small_release") });

    // The host's message needs a node that stays on while the button itself is off.
    static UiNode Back() => Box(Endpoints.BackButton, Theme.Target, Theme.Target,
            Sinking("Back", "back", Theme.Navigate, out _).As(out var disc).Inactive())
        .Docked(Anchor.TopLeft).Silent().With(new BackButton { backButton = disc });

    /// <summary>
    /// The two bubbles are children of the plain settings button and start inactive, as does the
    /// sync button. Their out variables are filled while the group is built, which is why the
    /// controller can only be added afterwards.
    /// </summary>
    static UiNode Settings()
    {
        var corner = Group("Settings",
            Sinking("SettingsButton", "gear", Theme.Navigate, out var plain).Docked(Anchor.TopRight).Silent().Holding(
                Bubble("SettingsBubble", "star", Theme.Reward, out var news),
                Bubble("SettingsBubbleRed", "warning", Theme.Stop, out var alert)),
            Sinking("DataSyncError", "sync", Theme.Stop, out var sync, 136).At(Anchor.TopRight, -Theme.Margin - 10, -250)
                .Holding(Mark("warning", Theme.Reward)).Inactive());
        var controller = corner.Add(new SettingsButtonController
        {
            _settingsButton = plain.Node,
            _settingsBubbleButton = news.Node,
            _settingsBubbleButtonRed = alert.Node,
        });
        // The bubbles are buttons of their own, so each needs the handler too; without it a tap on
        // a bubble would not reach SettingsButtonPressed.
        foreach (var button in (Button[])[plain, news, alert])
            button.Clicked += controller.SettingsButtonPressed;
        sync.Clicked += controller.DataSyncErrorPressed;
        return corner;
    }

    static UiNode Bubble(string name, string icon, Tone tone, out Button button) =>
        Sinking(name, "gear", Theme.Navigate, out button).Holding(Mark(icon, tone)).Silent().Inactive();

    static UiNode Mark(string icon, Tone tone) =>
        Picture("Mark", Theme.Round, 80, 80).Holding(Emblem(icon, tone, 68)).CenteredOn(Anchor.TopRight, -14, -14).Pulsing(0.08f);

    /// <summary>
    /// ButtonHandler gets the disc's child named "Icon", so a disc built here must contain a node
    /// of that name.
    /// </summary>
    static UiNode Sinking(string name, string icon, Tone tone, out Button button, float size = Theme.Target)
    {
        var disc = Disc(name, icon, tone, out button, size);
        return disc.With(new ButtonHandler { buttonText = disc.Require("Icon"), buttonContentShiftOffset = new(0, 8) });
    }
}
