namespace Norvell.Tivora.Zubbits;

/// <summary>Something a child can earn. A change of language replaces every award object, so compare them by uuid.</summary>
partial class Award : ISerializable
{
    const string FallbackBadge = "gfx_UserAchieve_Level5";

    Sprite? thumbnail;

    public string Uuid { get; set; } = "";

    /// <summary>The kind's name in the catalogue, such as "food" or "zubbit-achievement".</summary>
    public string Type { get; set; } = "";

    public string? Name { get; set; }

    /// <summary>The name before localization, for analytics.</summary>
    public string? EnglishName { get; set; }

    public string? Badge { get; set; }
    public string? Description { get; set; }

    /// <summary>It can be earned again, and using it takes one from the inventory.</summary>
    public bool Consumable { get; set; }

    /// <summary>What is counted to earn it.</summary>
    public string? Criteria { get; set; }

    /// <summary>The count that earns it; for a wearable, its tier.</summary>
    public int Value { get; set; }

    /// <summary>How many items one grant adds to the inventory.</summary>
    public int InventoryAwarded { get; set; }

    public bool ExcludeFromRewardPool { get; set; }

    /// <summary>Retired: kept by those who hold it, but no longer drawn.</summary>
    public bool Legacy { get; set; }

    /// <summary>1 for the awards of a brushing streak, otherwise 0.</summary>
    public int AwardRank { get; set; }

    public bool IsStreakAward => AwardRank == 1;

    public bool Enabled { get; set; } = true;
    public string? typeString { get; private set; }
    public string? thumbnailPath { get; private set; }

    public bool IsItem => Enum.GetNames<InventoryItemType>().Contains(Type, StringComparer.InvariantCultureIgnoreCase);
    public bool IsParental => Type == Parental.TypeString;

    /// <summary>It is recorded and applied without being shown.</summary>
    public bool NoPresentation => Type is "consumable-earned" or "durable-earned" or "habitat-earned" or "trick-earned"
        || Uuid == TivApplication.Modules.AwardManager.defaultHabitatAward;

    public Sprite? Thumbnail => thumbnail ??= LoadLocalized<Sprite>(thumbnailPath);
    public Sprite? BadgeSprite => LoadBadge(Badge) ?? LoadBadge(FallbackBadge);
    public string DebugFullName => Name ?? "";

    public virtual Model? Model => null;

    /// <summary>Makes the award take effect, once the child has been shown it.</summary>
    public virtual void Apply() { }

    /// <summary>Uses the item on the pet. False if nothing came of it, so that none is used up.</summary>
    public virtual bool Use() => true;

    protected static T? LoadLocalized<T>(string? path) where T : class, IAsset<T> =>
        string.IsNullOrEmpty(path) ? null : LanguageParser.Instance.LoadLocalizedAsset<T>(path);

    protected static void Track(string key, string? value) => AnalyticsWrapper.SendData(key, value ?? "");

    protected void TrackAchievement() => Track("achievementType", EnglishName);

    protected void GrantToInventory() => TivApplication.Modules.ZubbitManager.GiveAwardInventory(this, true);

    static Sprite? LoadBadge(string? badge) => LoadLocalized<Sprite>($"Badges/Other/{badge}@2x");
}
