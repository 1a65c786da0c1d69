namespace Norvell.Tivora.Zubbits;

/// <summary>Plays a sound and holds its queue until that has ended, been stopped or been paused.</summary>
sealed class PlaySoundAction(Node obj, SoundID sound, bool fadeIn = false) : QelAction(obj)
{
    public override void Start(Node transform)
    {
        base.Start(transform);
        Completed = false;
        if (fadeIn)
            SoundManager.Instance.FadeIn(sound);
        else
            SoundManager.Instance.PlaySound(sound);
    }

    public override void Update(float dt, Node transform) => Completed = !SoundManager.Instance.IsPlaying(sound);

    public void Abort() => SoundManager.Instance.StopSound(sound);
}
