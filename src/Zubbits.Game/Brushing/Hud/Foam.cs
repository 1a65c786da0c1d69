namespace Norvell.Tivora.Zubbits;

/// <summary>
/// Runs the emitters below it while the bristles are on the teeth, which the brush's clip says by its node's size.
/// </summary>
sealed class Foam : Component
{
    List<ParticleEmitter> Emitters => field ??= Node.GetAllInChildren<ParticleEmitter>();

    protected override void OnUpdate()
    {
        var scrubbing = Node.LocalScale.X > 0.5f;
        foreach (var emitter in Emitters)
        {
            if (!scrubbing)
                emitter.Stop();
            else if (!emitter.IsPlaying)
                emitter.Play();
        }
    }
}
