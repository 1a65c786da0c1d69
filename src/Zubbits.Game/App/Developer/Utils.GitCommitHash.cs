namespace Norvell.Tivora.Zubbits.Utils;

/// <summary>A place in a scene for a revision. The build fills <see cref="Zubbits.GitCommitHash"/> instead.</summary>
sealed class GitCommitHash : Component
{
    static GitCommitHash() => ProcessState.OnReset(() => CommitHash = null);

    public static string? CommitHash { get; set; }
}
