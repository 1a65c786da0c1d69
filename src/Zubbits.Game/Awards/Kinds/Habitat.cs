namespace Norvell.Tivora.Zubbits;

/// <summary>A place for the pet to live in.</summary>
sealed class Habitat : Award
{
    public string HabitatSceneName { get; private set; } = "";
    public bool IsHabitatNight { get; private set; }

    /// <summary>Shared by the day and the night variant of one place.</summary>
    public int HabitatIndex { get; private set; }

    /// <summary>This variant suits the time of day.</summary>
    public bool NeedToDisplay => IsHabitatNight == BrushingMath.IsLocalEvening(DateTimeProvider.Now);

    protected override string ImproperDataWarning => "Improper data for Habitat...";

    public override void Apply() => GrantToInventory();

    public override bool Use()
    {
        Log.Info($"habitat {Name} used,\nscenename {HabitatSceneName}");
        TivApplication.Modules.HabitatManager.ChangeHabitats(this);
        Track("habitatSelect", Name);
        return true;
    }

    protected override void MapToThisObject(Dictionary<string, object?> fields)
    {
        base.MapToThisObject(fields);
        HabitatSceneName = fields.Text("habitatSceneName") ?? "";
        IsHabitatNight = fields.Flag("isHabitatNight", false);
        HabitatIndex = fields.Integer("habitatIndex", 0);
    }

    protected override void AddOwnFields(Dictionary<string, object?> fields)
    {
        fields["habitatSceneName"] = HabitatSceneName;
        fields["habitatIndex"] = HabitatIndex;
    }
}
