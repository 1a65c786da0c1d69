/*
 * Runs several actions as one entry of a queue by passing Start, Update and Stop on to its
 * children. Once started, the group is completed when no started child is still running. Children
 * may end at different times, so Update stops each one that has completed, and Stop ends only the
 * rest.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Actions that run side by side in one place of a queue.</summary>
sealed class QelMultiAction(Node obj, params IEnumerable<QelAction> children) : QelAction(obj)
{
    readonly List<QelAction> actions = [.. children];

    public override bool Dead
    {
        // Either value also clears HasStarted and goes to each child, so the group and its
        // children change state together.
        set
        {
            (base.Dead, HasStarted) = (value, false);
            foreach (var action in actions)
                action.Dead = value;
        }
    }

    public override bool Completed => Started && actions.TrueForAll(static action => !action.Started || action.Completed);

    public override void Start(Node transform)
    {
        foreach (var action in actions)
            action.Start(transform);
        base.Start(transform);
    }

    public override void Update(float dt, Node transform)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            var action = actions[i];
            if (!action.Completed && !action.Dead)
                action.Update(dt, transform);
            // Asked again after the update, so that a child which completes in this frame is also
            // stopped in it.
            if (action.Completed)
                action.Stop(transform);
        }
    }

    public override void Stop(Node transform)
    {
        foreach (var action in actions)
        {
            if (!action.Completed)
                action.Stop(transform);
        }

        // Goes to the base, because this class's own setter would also clear HasStarted and
        // overwrite Dead on each child.
        base.Dead = true;
    }

    /// <summary>A new list of the children, with inner groups flattened.</summary>
    public List<QelAction> GetActions() =>
        [.. actions.SelectMany(action => action is QelMultiAction group ? group.GetActions() : [action])];

    /// <summary>Removes the children of exactly this type, from inner groups too.</summary>
    public void RemoveActions(Type type)
    {
        actions.RemoveAll(action => action is not QelMultiAction && action.GetType() == type);
        foreach (var group in actions.OfType<QelMultiAction>())
            group.RemoveActions(type);
    }
}
