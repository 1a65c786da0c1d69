namespace Norvell.Tivora.Zubbits.ApplicationFlow;

/// <summary>A long-lived service. Each operation returns null when its work is done, or a routine to wait for.</summary>
abstract class Module : Component
{
    public virtual Routine? Load() => null;

    public virtual Routine? Unload() => null;
}
