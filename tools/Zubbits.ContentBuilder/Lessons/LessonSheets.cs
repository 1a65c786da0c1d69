using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Sheets;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>
/// The contact sheets of the germs. A lesson is best looked at in the game: <c>playthroughs/pictures/lesson.play</c>.
/// </summary>
static class LessonSheets
{
    public static IEnumerable<Sheet> All =>
    [
        new("germs", studio =>
            from clip in new[] { "fidget01", "scared" }
            from path in MouthLayout.GermPaths.Append(MouthLayout.BossPath)
            select ($"{path} {clip}", studio.Shoot(new(470, 470) { Yaw = 12 }, Studio.Stage(path, clip, 0.6f)))),
        ModelSheets.Strips("germ-clips", MouthLayout.BossPath),
    ];
}
