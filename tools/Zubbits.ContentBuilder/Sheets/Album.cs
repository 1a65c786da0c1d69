/*
 * Joins the sheets of several subjects into one sequence, put together anew at each read.
 */
namespace Zubbits.ContentBuilder.Sheets;

/// <summary>Every contact sheet.</summary>
static class Album
{
    public static IEnumerable<Sheet> Sheets =>
    [
        .. Places.Atlas.Sheets,
        .. Pet.PetSheets.All,
        .. Items.ItemSheets.All,
        .. Dyes.DyeRecipes.Sheets,
        .. Lessons.LessonSheets.All,
    ];
}
