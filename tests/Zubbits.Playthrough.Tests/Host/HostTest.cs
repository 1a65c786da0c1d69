using Zubbits.Bridge;
using Zubbits.Host;
using Zubbits.Host.Store;

namespace Zubbits.Playthrough.Tests.Host;

/// <summary>The real host and the real game, with a child at home.</summary>
public abstract class HostTest : PlaythroughTest
{
    protected HostTest() => Play("child children/mia.json\nwait 3");

    private protected DesktopHost Host => Player.App.Host;
    private protected Child Mia => Host.Family.Find("mia")!;
    private protected static Modules Modules => TivApplication.Modules;
    private protected static ProfileManager Profiles => Modules.ProfileManager;

    /// <summary>Asks for one of the host's screens as the game's buttons do.</summary>
    protected void Show(InterAppApi.ApplicationCommand command)
    {
        InterApp.SendNativeCommand(command);
        Player.Wait(0.5);
    }

    /// <summary>Asks for a fresh profile as the home screen does.</summary>
    protected void ComeHome()
    {
        Profiles.UpdateProfileDataFromNative(null);
        Player.Frames(2);
    }
}
