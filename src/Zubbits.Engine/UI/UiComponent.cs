namespace Zubbits.Engine.UI;

/// <summary>A component of a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public new UiNode Node => (UiNode)base.Node;
}
