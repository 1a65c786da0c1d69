namespace Norvell.Tivora.Zubbits;

/// <summary>The frame around the main scene: the root that every part relies on before, the start of the flow after.</summary>
static class ApplicationLayout
{
    public const string RootName = "WorldRoot";

    public static Node Build(string? configuration, params IEnumerable<Node> parts)
    {
        var root = new Node(RootName)
            .With(new Manager(), out var flow)
            .With(new Events(), out var events)
            .With(new Modules(), out var modules)
            .Holding(new Node("States").With(new States(), out var states))
            .Holding(parts)
            .Holding(new Node("StartApplicationFlow").With(new StartApplicationFlow()));

        return root.With(
            new TivApplication { applicationFlowManager = flow, states = states, events = events, modules = modules },
            new SceneObjects(),
            new ConfigLoader { Override = configuration },
            new GlobalModules { modules = modules.Globals });
    }
}
