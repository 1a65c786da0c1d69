namespace Norvell.Tivora.Zubbits;

/// <summary>Why input is blocked.</summary>
enum InputLockCause { General, RewardSequence, Popup }

/// <summary>The stack of reasons that block input. Only their number counts: a release does not say which it means.</summary>
static class InputLock
{
    static readonly Stack<InputLockCause> locks = [];

    static InputLock() => ProcessState.OnReset(() =>
    {
        locks.Clear();
        LockChanged = ClearLocks = null;
    });

    public static event Action? LockChanged;
    public static event Action? ClearLocks;

    public static bool Active => locks.Count > 0;

    public static InputLockCause Cause
    {
        get
        {
            if (!locks.TryPeek(out var cause))
                Log.Warning("Asked for input lock cause while no input lock");
            return cause;
        }
    }

    public static void Add(InputLockCause cause)
    {
        locks.Push(cause);
        LockChanged.Call();
    }

    public static void Remove()
    {
        if (locks.TryPop(out _))
            LockChanged.Call();
        else
            ClearAllLocks();
    }

    public static void ClearAllLocks()
    {
        locks.Clear();
        ClearLocks.Call();
    }

    /// <summary>Empties the stack without telling anyone.</summary>
    public static void Clear() => locks.Clear();
}
