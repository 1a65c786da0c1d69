namespace Norvell.Tivora.Zubbits;

/// <summary>The flow state of a brushing session. Leaving it by any road ends the session and records it.</summary>
sealed class BrushingState : State
{
    static LessonPlayer Player => SceneObjects.LessonPlayer;

    public override Routine? OnEnterState(TransitionStyle style)
    {
        Player.ChangeState(Player.beginState);
        SceneObjects.InventoryDisplayController.TargetState = InventoryDisplayController.DisplayState.Hidden;
        Assets.ReleaseUnused();
        AnalyticsWrapper.TrackPage("Game:BrushingScreen");
        TivApplication.Modules.HabitatManager.SetHabitatMusicPaused(true);
        return null;
    }

    public override Routine? OnExitState(TransitionStyle style)
    {
        Player.ChangeState(Player.endState);
        Assets.ReleaseUnused();
        TivApplication.Modules.HabitatManager.SetHabitatMusicPaused(false);
        return null;
    }
}
