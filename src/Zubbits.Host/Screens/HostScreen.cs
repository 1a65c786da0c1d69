using Zubbits.Host.Store;

namespace Zubbits.Host.Screens;

/// <summary>A page or dialog of the host. It is built from the family's data, and built again when that changes.</summary>
abstract class HostScreen : Component
{
    UiNode? content;

    public HostScreens Screens { get; set; } = null!;

    public DesktopHost Host => Screens.Host;
    public Family Family => Host.Family;

    /// <summary>A page stands on the meadow; a dialog dims whatever is behind it.</summary>
    public virtual bool IsPage => false;

    /// <summary>What the Escape key does.</summary>
    public virtual void Back() => Close();

    public void Close() => Screens.Close(this);

    public void Refresh()
    {
        content?.DestroyNow();
        content = Screens.Dress(Build());
        Node.AddChild(content);
        Canvas.LayOutAll();
        Built();
    }

    protected abstract UiNode Build();

    protected virtual void Built() { }
}
