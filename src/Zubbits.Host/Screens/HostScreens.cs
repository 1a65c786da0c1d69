/*
 * Keeps the open screens in a list whose last entry is the top one, and sends it the Escape key.
 * Requests from the game and the device arrive as events that OnCreate subscribes to, and lead to
 * Open. Open frames a screen and has it build itself; Close destroys it with its frame. Both leave
 * the game suspended exactly while the list has entries. Screens come back here through their
 * Screens property to dress their trees, open others and close themselves.
 */
using Zubbits.Engine.Audio;
using Zubbits.Host.Brush;
using Zubbits.Host.Languages;
using Zubbits.Host.Screens.Dashboard;
using Zubbits.Host.Screens.Notices;
using Zubbits.Host.Screens.Picker;
using Zubbits.Host.Screens.Settings;
using Zubbits.Host.Store;

namespace Zubbits.Host.Screens;

/// <summary>The stack of the host's screens over the game, which is suspended while there are any.</summary>
sealed class HostScreens(DesktopHost host) : Component
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 1100;

    readonly List<HostScreen> stack = [];
    readonly AudioSource click = new() { IgnoresMasterVolume = true };
    BrushView? brush;
    bool damageTold;

    public DesktopHost Host => host;

    public void Open(HostScreen screen)
    {
        // A repeated request for a screen that is already open is dropped. Notices are exempt, so
        // one may lie over another of its type.
        if (stack.Exists(other => other.GetType() == screen.GetType() && other is not Notice))
            return;

        TextField.Focused?.Unfocus();
        // Refresh goes through Screens to Dress and adds its content to the screen's node, so this
        // and the frame must come first.
        screen.Screens = this;
        Node.AddChild(HostLayout.Frame(screen, stack.Count));
        stack.Add(screen);
        screen.Refresh();
        host.Link.Suspended = true;
    }

    public void Close(HostScreen screen)
    {
        // Makes a second Close of the same screen harmless: its node is not touched again.
        if (!stack.Remove(screen))
            return;

        // The parent is the canvas from HostLayout.Frame, so the background goes too.
        screen.Node.Parent!.DestroyNow();
        host.Link.Suspended = stack.Count > 0;
    }

    /// <summary>Uncovers the game and starts it with a child.</summary>
    public void Play(Child child)
    {
        while (stack.Count > 0)
            Close(stack[^1]);
        host.Link.Choose(child);
    }

    /// <summary>Gives a newly built tree the fonts of the language, and its buttons their sound.</summary>
    public UiNode Dress(UiNode tree)
    {
        host.Language.Fonts.Apply(tree);
        // Each call adds another handler, so a tree must be dressed only once or its buttons click
        // twice.
        foreach (var button in tree.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += Click;
        return tree;
    }

    protected override void OnCreate()
    {
        Node.Add(click);
        ShowBrush();
        host.Link.ScreenWanted += Show;
        host.Device.PromptWanted += permission => Open(Notice.Asking(host.Device, permission));
        host.Device.SettingsWanted += () => Open(new SettingsScreen());
        host.Language.Finished += LanguageChanged;
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;

        if (stack.Count > 0)
            stack[^1].Back();
        else
            Messages.Post(Endpoints.BackButton, "OnAndroidBackButtonPressed");
    }

    void Show(ApplicationCommand command)
    {
        HostScreen? screen = command switch
        {
            ApplicationCommand.ShowProfiles => new ProfilePicker(),
            ApplicationCommand.ShowSettings => new SettingsScreen(),
            ApplicationCommand.ShowKidsDashboard when host.Link.Playing is { } child => new KidsDashboard(child),
            ApplicationCommand.ShowTradeupPopup => new TradeUpNotice(),
            ApplicationCommand.ShowDataSyncError => Notice.AboutSaving(this),
            _ => null,
        };
        if (screen != null)
            Open(screen);

        // Looked at on the first request only, after the wanted screen has opened, so that the
        // notice lies on top.
        if (!damageTold && host.Family.DamagedFile is { } file)
            Open(Notice.AboutDamage(file));
        damageTold = true;
    }

    void LanguageChanged(bool worked)
    {
        ShowBrush();
        // ForEach throws if the list changes under it, so no Refresh may open or close a screen.
        stack.ForEach(screen => screen.Refresh());
        if (!worked)
            Open(new Notice("globe", Theme.Stop, HostStrings.Get("LanguageFailedTitle"), HostStrings.Get("LanguageFailedBody")));
    }

    void ShowBrush()
    {
        brush?.Node.DestroyNow();
        brush = Node.AddChild(Dress(BrushLayout.Build(host))).Require<BrushView>();
    }

    void Click()
    {
        if (!host.Family.Settings.SoundEffects)
            return;

        click.Clip = Assets.Load<AudioClip>("Sounds/Sfx/global/global_btn_small_click");
        if (click.Clip != null)
            click.Play();
    }
}
