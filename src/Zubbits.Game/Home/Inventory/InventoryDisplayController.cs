/*
 * Runs the tray of items: which of its three states it is in, which tab is open and where its
 * strip is scrolled. Setting TargetState drives the camera, the animator, the toggle's icon and
 * the static event together. OpenTab fills the strip for one kind of item, and from OnStart until
 * OnDestroy each inventory update refreshes that same strip. The list of carried slots is shared
 * with the touch controllers, so closing the tray or changing tabs cancels a carry.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The tray of the child's items, a tab for each kind. Its node is off until it is first given a state.</summary>
sealed partial class InventoryDisplayController : UiComponent
{
    public const string DisplayStateAnimParam = "DisplayState";

    const float CameraSpeed = 0.5f;

    DisplayState targetState;
    /// <summary>
    /// The inventory that OnStart subscribed to, kept so that OnDestroy unsubscribes from that same
    /// object. It stays null if OnStart never ran.
    /// </summary>
    Inventory? watched;

    /// <summary>
    /// The event is static and outlives any one tray, so a reset has to drop its subscribers.
    /// </summary>
    static InventoryDisplayController() => ProcessState.OnReset(() => TargetStateChanged = null);

    /// <summary>On every set of <see cref="TargetState"/>, changed or not.</summary>
    public static event Action<DisplayState>? TargetStateChanged;

    public enum DisplayState { Hidden, Collapsed, Expanded }

    public required Animator Animator { get; init; }
    public required Canvas RootCanvas { get; init; }
    public required Image InventoryButtonIcon { get; init; }
    public required Sprite InventoryButtonExpandedSprite { get; init; }
    public required Sprite InventoryButtonCollapsedSprite { get; init; }
    public required IReadOnlyList<InventoryTab> Tabs { get; init; }
    public required ScrollView InventoryScrollRect { get; init; }

    public InventoryItemType CurrentTab { get; private set; } = InventoryItemType.Food;

    public DisplayState TargetState
    {
        get => targetState;
        set
        {
            // Read before targetState is overwritten. The camera moves only on going into or out
            // of Expanded, so Hidden to Collapsed leaves it still. CollectReward writes the field
            // directly, which makes the later Expanded count as opening.
            var (opens, wasOpen) = (value == DisplayState.Expanded, targetState == DisplayState.Expanded);
            if (opens != wasOpen)
            {
                var places = SceneObjects.HabitatCameraSettings;
                SceneObjects.CameraController.SetBehaviour(
                    new CameraTargetSeek(opens ? places.inventoryExpandedTarget : places.defaultPosition, CameraSpeed));
            }

            if (value == DisplayState.Collapsed)
                HideMarketButtons();

            // Bedtime can close the tray under a finger, and a sleeping pet is not to be fed.
            if (!opens)
                ClearSelectedItemList();

            Node.Active = true;
            targetState = value;
            Animator.SetInt(DisplayStateAnimParam, (int)value);
            InventoryButtonIcon.Sprite = opens ? InventoryButtonExpandedSprite : InventoryButtonCollapsedSprite;
            TargetStateChanged?.Invoke(value);
        }
    }

    static Inventory Inventory => TivApplication.Modules.Inventory;
    static AwardsManager Catalogue => TivApplication.Modules.AwardManager;

    /// <param name="item">An award being handed over, whose slot is marked.</param>
    public void OpenTab(InventoryItemType tab, Award? item)
    {
        CurrentTab = tab;
        foreach (var each in Tabs)
        {
            each.IsCurrentTab = each.ItemType == tab;
            if (each.ItemType == tab)
                each.Node.SiblingIndex = each.Node.Parent!.Children.Count - 1;
        }

        ShowButtonsOf(tab);
        // Needs CurrentTab set first, and must come before the unlock, because a refresh keeps the
        // lock of each slot it reuses.
        RefreshDisplayedItems(item);
        UnlockEarnedSlots();
        ClearSelectedItemList();
        ScrollTo(0);
    }

    protected override void OnStart()
    {
        WireButtons();
        watched = Inventory;
        watched.onInventoryUpdated += RefreshDisplayedItems;
        OpenTab(InventoryItemType.Food, null);
    }

    protected override void OnDestroy() => watched?.onInventoryUpdated -= RefreshDisplayedItems;

    void ScrollTo(float position)
    {
        // The position is a fraction of the strip, 0 being its start, so new slots must be laid
        // out before it is set. Stopping the movement keeps an earlier fling from carrying the
        // strip away.
        Node.LayOut();
        InventoryScrollRect.HorizontalPosition = position;
        InventoryScrollRect.StopMovement();
    }
}
