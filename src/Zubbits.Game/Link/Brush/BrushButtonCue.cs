namespace Norvell.Tivora.Zubbits;

/// <summary>Marks something that asks for the brush's button, so that the device can point at its brush meanwhile.</summary>
sealed class BrushButtonCue : UiComponent
{
    protected override void OnUpdate()
    {
        if (Node.ShowsGraphic())
            GameHost.Bridge.Device.PointOutBrush();
    }
}
