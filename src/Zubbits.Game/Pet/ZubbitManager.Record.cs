namespace Norvell.Tivora.Zubbits;

sealed partial class ZubbitManager
{
    /// <summary>What a pet is called until the child names it.</summary>
    public const string Nameless = "namelessZubbit";

    /// <summary>
    /// The longest name, in characters as the child sees them, and in code points, since one character may be made of any
    /// number of them.
    /// </summary>
    public const int LongestName = 20, LongestNameCodePoints = 4 * LongestName;

    static ZubbitData? cachedData;

    /// <summary>The blank record played with while the host's cannot be read. It is never handed back or cached.</summary>
    ZubbitData? standIn;

    static ZubbitManager() => ProcessState.OnReset(() => cachedData = null);

    /// <summary>Null until a record is made or has arrived; replaced by every arrival.</summary>
    public ZubbitData? ZubbitData { get; private set; }

    ZubbitData? RealRecord => ZubbitData == standIn ? null : ZubbitData;

    public void RespondToNewProfileData(Profile profile)
    {
        var cached = cachedData;
        cachedData = null;
        if (string.IsNullOrEmpty(profile.zubbit))
        {
            Log.Info("New Glimmo Time");
            TivApplication.Modules.SleepCycleManager.SetLastWakeupTime(DateTimeProvider.Now);
            CreateNewZubbit();
            TransitionToAdoptState();
            return;
        }

        Log.Info("Zubbit uuid : " + profile.zubbit);
        if (cached?.uuid == profile.zubbit)
            Arrive(cached);
        else
            TivApplication.Modules.DataManager.RequestData(ApplicationData.ProfileZubbit, LoadZubbitFromJson);
    }

    /// <summary>If the host's record cannot be read, the game goes on with the pet it has, or with a stand-in.</summary>
    public void LoadZubbitFromJson(string json)
    {
        var record = new ZubbitData();
        record.ReadData(json);
        if (JsonFields.AsObject(json) is not { Count: > 0 })
        {
            Log.Error("The pet record cannot be read; the host's copy is left as it is");
            record = RealRecord ?? (standIn = record);
        }

        Arrive(record);
    }

    /// <summary>The record for the host; empty when there is nothing that it should store.</summary>
    public string ReceiveZubbitDataRequest()
    {
        if (RealRecord is { } record)
            return Json.Write(record.CollectData());

        Log.Info("no zubbit data bailing out");
        return "";
    }

    public void CacheDataForReset() => cachedData = RealRecord;

    public void CreateNewZubbit()
    {
        var places = TivApplication.Modules.HabitatManager;
        var record = ZubbitData = new()
        {
            uuid = CurrentProfile.zubbit = Rng.NewGuid().ToString(),
            name = Nameless,
            habitatCurrent = places.AdoptionHabitat.Uuid,
            adoptionDate = Timestamps.UtcNow,
        };

        // The listeners load the nest to hatch in, but what is stored is the home that the pet moves to.
        GlimmoDataReceivedAction?.Invoke(record);
        record.habitatCurrent = places.DefaultHabitat.Uuid;
        record.habitats.Add(ProfileAwardInventoryItem.Create(places.DefaultHabitat.Uuid, 1));
        AnnounceChange();
    }

    public void UpdateZubbitName(string? newName)
    {
        if (ZubbitData is not { } record)
            return;

        record.name = TextLimits.IsBlank(newName) ? Nameless : Bounded(newName);
        Log.Info("-------> new zubbit name: " + record.name);
        AnnounceChange();
        GlimmoDataReceivedAction?.Invoke(record);
    }

    /// <summary>A name cut to the longest one that could be typed, which is how a name from elsewhere is shown.</summary>
    public static string Bounded(string name) => TextLimits.Take(name, LongestName, LongestNameCodePoints);

    /// <summary>
    /// Grants an item in two steps. Opening its gift box only makes sure that it has an entry, to fly to; the amount is added
    /// when the award is applied. A presentation that is cut short and shown again thus gives the item once.
    /// </summary>
    public void GiveAwardInventory(Award? award, bool needToIncreaseCountableItem)
    {
        if (award == null || ZubbitData is not { } record)
        {
            Log.Error(award == null ? "Incoming award is null" : "Zubbit Data is null");
            return;
        }

        if (record.EntriesFor(award) is { } entries)
        {
            var entry = entries.Find(held => held.award == award.Uuid);
            if (entry == null)
                entries.Add(entry = ProfileAwardInventoryItem.Create(award.Uuid, 0));
            if (needToIncreaseCountableItem)
                entry.count += award.InventoryAwarded;
        }

        AnalyticsWrapper.SendData("awardType", award.Type);
        AnnounceChange();
        TivApplication.Modules.Inventory.LoadData(record);
    }

    static void AnnounceChange() => InterApp.SendNativeCommand(ApplicationCommand.UpdateProfileZubbit);

    void Arrive(ZubbitData record)
    {
        ZubbitData = record;
        GlimmoDataReceivedAction?.Invoke(record);
        if (StartsAsleep)
            TransitionToSleepingState();
        else
            TransitionToPlayState();
    }
}
