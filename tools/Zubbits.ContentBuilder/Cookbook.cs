/*
 * Joins the recipes of the builder's areas into one list, with the groups spread in place so that
 * their inner order is kept.
 */
namespace Zubbits.ContentBuilder;

/// <summary>Every recipe, in the order in which they must be made.</summary>
static class Cookbook
{
    /// <summary>
    /// The pet precedes the dyes, whose thumbnails load its model.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
    [
        Awards.AwardCatalogue.Recipe,
        .. Places.Atlas.Recipes,
        Pet.PetModel.Recipe,
        Pet.WindowIcon.Recipe,
        Gifts.GiftRecipes.Recipe,
        .. Items.Shelf.Recipes,
        Brushing.ChalkboardModel.Recipe,
        .. Dyes.DyeRecipes.All,
        .. Sounds.SoundRecipes.All,
        .. Lessons.LessonRecipes.All,
        Adoption.AdoptionProps.Recipe,
        .. Languages.LanguageBundles.Recipes,
    ];
}
