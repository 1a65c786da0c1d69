using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>Places the main camera by its current behaviour, and blanks it while the host has suspended the game.</summary>
sealed class CameraController : Component
{
    ICameraBehaviour? currBehaviour, prevBehaviour;
    ClearMode currClearFlags;
    int currCullingMask;
    Routine? switching;

    public required Camera Camera { get; init; }

    /// <summary>Seconds for which the picture stays after a suspend, while the host's screen covers it.</summary>
    public float hideInterval { get; init; } = 0.3f;

    public void SetBehaviour(ICameraBehaviour behaviour)
    {
        currBehaviour = behaviour;
        behaviour.Initialize(Camera);
    }

    public void KoroHides() => Switch(TurnOffCamera());

    public void KoroOpens() => Switch(TurnOnCamera());

    public IEnumerator TurnOffCamera()
    {
        yield return Wait.Seconds(hideInterval);
        Camera.ClearMode = ClearMode.Nothing;
        yield return null;
        Camera.CullingMask = 0;
    }

    public IEnumerator TurnOnCamera()
    {
        Camera.ClearMode = currClearFlags;
        yield return null;
        Camera.CullingMask = currCullingMask;
    }

    protected override void OnStart()
    {
        (currClearFlags, currCullingMask) = (Camera.ClearMode, Camera.CullingMask);
        TivApplication.Modules.SuspendKoroManager.SuspendEvent += KoroHides;
        TivApplication.Modules.SuspendKoroManager.ResumeEvent += KoroOpens;
    }

    protected override void OnLateUpdate()
    {
        currBehaviour?.Apply(Camera, prevBehaviour);
        prevBehaviour = currBehaviour;
    }

    // The last request wins: a turn-off left waiting would otherwise blank the camera after a quick resume.
    void Switch(IEnumerator steps)
    {
        switching?.Stop();
        switching = StartRoutine(steps);
    }
}
