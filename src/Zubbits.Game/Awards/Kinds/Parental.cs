namespace Norvell.Tivora.Zubbits;

/// <summary>A parent's promised reward. It comes from the profile, not from the catalogue.</summary>
sealed class Parental : Award
{
    public const string TypeString = "parental";

    public static Parental GetAward(ProfileParentalAwardData data) => new()
    {
        Uuid = data.uuid ?? "",
        Type = TypeString,
        Name = data.name,
        Badge = data.icon,
        Description = data.awardDescription,
        Criteria = "milestone",
        Value = data.milestone,
    };
}
