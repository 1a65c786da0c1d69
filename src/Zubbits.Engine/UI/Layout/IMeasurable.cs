namespace Zubbits.Engine.UI;

/// <summary>Content whose size a hugging node takes.</summary>
interface IMeasurable
{
    /// <summary>The size it needs when given <paramref name="room"/>, which may be infinite.</summary>
    Vector2 Measure(Vector2 room);
}
