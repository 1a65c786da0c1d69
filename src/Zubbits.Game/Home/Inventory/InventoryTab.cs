/*
 * Shows one kind of item as a tab, swapping its icon and background when the controller's OpenTab
 * marks it as current, and asking that controller to open its kind when tapped.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The tab of one kind of item.</summary>
sealed class InventoryTab : UiComponent
{
    public required InventoryItemType ItemType { get; init; }
    public required Button TabButton { get; init; }
    public required Image TabImage { get; init; }
    public required Image TabBgImage { get; init; }
    public required Sprite ActiveTabSprite { get; init; }
    public required Sprite InactiveTabSprite { get; init; }
    public required Sprite ActiveBgSprite { get; init; }
    public required Sprite InactiveBgSprite { get; init; }

    /// <summary>
    /// Looked up on each use, because the layout builds the tabs before the controller exists. The
    /// tab must sit under the controller's node.
    /// </summary>
    public InventoryDisplayController Controller => Node.GetInParents<InventoryDisplayController>()!;

    public bool IsCurrentTab
    {
        set => (TabImage.Sprite, TabBgImage.Sprite) =
            value ? (ActiveTabSprite, ActiveBgSprite) : (InactiveTabSprite, InactiveBgSprite);
    }

    protected override void OnCreate() => TabButton.Clicked += () =>
    {
        AnalyticsWrapper.SendData("buttonPress", "inventoryTab" + ItemType);
        Controller.OpenTab(ItemType, null);
    };
}
