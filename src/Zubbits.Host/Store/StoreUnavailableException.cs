namespace Zubbits.Host.Store;

/// <summary>The family's data cannot be used, so the application must not start. The message is for the parent.</summary>
public sealed class StoreUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
