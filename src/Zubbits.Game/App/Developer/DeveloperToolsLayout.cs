/*
 * Builds the developers' widgets, joins them and places them under one node. The handle view,
 * clock and language card come first because the test panel takes them as arguments; the opener
 * comes last because it needs the finished panel.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The tools that come alive in debug mode.</summary>
static class DeveloperToolsLayout
{
    public static Node Build(InterApp endpoint)
    {
        var simulator = new HandleSimulator();
        var handle = HandleSimulatorLayout.Build(simulator);
        var clock = DebugTimeLayout.Build();
        var language = InterAppTestLayout.Language();
        // The endpoint is given the panel here, while the component itself is kept for the overlay
        // below.
        endpoint.interAppTestUI = InterAppTestLayout.Build(simulator, handle, clock, language).As(out InterAppTestUI panel);

        return new Node("DeveloperTools").Holding(
            new Node("FastForward").With(new FastForwardHelper()),
            new Node("HandleSimulator").With(simulator),
            Overlay("TestUI", UiLayer.Developer, InterAppTestLayout.Opener(panel), handle, clock, panel.Node, language)
                .With(new TestUIEnabler()).Inactive());
    }
}
