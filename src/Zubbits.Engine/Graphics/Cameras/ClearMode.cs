namespace Zubbits.Engine.Graphics;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    /// <summary>The sky of the current <see cref="Lighting"/>.</summary>
    Sky,

    /// <summary>Its <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Nothing,
}
