namespace Norvell.Tivora.Zubbits;

/// <summary>A rank that the child reaches with a number of full brushing days.</summary>
sealed class Level : Award
{
    public int level { get; private set; }

    public override void Apply()
    {
        ProfileManager.Instance.SetLevelEarned(Uuid);
        TrackAchievement();
    }

    protected override void MapToThisObject(Dictionary<string, object?> fields)
    {
        base.MapToThisObject(fields);
        level = fields.Integer("level");
    }

    protected override void AddOwnFields(Dictionary<string, object?> fields) => fields["level"] = level;
}
