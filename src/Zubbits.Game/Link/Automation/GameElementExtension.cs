/*
 * Turns a component into a GameElement, or a GameButton if it takes clicks, under an id that stays
 * the same between queries until a process reset.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Norvell.Tivora.Zubbits;

/// <summary>Describes components to test automation.</summary>
static class GameElementExtension
{
    /// <summary>
    /// Weak keys, so that having an id does not keep a component alive.
    /// </summary>
    static readonly ConditionalWeakTable<Component, string> ids = [];
    static int lastId;

    /// <summary>
    /// Both are reset together; restarting only the counter could give a new component an id still
    /// held by another.
    /// </summary>
    static GameElementExtension() => ProcessState.OnReset(() =>
    {
        ids.Clear();
        lastId = 0;
    });

    /// <summary>Null for a component that neither takes clicks nor has a rectangle.</summary>
    public static GameElement? ToGameElement(this Component component)
    {
        var id = ids.GetValue(component, _ => (++lastId).ToString(CultureInfo.InvariantCulture));
        if (component is IPointerClick)
        {
            Log.Info("Found click handler!");
            return new GameButton { Id = id, OriginalObject = component, Text = component.Node.Name };
        }

        if (component.Node is not UiNode node)
        {
            Log.Error($"{component} has no UI rectangle");
            return null;
        }

        // With anchor and pivot 0.5, a 1920 by 1080 screen, size 200 by 100 and position (0, 50),
        // the corner is (860, 540) and the centre (960, 590).
        var corner = node.AnchorMax * Screen.Size - node.Pivot * node.Size + node.AnchoredPosition;
        return new()
        {
            Id = id,
            OriginalObject = component,
            Rectangle = new(corner, node.Width, node.Height),
            Location = corner + node.Size / 2,
        };
    }
}
