/*
 * Assembles a LessonPlayer and hands it what it drives. The brush, camera rig and sparkles become
 * children of the pet, while the mouth, timer and pause panels go below the returned "Lesson"
 * node. The out variables filled while those children are built are then wired into the player, so
 * the children have to come first.
 */
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The lesson player with all that it drives.</summary>
static class LessonLayout
{
    public static Node Build(Node pet)
    {
        var (brush, rig, sparkles) = (LessonStageLayout.Brush(), LessonStageLayout.CameraRig(), LessonStageLayout.Sparkles());

        // The clips are made for a pet at the origin, so all that they move goes wherever the pet stands.
        pet.Holding(brush.Node, rig.Node, sparkles);

        var root = new Node("Lesson").Holding(
            new Node("Mouth").With(MouthLayout.Build(pet), out var mouth),
            new Node("SleepTimeout").As(out var sleepTimeout),
            BrushingHudLayout.Build(out var timer, out var pauseButton),
            PauseLayout.Build(out var connectedPause, out var manualPause));
        // Although the player sits on the "Lesson" node, this also adds a ClipPlayer to the pet
        // itself. The camera targets are nodes looked up by name within the rig, so the model must
        // contain both.
        return root.With(new LessonPlayer
        {
            brushingTimer = timer,
            pauseUI = connectedPause,
            manualPauseUI = manualPause,
            manualPauseButton = pauseButton,
            brushDisplay = brush,
            zubbitAnimation = pet.Add(new ClipPlayer(LessonStageLayout.PetClip())),
            cameraAnimation = rig,
            mouthSparkleHappy = sparkles,
            brushEventHandler = mouth,
            cameraPositionTarget = rig.Node.Require("cameraPosition"),
            cameraAimTarget = rig.Node.Require("cameraAim"),
            sleepTimeout = sleepTimeout,
            onAbandonMessage = new("BrushingAbandoned", BushingAbandonedTitle, BushingAbandonedBody),
            onAbandonedStartBrushingMessage = new("BrushingAbandonedStart", BushingAbandonedTitle, BrushingAbandonedStartBody),
            onAbandonedConnectionLostMessage = new("BrushingConnectionLost", PopupDialogConnectionLostTitle, ConnectionLost),
        });
    }
}
