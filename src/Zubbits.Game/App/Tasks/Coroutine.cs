using System.Collections;
using System.Runtime.ExceptionServices;

namespace Norvell.Tivora.Zubbits;

/// <summary>A routine that can be cancelled, and that ends by yielding its result or keeps its failure for the reader.</summary>
sealed class Coroutine<T>
{
    bool isCancelled;
    T? returnVal;
    Exception? e;

    public Coroutine(Component owner, IEnumerator routine) => coroutine = owner.StartRoutine(Wrap(routine));

    /// <summary>The handle to wait for.</summary>
    public Routine coroutine { get; }

    /// <summary>Throws what ended the task, if anything did. It does not wait.</summary>
    public T? Value
    {
        get
        {
            if (e != null)
                ExceptionDispatchInfo.Throw(e);
            return returnVal;
        }
    }

    /// <summary>Takes effect at the task's next step.</summary>
    public void Cancel() => isCancelled = true;

    IEnumerator Wrap(IEnumerator routine)
    {
        while (Advance(routine))
        {
            if (routine.Current is T result)
            {
                returnVal = result;
                yield break;
            }

            yield return routine.Current;
        }
    }

    bool Advance(IEnumerator routine)
    {
        try
        {
            return isCancelled ? throw new CoroutineCancelledException() : routine.MoveNext();
        }
        catch (Exception failure)
        {
            e = failure;
            return false;
        }
    }
}

/// <summary>What reading the value of a cancelled task throws.</summary>
sealed class CoroutineCancelledException() : Exception("Coroutine was cancelled");
