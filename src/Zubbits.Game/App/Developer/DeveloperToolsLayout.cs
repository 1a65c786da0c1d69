namespace Norvell.Tivora.Zubbits;

/// <summary>The tools that come alive in debug mode.</summary>
static class DeveloperToolsLayout
{
    public static Node Build() => new Node("DeveloperTools").Holding(
        new Node("FastForward").With(new FastForwardHelper()),
        new Node("HandleSimulator").With(new HandleSimulator(), out var simulator),
        Overlay("TestUI", UiLayer.Developer,
                DebugTimeLayout.Build(),
                HandleSimulatorLayout.Build(simulator))
            .With(new TestUIEnabler()).Inactive());
}
