namespace Norvell.Tivora.Zubbits;

/// <summary>Gives awards the names and descriptions of the current language bundle.</summary>
static class AwardLocalization
{
    const string Root = "AwardsSO/";
    const string Qualified = Root + "Norvell.Tivora.Zubbits.";

    /// <summary>Every folder of the award's kind is tried, and a later find overrides an earlier one.</summary>
    public static void UpdateAwardWithLocalization(Award award)
    {
        if (LanguageParser.Instance.CurrentLanguageBundle is not { } bundle)
            return;

        foreach (var folder in FoldersOf(award))
        {
            if (JsonFields.AsObject(bundle.Load<TextAsset>(folder + award.Uuid)?.Text) is not { } texts)
                continue;

            if (texts.TryGetValue("description", out var description))
                award.Description = description as string;
            if (texts.TryGetValue("name", out var name))
                award.Name = name as string;
        }
    }

    static string[] FoldersOf(Award award) => award switch
    {
        Food => [Root, Root + "Food/", Qualified + "Food/"],
        Dye or Wearable or Level => [Root, $"{Root}{award.GetType().Name}/"],
        Habitat or Trick or DurableEarned or ConsumableEarned => [Root, $"{Qualified}{award.GetType().Name}/"],
        _ =>
        [
            Root, Qualified + "ZubbitAchievement/", Qualified + "Achievement/",
            Root + "ZubbitAchievement/", Root + "Achievement/",
        ],
    };
}
