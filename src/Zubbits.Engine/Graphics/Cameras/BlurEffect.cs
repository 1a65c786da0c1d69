namespace Zubbits.Engine.Graphics;

/// <summary>While enabled, blurs the picture of the camera on the same node.</summary>
public sealed class BlurEffect : Component
{
    /// <summary>From 0, sharp, to 1, frosted glass.</summary>
    public float Spread { get; set; }
}
