/*
 * Holds the easing curves to their end points, their continuity at half time and some known
 * values, finding them by reflection so that a new one is covered too.
 */
namespace Zubbits.Game.Tests.Anim;

public sealed class EaseFunctionsTests
{
    [Fact]
    public void Every_curve_runs_from_its_start_to_its_end_without_a_jump()
    {
        var names = typeof(EaseFunctions).GetMethods().Where(method => method.IsStatic).Select(method => method.Name).ToList();
        Assert.Equal(43, names.Count);
        Assert.All(names.Select(Named), ease =>
        {
            // The arguments are time, start, change and duration, so the curve runs from 3 to 3 +
            // 2 = 5. The start has slack because an elastic curve begins slightly off it, by
            // 0.000488 for a change of 1.
            Assert.Equal(3, ease(0, 3, 2, 4), 0.002);
            Assert.Equal(5, ease(4, 3, 2, 4), 1e-9);
            Assert.Equal(ease(2 - 1e-9, 3, 2, 4), ease(2, 3, 2, 4), 0.002);
        });
    }

    [Theory]
    [InlineData("QuadEaseOut", 0.5, 0.75)]
    [InlineData("CubicEaseInOut", 0.75, 0.9375)]
    [InlineData("SineEaseInOut", 0.25, 0.353553)]
    [InlineData("BounceEaseOut", 0.5, 0.765625)]
    [InlineData("ElasticEaseIn", 0, -0.000488)]
    [InlineData("ElasticEaseInOut", 0, 0.000085)]
    [InlineData("ElasticEaseOutIn", 0.5, 0.499756)]
    [InlineData("BackEaseOut", 0.5, 1.087697)]
    public void Curves_have_their_known_shapes(string name, double t, double expected) =>
        Assert.Equal(expected, Named(name)(t, 0, 1, 1), 1e-6);

    static EaseDelegate Named(string name) => typeof(EaseFunctions).GetMethod(name)!.CreateDelegate<EaseDelegate>();
}
