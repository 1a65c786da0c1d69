using Norvell.Tivora.Zubbits;
using Zubbits.Bridge;
using Zubbits.Host;

namespace Zubbits.Desktop;

/// <summary>One run of the application: the engine, the host and the game, joined up.</summary>
public sealed class ZubbitsApp : IDisposable
{
    /// <param name="debug">Switches the developer tools on, whatever the packaged configuration says.</param>
    /// <param name="observe">May put something of its own between the game and the host.</param>
    public ZubbitsApp(ApplicationSettings settings, bool debug, Func<HostBridge, HostBridge>? observe = null)
    {
        Application.Start(settings);
        Host = DesktopHost.Start(debug);
        ZubbitsGame.Start(observe?.Invoke(Host.Bridge) ?? Host.Bridge, debug ? "debug=true" : null);
    }

    public DesktopHost Host { get; }

    public void Dispose() => Application.Shutdown();
}
