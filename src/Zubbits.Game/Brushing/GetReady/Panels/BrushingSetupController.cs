namespace Norvell.Tivora.Zubbits;

/// <summary>Makes the brush set-up canvas open on its first panel.</summary>
sealed class BrushingSetupController : Component
{
    public required Node GetYourBrushPanel { get; init; }
    public required IReadOnlyList<Node?> SubPanels { get; init; }

    protected override void OnEnable() => GetYourBrushPanel.Active = true;

    protected override void OnDisable()
    {
        foreach (var panel in SubPanels)
            panel.IfAlive()?.Active = false;
    }
}
