namespace Norvell.Tivora.Zubbits;

/// <summary>Switches a display of the connection on and off.</summary>
sealed class BlueToothConnectionDisplayController : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
