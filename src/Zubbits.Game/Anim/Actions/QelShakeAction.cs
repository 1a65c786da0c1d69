/*
 * Counts down between jolts and measures each one from the position saved in Start, so that
 * offsets never add up and the node cannot drift.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Jolts a node about its place, once in every <paramref name="frequency"/> seconds, and then puts it back.</summary>
sealed class QelShakeAction(Node obj, Vector3 magnitude, float frequency, float timeToTake) : QelIntervalAction(obj, timeToTake)
{
    Vector3 anchorPosition;
    float shakeTimer;

    public override void Start(Node transform)
    {
        base.Start(transform);
        (anchorPosition, shakeTimer) = (transform.Position, frequency);
    }

    public override void Update(float dt, Node transform)
    {
        shakeTimer -= dt;
        if (shakeTimer < 0)
        {
            float across = Rng.Range(-1f, 1f), up = Rng.Range(-1f, 1f);
            // X and Z share one random number, so sideways jolts keep to a single diagonal line.
            transform.Position = anchorPosition + magnitude * new Vector3(across, up, across);
            shakeTimer = frequency;
        }

        base.Update(dt, transform);
    }

    public override void Stop(Node transform)
    {
        base.Stop(transform);
        // Without a Start no position was saved, and the node would jump to zero.
        if (Started)
            transform.Position = anchorPosition;
    }
}
