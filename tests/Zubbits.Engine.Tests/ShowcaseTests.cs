/*
 * Runs the showcase for ten seconds first, so that one-time allocations are over before the
 * measured ten seconds begin.
 */
namespace Zubbits.Engine.Tests;

public sealed class ShowcaseTests : EngineTest
{
    [Fact]
    public void Idle_frames_allocate_nothing()
    {
        Scenes.Spawn(Showcase.Build());
        Seconds(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
