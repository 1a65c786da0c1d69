namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps its node's button from responding while any input lock is held.</summary>
sealed class InputLockedButton : Component
{
    protected override void OnStart()
    {
        InputLock.LockChanged += Refresh;
        InputLock.ClearLocks += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        InputLock.LockChanged -= Refresh;
        InputLock.ClearLocks -= Refresh;
    }

    void Refresh() => Node.Require<Button>().Interactable = !InputLock.Active;
}
