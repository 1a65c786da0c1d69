/*
 * Sends pointer gestures to the pet and checks what they become: a tap plays a trick, a brisk
 * stroke is a rub, and a long drag takes off worn glasses. A test goes home, aims at Belly or the
 * eyes, and reads the outcome from the pet's flags or from the trick reports in Host.Analytics.
 * Stroke leaves the pointer down so that a rub can be examined while it lasts, and a test that
 * wants it over has to queue the pointer up itself.
 */
namespace Zubbits.Game.Tests.Home;

public sealed class PetTouchTests : HomeTest
{
    static Vector2 Belly => Screen.Size * new Vector2(0.5f, 0.4f);

    /// <summary>
    /// Builds a new list from the reports at each read, so it covers the tricks played up to that
    /// moment.
    /// </summary>
    List<string> TricksDone => [.. Host.Analytics.Where(line => line.Contains("glimmoAnimation"))];

    [Fact]
    public void Every_known_trick_plays_once_before_any_repeats_and_a_tap_during_one_is_ignored()
    {
        GoHome(Traits() + "," + Holding(AwardUuids.BackflipTrick));
        // The profile holds the backflip already, so adding it again must not put it into a round
        // twice. The burp is learnt while the game runs and has to join in.
        Zubbit.CheckIfAnimationAndTryAdd(Catalogue.GetAwardByUuid(AwardUuids.BackflipTrick));
        Catalogue.GiveReward(Catalogue.GetAwardByUuid(AwardUuids.BurpTrick));

        for (var i = 0; i < 10; i++)
        {
            Tap(Belly);
            Tap(Belly);
            Until(() => !Zubbit.TapAnimating);
        }

        Assert.Equal(10, TricksDone.Count);
        // Ten taps that count make two rounds of five. Five distinct reports in each round mean
        // that no trick came back before the others had played.
        Assert.All(TricksDone.Chunk(5), round => Assert.Equal(5, round.Distinct().Count()));
    }

    [Fact]
    public void The_pet_still_knows_its_tricks_after_a_reload_of_the_scene()
    {
        GoHome(Traits() + "," + Holding(AwardUuids.BackflipTrick));
        // The reload replaces the pet, so the old one is kept to tell when it is gone. Without
        // that wait the last check could read the old pet's tricks.
        var before = Zubbit;

        Profiles.ResetPlaySession(cacheNativeData: true);
        Until(() => !before.IsAlive() && PlayState.IsSettled);

        Assert.Equal(AwardUuids.BackflipTrick, Assert.Single(Zubbit.UnlockedTricks).Uuid);
    }

    [Fact]
    public void Presenting_a_trick_says_how_long_it_takes()
    {
        GoHome();

        // An award that is not a trick takes no time. A trick returns its length, and presenting
        // it must not count as a tap that is being answered.
        Assert.Equal(0, Zubbit.PlayUnlockedAnimationForAward(Catalogue.GetLevel(0)));
        Assert.InRange(Zubbit.PlayUnlockedAnimationForAward(Catalogue.GetAwardByUuid(AwardUuids.BalloonTrick)!), 10, 13);
        Assert.False(Zubbit.TapAnimating);
    }

    [Fact]
    public void A_wobbly_tap_is_still_a_tap()
    {
        GoHome();

        Drag(Belly, Belly + new Vector2(3, 2), frames: 2);

        Assert.Single(TricksDone);
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(8, false, true)]
    [InlineData(8, true, false)]
    public void Only_a_brisk_stroke_of_a_happy_pet_is_a_rub(int pixelsPerFrame, bool sad, bool rubs)
    {
        GoHome();
        Zubbit.Mood = sad ? GlimmoMood.Sad : GlimmoMood.Neutral;

        Stroke(pixelsPerFrame);

        Assert.Equal(rubs, Zubbit.Rubbing);
    }

    [Fact]
    public void A_rub_slows_with_the_finger_and_ends_with_it_even_under_an_input_lock()
    {
        GoHome();
        Stroke(8);
        Assert.Equal(1, Zubbit.animator.Speed);
        Frames(2);
        Assert.Equal(0.2f, Zubbit.animator.Speed);

        // The lock goes on before the finger lifts. If the release were dropped under it, the rub,
        // its purr and the slowed animator would go on.
        InputLock.Add(InputLockCause.RewardSequence);
        InputQueue.PointerUp(InputQueue.Mouse, Pointers.Position);
        Frames();

        Assert.Equal((false, 1), (Zubbit.Rubbing, Zubbit.animator.Speed));
        Assert.False(SoundManager.Instance.IsPlaying(SoundID.charInteractionPurrLoop));
        Assert.Empty(TricksDone);
    }

    /// <summary>
    /// A drag of 0 ends where it began and leaves the glasses on. The lifted copy has to be gone in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(300, false)]
    public void Worn_glasses_come_off_with_a_drag_and_leave_no_copy_behind(int distance, bool stillWorn)
    {
        GoHome();
        var glasses = (Wearable)Catalogue.GetAwardByUuid(AwardUuids.Glasses)!;
        Modules.ZubbitAppearance.ApplyWearable(glasses, true);
        Flow.QueueTransitionTo<CustomizeState>(TransitionDirection.Forward, TransitionOrder.ExitThenEnter);
        Seconds(2);
        var eyes = Screen.Size * new Vector2(0.5f, 0.55f);

        Drag(eyes, eyes + new Vector2(distance, 0));
        Frames();

        Assert.Equal(stillWorn, Modules.ZubbitAppearance.IsWearing(glasses));
        Assert.Null(Scenes.Find("LiftedWearable"));
    }

    /// <summary>
    /// Makes eight moves, one per frame, whatever the speed: 4 pixels per frame cover 32 pixels and
    /// 8 cover 64.
    /// </summary>
    void Stroke(int pixelsPerFrame)
    {
        InputQueue.PointerDown(InputQueue.Mouse, Belly);
        for (var i = 1; i <= 8; i++)
        {
            InputQueue.PointerMove(InputQueue.Mouse, Belly + new Vector2(i * pixelsPerFrame, 0));
            Frames();
        }
    }
}
