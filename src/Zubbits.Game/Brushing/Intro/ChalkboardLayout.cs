/*
 * Builds the lesson intro as one node with two children: the board model and an overlay with the
 * skip button. The board starts inactive, and ChalkboardState activates it, which makes its
 * ClipPlayer play the "appear" clip. The overlay's ChalkboardStateController runs the sequence and
 * asks the Chalkboard component for the picture.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The chalkboard, which springs up behind the pet, and the button that skips it.</summary>
static class ChalkboardLayout
{
    public const string ModelPath = "Models/Chalkboard", PanelName = "lessonPanel";

    /// <summary>
    /// The enum member's name is the file name. Chalkboard picks a path by CurrentLesson minus one,
    /// so the order of LessonSets.TivLessons has to follow the lesson numbers.
    /// </summary>
    public static string PictureOf(LessonType lesson) => "Chalkboard/" + lesson;

    public static Node Build()
    {
        var model = Assets.Require<Model>(ModelPath);
        var board = model.Instantiate().Named("Chalkboard").Inactive();
        (board.LocalPosition, board.LocalEuler) = (new(1.15f, 0, -1), new(0, -7, 0));
        return new Node("LessonIntro").Holding(
            board.With(
                new ClipPlayer(model.Clip("appear")) { PlayOnEnable = true },
                new Chalkboard
                {
                    lessonPanel = board.Find(PanelName)!.Require<MeshRenderer>(),
                    lessonList = [.. LessonSets.TivLessons.Select(PictureOf)],
                }),
            Overlay("ChalkboardPanel", UiLayer.GetReady,
                    Group("Guard").Touchable(),
                    Pill("SkipLesson", localStringID.UIRootChalkBoardPanelSkipButtonText, Theme.Navigate, out var skip, "skip")
                        .Docked(Anchor.BottomRight).Silent())
                .With(new CanvasGroup(), new ChalkboardStateController { skipButton = skip }));
    }
}
