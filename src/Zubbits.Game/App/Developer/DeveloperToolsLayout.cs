namespace Norvell.Tivora.Zubbits;

/// <summary>The tools that come alive in debug mode.</summary>
static class DeveloperToolsLayout
{
    public static Node Build() => new Node("DeveloperTools").Holding(
        new Node("TestUI").With(new TestUIEnabler()).Inactive());
}
