/*
 * Blends the camera's orthographic size from its value at the beginning; the share is not clamped,
 * which suits the linear ease passed here.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Zooms an orthographic camera evenly to a size.</summary>
sealed class QelFovAction(Camera camera, float destination, float timeToTake)
    : QelEasedAction(camera.Node, timeToTake, EaseFunctions.Linear)
{
    float start;

    protected override void Begin(Node node) => start = camera.OrthographicSize;

    protected override void Apply(Node node, float share) => camera.OrthographicSize = float.Lerp(start, destination, share);
}
