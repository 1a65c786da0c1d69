namespace Zubbits.Bridge;

/// <summary>Holds profiles too large for a message, which then carries only <c>{"requestId": …}</c>.</summary>
public interface INativeDataStore
{
    /// <summary>The profile kept under the id, or null. It may be asked for more than once.</summary>
    string? getKoroProfileJson(string? requestId);
}
