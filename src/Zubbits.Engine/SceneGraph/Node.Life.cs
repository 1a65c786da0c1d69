namespace Zubbits.Engine;

public partial class Node
{
    bool dying;

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (dying)
            return;

        var doomed = SelfAndDescendants();
        doomed.ForEach(node => node.dying = true);
        Refresh();
        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
            component.DestroyNow();

        // A component may have rescued a child, or added one, on its way out.
        doomed.ForEach(node => node.dying = node.IsWithin(this));
        SelfAndDescendants().ForEach(node => node.IsDestroyed = node.dying = true);
        Attach(null, null);
    }

    bool ShouldBeActive => Active && !dying && (Parent?.IsActiveInScene ?? Scene != null);

    // The whole tree changes before any component hears of it, and all are created before any is enabled.
    void Refresh()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        List<Component> affected = [];
        Spread(affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.SyncEnabled();
    }

    void Spread(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            if (!IsActiveInScene)
                component.StopAllRoutines();
            affected.Add(component);
        }

        foreach (var child in children)
            child.Spread(affected);
    }
}
