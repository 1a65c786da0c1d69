namespace Zubbits.Host.Screens;

/// <summary>Rocks a placed node gently to and fro, so that a screen is never quite still.</summary>
sealed class Sway : UiComponent
{
    Vector2 rest;

    public Vector2 Reach { get; init; }
    public float Degrees { get; init; }
    public float Seconds { get; init; } = 3;

    protected override void OnCreate() => rest = Node.AnchoredPosition;

    protected override void OnUpdate()
    {
        var angle = Time.UnscaledNow / Seconds * Math.Tau;
        Node.AnchoredPosition = rest + Reach * new Vector2((float)Math.Sin(angle), (float)Math.Sin(angle * 2));
        if (Degrees != 0)
            Node.Turned(Degrees * (float)Math.Sin(angle));
    }
}
