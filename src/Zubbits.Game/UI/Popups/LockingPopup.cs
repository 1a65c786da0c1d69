namespace Norvell.Tivora.Zubbits;

/// <summary>A sliding popup that locks input while it is up. However often it is shown, it holds at most one lock.</summary>
abstract class LockingPopup : LocalizedComponent
{
    bool holdsLock;

    protected UIAnimationHelper uiAnimator => Node.Require<UIAnimationHelper>();

    protected void TakeLock()
    {
        if (holdsLock)
            return;

        holdsLock = true;
        InputLock.ClearLocks += ForgetLock;
        InputLock.Add(InputLockCause.Popup);
    }

    protected void ReleaseLock()
    {
        if (!holdsLock)
            return;

        ForgetLock();
        InputLock.Remove();
    }

    /// <summary>Plays the outro, slides out, and releases the lock once it has gone.</summary>
    protected void Leave(float seconds)
    {
        uiAnimator.Interrupt();
        SoundManager.Instance.PlaySound(SoundID.globalSfxModalOutro);
        uiAnimator.Hide(seconds, 0);
        QelAnimManager.Callback(Node, ReleaseLock);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ForgetLock();
    }

    // Once all locks have been cleared, a release would take away somebody else's.
    void ForgetLock()
    {
        holdsLock = false;
        InputLock.ClearLocks -= ForgetLock;
    }
}
