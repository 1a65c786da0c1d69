namespace Zubbits.Host.Screens;

/// <summary>Fades a screen in while it springs up to its size.</summary>
sealed class Entrance : UiComponent
{
    const float Seconds = 0.3f;

    readonly CanvasGroup group = new();
    float progress;

    protected override void OnCreate()
    {
        Node.Add(group);
        Pose();
    }

    protected override void OnUpdate()
    {
        progress = Math.Min(progress + Time.UnscaledDelta / Seconds, 1);
        Pose();
        Enabled = progress < 1;
    }

    // A squash is only drawn, so taps land where the controls will come to rest.
    void Pose()
    {
        var left = progress - 1;
        Node.Squash = new(1 + 0.1f * left * left * (2.7f * left + 1.7f));
        group.Alpha = Math.Min(0.4f + progress * 2, 1);
    }
}
