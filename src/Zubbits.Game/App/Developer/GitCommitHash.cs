using System.Reflection;

namespace Norvell.Tivora.Zubbits;

/// <summary>The source revision that this build was made from. Both texts are empty outside a git checkout.</summary>
static class GitCommitHash
{
    static readonly string[] commit = (typeof(GitCommitHash).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == "Commit")?.Value ?? "").Split(' ', 2);

    public static string CommitHash => commit[0];
    public static string CommitMessage => commit.ElementAtOrDefault(1) ?? "";
}
