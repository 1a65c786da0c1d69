namespace Norvell.Tivora.Zubbits;

/// <summary>A germ. Its whole life runs on its node's action queue, so a death waits for the birth before it.</summary>
sealed class Bacteria : Component
{
    const float SoundVolume = 0.7f, FlightSpeed = 9;

    bool fleeing;

    public required MeshRenderer bacteriaSM { get; init; }

    /// <summary>How far its middle stands off the tooth at full size.</summary>
    public required float Radius { get; init; }

    /// <summary>Where it leaps to in its fright.</summary>
    public Node? Refuge { get; set; }

    Animator bacteriaAnimator => field ??= Node.Require<Animator>();

    public void SpawnAnimate()
    {
        bacteriaAnimator.Play(Rng.Range(0, 2) == 0 ? "spawn01" : "spawn02");
        MaybeSqueak(BucketListID.BacteriaSpawnSoundBucket);
        QelAnimManager.WaitFor(Node, 1);
        QelAnimManager.Callback(Node, () =>
        {
            MaybeSqueak(BucketListID.BacteriaFidgetBucket);
            bacteriaAnimator.Play("fidget01");
        });
    }

    public void KillBacteria()
    {
        MaybeSqueak(BucketListID.BacteriaScaredBucket);
        bacteriaAnimator.Play("scared");
        fleeing = true;
        QelAnimManager.WaitFor(Node, 1);
        QelAnimManager.Callback(Node, () =>
        {
            bacteriaAnimator.Play("die");
            MaybeSqueak(BucketListID.BacteriaDieSoundBucket);
        });
        Vanish(0.33f, EaseFunctions.Linear);
    }

    /// <summary>Shrinks to nothing and is destroyed.</summary>
    public void Vanish(float seconds, EaseDelegate ease)
    {
        QelAnimManager.ScaleTo(Node, Vector3.Zero, seconds, ease);
        QelAnimManager.Destroy(Node);
    }

    protected override void OnLateUpdate()
    {
        if (fleeing && Refuge != null)
            Node.Position = Vector3.Lerp(Node.Position, Refuge.Position, Math.Min(FlightSpeed * Time.Delta, 1));

        // Both the head and the camera keep turning, and a germ is only funny from the front.
        Node.LookAt(SceneObjects.HabitatCamera.Node.Position);
    }

    static void MaybeSqueak(BucketListID bucket)
    {
        if (Rng.Range(0, 20) > 3)
            return;

        var sound = BucketContainer.Instance.GetVOFromBucket(bucket);
        SoundManager.Instance.PlaySound(sound);
        SoundManager.Instance.SetVolume(sound, SoundVolume);
    }
}
