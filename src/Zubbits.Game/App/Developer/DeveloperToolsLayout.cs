namespace Norvell.Tivora.Zubbits;

/// <summary>The tools that come alive in debug mode.</summary>
static class DeveloperToolsLayout
{
    public static Node Build(InterApp endpoint)
    {
        var simulator = new HandleSimulator();
        var (handle, clock, language) = (HandleSimulatorLayout.Build(simulator), DebugTimeLayout.Build(), InterAppTestLayout.Language());
        endpoint.interAppTestUI = InterAppTestLayout.Build(simulator, handle, clock, language);

        return new Node("DeveloperTools").Holding(
            new Node("FastForward").With(new FastForwardHelper()),
            new Node("HandleSimulator").With(simulator),
            Overlay("TestUI", UiLayer.Developer, handle, clock, endpoint.interAppTestUI, language).With(new TestUIEnabler()).Inactive());
    }
}
