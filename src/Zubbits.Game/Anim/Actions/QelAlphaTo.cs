/*
 * Reads the alpha when the action begins and blends from there, leaving the material's other
 * colour channels as they are.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Fades the alpha of a mesh's material, never past its destination.</summary>
sealed class QelAlphaTo(Node obj, float destination, float timeToTake, EaseDelegate ease) : QelEasedAction(obj, timeToTake, ease)
{
    float start;

    protected override void Begin(Node node) => start = node.Require<MeshRenderer>().Material.Color.A;

    protected override void Apply(Node node, float share)
    {
        var material = node.Require<MeshRenderer>().Material;
        // An ease may overshoot, so the share is clamped.
        material.Color = material.Color.WithAlpha(float.Lerp(start, destination, Math.Clamp(share, 0, 1)));
    }
}
