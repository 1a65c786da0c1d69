namespace Norvell.Tivora.Zubbits;

/// <summary>Keeps the home screen, which goes on running, out of sight and hearing for as long as its own scene lasts.</summary>
sealed class HomeCurtain : Component
{
    List<Component> hidden = [];

    protected override void OnEnable()
    {
        var screens = Scenes.FindAll<Canvas>(includeInactive: true).Where(canvas => canvas.SortingOrder < (int)UiLayer.Pages);
        hidden = [SceneObjects.HabitatCamera, .. screens.Where(canvas => canvas.Enabled)];
        hidden.ForEach(part => part.Enabled = false);
        TivApplication.Modules.HabitatManager.SetHabitatMusicPaused(true);
    }

    protected override void OnDisable() => hidden.ForEach(part => part.IfAlive()?.Enabled = true);
}
