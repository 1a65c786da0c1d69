namespace Norvell.Tivora.Zubbits;

/// <summary>The child's items: the pet record's entries, each paired with its award.</summary>
sealed class Inventory : Module, IInventory
{
    /// <summary>To be expected at start-up, when no child has been chosen yet.</summary>
    const string NoRecord = "No ZubbitData when loading module Inventory";

    /// <summary>After every rebuild, with no award.</summary>
    public event Action<Award?>? onInventoryUpdated;

    /// <summary>With the uuid of the item's entry and its award.</summary>
    public event Action<string?, Award>? onInventoryItemUsedWithPAUuid;

    public List<InventoryItemAdapter> food { get; private set; } = [];
    public List<InventoryItemAdapter> dyes { get; private set; } = [];
    public List<InventoryItemAdapter> wearables { get; private set; } = [];
    public List<InventoryItemAdapter> habitats { get; private set; } = [];

    public List<IInventoryItem> FoodList => [.. food.Where(item => item.Count > 0)];
    public List<IInventoryItem> DyesList => [.. dyes.Where(item => item.Count > 0)];

    public List<IInventoryItem> ClothingList =>
        [.. wearables.Where(item => item.Award is Wearable each && !TivApplication.Modules.ZubbitAppearance.IsWearing(each))];

    public List<IInventoryItem> HabitatsList =>
    [
        .. habitats.Where(item => item.Award.Uuid != TivApplication.Modules.HabitatManager.currentHabitatController?.Award?.Uuid),
    ];

    static ZubbitManager Pet => TivApplication.Modules.ZubbitManager;

    /// <summary>Only for item awards.</summary>
    public static InventoryItemType ItemTypeOfAward(Award award) => Enum.Parse<InventoryItemType>(award.Type, ignoreCase: true);

    public override Routine? Load()
    {
        Pet.GlimmoDataReceivedAction += LoadData;
        if (Pet.ZubbitData is { } record)
            LoadData(record);
        else if (TivApplication.Modules.GlobalsLoaded)
            Log.Error(NoRecord);
        else
            Log.Info(NoRecord);
        return null;
    }

    public override Routine? Unload()
    {
        Pet.GlimmoDataReceivedAction -= LoadData;
        return null;
    }

    public void LoadData(ZubbitData record)
    {
        (dyes, food, wearables, habitats) = (Pair(record.dyes), Pair(record.food), Pair(record.wearables), Pair(record.habitats));
        onInventoryUpdated?.Invoke(null);

        static List<InventoryItemAdapter> Pair(List<ProfileAwardInventoryItem> entries) => entries.ConvertAll(entry =>
            new InventoryItemAdapter(entry, TivApplication.Modules.AwardManager.GetAwardByUuid(entry.award ?? "")));
    }

    /// <summary>Also finds an item of which none are left; null if the child never had it.</summary>
    public InventoryItemAdapter? GetItemForAward(Award? award) =>
        food.Concat(dyes).Concat(wearables).Concat(habitats).FirstOrDefault(item => item.Award.Uuid == award?.Uuid);

    public void Consumed(IInventoryItem item)
    {
        if (item is InventoryItemAdapter held)
            onInventoryItemUsedWithPAUuid?.Invoke(held.ProfileAwardUuid, held.Award);
    }
}
