namespace Norvell.Tivora.Zubbits;

/// <summary>Holds the bridge of the host that started the game.</summary>
static class GameHost
{
    static HostBridge? bridge;

    static GameHost() => ProcessState.OnReset(() => bridge = null);

    /// <summary>False where parts of the game run alone, as in the content tools.</summary>
    public static bool IsPresent => bridge != null;

    public static HostBridge Bridge
    {
        get => bridge ?? throw new InvalidOperationException("No host has started the game.");
        set => bridge = value;
    }
}
