namespace Norvell.Tivora.Zubbits;

/// <summary>The switch of the developers' test UI, which lies below its node.</summary>
sealed class TestUIEnabler : Component
{
    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;
}
