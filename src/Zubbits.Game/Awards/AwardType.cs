namespace Norvell.Tivora.Zubbits;

/// <summary>The kinds of award as the random pools and the rewards test panel know them.</summary>
enum AwardType
{
    Food, Dye, Wearable, Habitat, Parental, Achievement, Level, ZubbitAchievement, Trick, DurableEarned, ConsumableEarned,
}
