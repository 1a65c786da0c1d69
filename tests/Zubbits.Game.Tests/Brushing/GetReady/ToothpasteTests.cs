/*
 * Covers how finished brushings unlock toothpastes, which one is chosen on entering the get-ready
 * screen, and how a choice reaches the dollop, the foam and the scrolling strip. The tests fill
 * the child's brushings first and then call GetReadyConnected, because the choice is worked out
 * from them on the way in.
 */
namespace Zubbits.Game.Tests.Brushing.GetReady;

public sealed class ToothpasteTests : GetReadyTest
{
    static List<ToothpastePanelContent> Buttons => [.. Machine.toothpastePanel.Node.GetAllInChildren<ToothpastePanelContent>()];

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(2, 3, 1, 1)]
    [InlineData(30, 1, 0, 9)]
    [InlineData(30, 10, 99, 9)]
    [InlineData(2, 3, -4, 0)]
    [InlineData(2, 3, 7, 2)]
    public void The_choice_is_the_newly_unlocked_toothpaste_or_else_the_stored_one(int sessions, int seen, int stored, int chosen)
    {
        Child.brushings.AddRange(Enumerable.Repeat(Session(120), sessions));
        // Neither of these may unlock anything: one is 118 s long and the other was rejected.
        Child.brushings.AddRange([Session(118), Session(120, "rejected")]);
        (Child.UnlockedToothpasteCount, Child.LastToothpaste) = (seen, stored);

        GetReadyConnected();

        // One session unlocks 2 toothpastes; with 1 seen, the newest, index 1, wins over the
        // stored 0. Two sessions unlock 3; with 3 seen, the stored index counts, held within 0 to
        // 2, so -4 gives 0 and 7 gives 2.
        Assert.Equal((chosen, Toothpaste.All[chosen]), (Child.LastToothpaste, Modules.ZubbitAppearance.SelectedToothpaste));
        Assert.Equal(Math.Min(sessions + 1, Toothpaste.All.Count), Buttons.Count(button => !button.LockIcon.Active));
    }

    [Fact]
    public void A_tap_chooses_an_unlocked_toothpaste_and_colours_the_foam()
    {
        Child.brushings.Add(Session(120));
        var brush = GetReadyConnected();
        Tap(Find("ToothpasteToggle"));
        Seconds(0.5);

        Tap(Find("Mint"));
        Tap(Find("Blueberry"));
        // The second tap must leave the choice where the first one put it.
        Assert.Equal(0, Child.LastToothpaste);
        Assert.Same(Toothpaste.All[0].DollopSprite, Machine.dollopDisplayController.ToothpasteDollopImage.Sprite);

        brush.State = OrvexDevice.HandleState.Brushing;
        Brush(brush, 8);
        var foam = SceneObjects.Instance!.Node.Find("Lather")!.Require<ParticleEmitter>();
        Assert.Equal(Toothpaste.All[0].EffectColor, foam.Particles[0].Color);
    }

    /// <summary>
    /// With 10 items and 0.4 of the strip in view, the centre of item 3 lies at 0.35, so the view
    /// starts at 0.15 of a possible 0.6, which is 0.25. The ends are held at 0 and 1, and a strip
    /// wholly in view stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, 0)]
    [InlineData(3, 0.4f, 0.25f)]
    [InlineData(9, 0.4f, 1)]
    [InlineData(9, 1, 0)]
    public void The_strip_centres_the_choice_as_far_as_it_can(int index, float shareInView, float position) =>
        Assert.Equal(position, ToothpastePanelController.CenteredOn(index, 10, shareInView), 3);

    [Fact]
    public void Every_toothpaste_has_its_two_pictures() =>
        Assert.All(Toothpaste.All, paste => Assert.True(paste.Icon.Size.X > 0 && paste.DollopSprite.Size.X > 0));

    static ProfileBrushingData Session(int seconds, string state = "recorded") =>
        Read<ProfileBrushingData>(SessionJson("2027-03-01T07:00", seconds, state));
}
