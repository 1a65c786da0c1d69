namespace Zubbits.Playthrough;

/// <summary>A step did not hold.</summary>
sealed class PlaythroughException(string message) : Exception(message)
{
    /// <summary>The message already names the script's line and describes the screen.</summary>
    public bool Explained { get; init; }
}
