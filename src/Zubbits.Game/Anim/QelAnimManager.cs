namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Animates nodes by queues of actions, one queue to a node. Only the head of a queue runs: it takes one frame to
/// start, is stepped until it completes, and the next action starts in the frame after that.
/// </summary>
sealed partial class QelAnimManager : Component
{
    readonly Dictionary<Node, List<QelAction>> queues = [];

    // Actions add and clear queues while they are stepped, so a step walks a copy of the keys.
    readonly List<Node> keys = [];

    public bool UseUnscaledTime { get; set; }
    public bool paused { get; set; }

    public void AddAction(QelAction action) => QueueOf(action.Transform).Add(action);

    /// <summary>Runs an action beside the current one, in place of any running action of its own type.</summary>
    public void AddActionImmediately(QelAction action)
    {
        var node = action.Transform;
        var queue = QueueOf(node);
        if (queue.Count == 0)
        {
            queue.Add(action);
        }
        else if (queue[0] is QelMultiAction group)
        {
            List<QelAction> together = [.. group.GetActions().Where(other => other.GetType() != action.GetType()), action];
            queue[0] = new QelMultiAction(node, together) { Started = true };
            foreach (var waiting in together.Where(member => !member.Started))
                waiting.Start(waiting.Transform);
        }
        else if (queue[0].GetType() == action.GetType())
        {
            queue[0] = action;
        }
        else
        {
            var head = queue[0];
            queue[0] = new QelMultiAction(node, head, action) { Started = true };
            action.Start(node);
            if (!head.Started)
                head.Start(node);
        }
    }

    public QelAction? GetCurrentAction(Node node) => queues.GetValueOrDefault(node) is [var head, ..] ? head : null;

    public bool HasActions(Node node) => queues.ContainsKey(node);

    /// <summary>Drops a node's queue, leaving the node as the last step left it.</summary>
    public void ClearActions(Node node) => queues.Remove(node);

    /// <summary>Drops a node's queue, leaving the node as the whole queue would have. Pending callbacks do not run.</summary>
    public void ClearActionsComplete(Node node)
    {
        if (queues.Remove(node, out var queue))
            queue.ForEach(action => action.Stop(node));
    }

    public void ClearNextAction(Node node)
    {
        if (GetCurrentAction(node) != null)
            queues[node].RemoveAt(0);
    }

    public void ClearAllActions() => queues.Clear();

    /// <summary>Holds a queue back behind an endless wait.</summary>
    public void PauseTransform(Node node) => QueueOf(node).Insert(0, new QelIntervalAction(node, float.MaxValue));

    /// <summary>Removes the wait at the head of a queue, whether a pause put it there or not.</summary>
    public void ResumeTransform(Node node)
    {
        if (GetCurrentAction(node)?.GetType() == typeof(QelIntervalAction))
            ClearNextAction(node);
    }

    /// <summary>Drops every queue, and has <see cref="Instance"/> make a new manager when it is next asked.</summary>
    public void Cleanup()
    {
        instance = null;
        ClearAllActions();
    }

    protected override void OnUpdate()
    {
        if (paused)
            return;

        keys.Clear();
        keys.AddRange(queues.Keys);
        foreach (var node in keys)
        {
            if (GetCurrentAction(node) is { Transform.IsDestroyed: false } head)
                Step(node, head);
            else
                queues.Remove(node);
        }
    }

    void Step(Node node, QelAction head)
    {
        try
        {
            if (!head.Started)
            {
                head.Start(node);
                return;
            }

            head.Update(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta, node);

            // The update may have cleared the queue or put something else at its head.
            if (GetCurrentAction(node) is { Started: true, Completed: true } finished)
            {
                head = finished;
                head.Stop(node);
                Drop(node, head);
            }
        }
        catch (Exception e)
        {
            // Left at the head it would fail in every frame, and what waits behind it would never run.
            Drop(node, head);
            Log.Exception(e);
        }
    }

    void Drop(Node node, QelAction action)
    {
        if (queues.TryGetValue(node, out var queue) && queue.Remove(action) && queue.Count == 0)
            queues.Remove(node);
    }

    List<QelAction> QueueOf(Node node) => queues.GetValueOrDefault(node) ?? (queues[node] = []);
}
