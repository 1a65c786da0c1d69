using Zubbits.Host.Brush;
using Zubbits.Host.Languages;
using Zubbits.Host.Link;
using Zubbits.Host.Screens;
using Zubbits.Host.Store;

namespace Zubbits.Host;

/// <summary>
/// The application around the game: it keeps the family's records, shows the parent's screens and plays the brush.
/// </summary>
public sealed class DesktopHost : Component
{
    const double RetrySeconds = 10;

    double nextChores;
    DateTime today = Clock.Now.Date;

    DesktopHost()
    {
        Family = new(Application.DataFolder);
        Link = new(Family);
        Device = new(Family.Settings);
        Language = new(Family.Settings);
        Plugin = new(Brush, Link, Family.Settings);
        Screens = new(this);
        Bridge = new(Link, new AnalyticsLog(), new MilestoneCounter(), Language, Link, Plugin, Device);

        Language.UseSaved();
        Link.Connected += Language.Remind;
        Family.FailedWritesChanged += () => Link.Push(ApplicationData.DataSyncErrorState);
    }

    /// <summary>What the game is started with.</summary>
    public HostBridge Bridge { get; }

    internal Family Family { get; }
    internal GameLink Link { get; }
    internal DesktopDevice Device { get; }
    internal LanguageChooser Language { get; }
    internal Toothbrush Brush { get; } = new();
    internal BrushPlugin Plugin { get; }
    internal HostScreens Screens { get; }

    /// <summary>Opens the family's data in the running engine's data folder. The host ends with the engine.</summary>
    /// <exception cref="StoreUnavailableException">Tell the parent its message and exit.</exception>
    public static DesktopHost Start(bool debug = false)
    {
        var host = new DesktopHost();
        Scenes.Persist(new Node(nameof(DesktopHost))
            .With(host, host.Link, host.Plugin, new GiftNudge(host.Link, host.Brush), host.Screens));
        if (debug)
            host.Node.Add(new DeveloperKey());
        return host;
    }

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow < nextChores)
            return;

        nextChores = Time.UnscaledNow + RetrySeconds;
        Family.Save();

        // The game works out the bedtime for the day on which it is told, and weekends differ.
        if (today != Clock.Now.Date && Link.Playing != null)
        {
            today = Clock.Now.Date;
            Link.Announce(ApplicationCommand.UpdateGlimmoBedtime);
        }
    }

    protected override void OnDestroy() => Family.Dispose();
}
