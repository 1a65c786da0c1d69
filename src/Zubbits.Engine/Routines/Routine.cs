using System.Collections;

namespace Zubbits.Engine;

/// <summary>
/// A task spread over frames. Its steps may yield null (the next frame), a <see cref="Wait"/>, another routine
/// (until that is done, however it ends) or further steps (run in place).
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = [];
    List<Routine>? waiters;
    object? awaited;
    long yieldedInFrame;
    bool advancing;

    internal Routine(IEnumerator? steps = null)
    {
        if (steps != null)
            stack.Push(steps);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>What ended it, if it failed. It has been logged.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>No further step runs, nor any pending <c>finally</c> block.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsDone || advancing || endOfFrame != (awaited == Wait.EndOfFrame))
            return;

        advancing = true;
        try
        {
            if (IsDue(endOfFrame))
                Advance();
        }
        catch (Exception e)
        {
            (Failure, IsDone) = (e, true);
            Log.Exception(e);
        }

        advancing = false;
        if (IsDone)
            waiters?.ForEach(static waiter => waiter.ResumeIfDue(endOfFrame: false));
    }

    bool IsDue(bool endOfFrame) => awaited switch
    {
        null when yieldedInFrame == 0 => true,
        Routine other => other.IsDone,
        _ when !endOfFrame && yieldedInFrame == FrameStamp => false,
        Wait wait => wait.IsOver(),
        _ => true,
    };

    // Never zero, which stands for a routine that has not begun.
    static long FrameStamp => Time.Frame + 1;

    void Advance()
    {
        while (!IsDone)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop();
                IsDone |= stack.Count == 0;
                continue;
            }

            (awaited, yieldedInFrame) = (stack.Peek().Current, FrameStamp);
            switch (awaited)
            {
                case IEnumerator inner:
                    stack.Push(inner);
                    break;
                case Routine { IsDone: true }:
                    break;
                case Routine other:
                    (other.waiters ??= []).Add(this);
                    return;
                default:
                    return;
            }
        }
    }
}
