/*
 * Drives the pet's animator through the methods of ZubbitAnimation and checks which states its
 * layers reach. The constructor starts a game for each test, Pet looks up the animation of the
 * running game, and Showing reduces four layers to one string to compare. A test calls a method,
 * lets game time pass with Until, Seconds or Frames, and then checks the state, the animator's
 * speed, the input lock or the sound.
 */
namespace Zubbits.Game.Tests.Pet;

public sealed class ZubbitAnimationTests : GameTest
{
    /// <summary>
    /// The keys are compared with Showing, so they must match the animator's state names letter for
    /// letter, capitals included.
    /// </summary>
    static readonly Dictionary<string, Action<ZubbitAnimation>> Reactions = new()
    {
        ["noEat"] = pet => pet.PlayRejectionAnimation(),
        ["MadReact"] = pet => pet.PlayMadReaction(),
        ["celebrate"] = pet => pet.PlayGiftboxOpenedAnimation(),
        ["habitatChange"] = pet => pet.PlayHabitatChange(),
        ["adoptionHatch"] = pet => pet.HatchZubbit(),
        ["adoptionReaction"] = pet => pet.PlayAdoptionAnimation(),
        ["colorChangeReact"] = pet => pet.PlayColorChangeAnimation(2),
    };

    public ZubbitAnimationTests() => StartGame();

    /// <summary>
    /// Looked up on each use rather than kept in a field.
    /// </summary>
    static ZubbitAnimation Pet => Modules.ZubbitManager.zubbitAnimation;

    /// <summary>The states of all the layers that are doing something.</summary>
    static string Showing =>
        string.Join(' ', Enumerable.Range(0, 4).Select(layer => Pet.animator.CurrentState(layer).Name)
            .Where(name => name != "Default"));

    [Fact]
    public void Each_reaction_plays_alone_and_ends_in_the_idle_of_the_mood()
    {
        // The mood set here decides which idle each reaction must fall back to.
        Pet.Mood = GlimmoMood.Sad;
        foreach (var (state, play) in Reactions)
        {
            play(Pet);
            // The comparison is exact, so a second busy layer would keep it false; that is how the
            // test knows the reaction plays alone.
            Until(() => Showing == state, 4);
            Until(() => Showing == "idleSadRoot", 5);
        }

        Pet.PlayJustBrushedPayoff();
        Until(() => Showing == "idleExcitedRoot", 5);
        // The payoff ends in an excited idle although the mood is still sad; cancelling returns to
        // the idle of the mood at once, with no frame in between.
        Pet.CancelIdleAnticipation();
        Assert.Equal("idleSadRoot", Showing);
    }

    [Fact]
    public void A_contented_pet_varies_its_idle()
    {
        var seen = new HashSet<string>();
        Pet.Idle(0.1f);
        // Add returns false for a name already seen, so the count is looked at only when a new
        // state turns up.
        Until(() => seen.Add(Showing) && seen.Count == 4, 300);
        Assert.All(seen, state => Assert.StartsWith("idle", state));
    }

    [Fact]
    public void Eating_locks_input_until_it_and_the_steps_queued_before_it_are_over()
    {
        var (meals, locked) = (0, InputLock.Active);
        Pet.EatAnimationFinishedAction += () => meals++;
        // Queues a step of one second ahead of the meal, so the meal ends at about one second plus
        // the clip's length, and the checks sit on both sides of that moment.
        QelAnimManager.WaitFor(Pet.Node, 1);

        Pet.PlayEatAnimation(new Food());
        Assert.Equal("eating", Showing);
        Seconds(1.1 + Pet.animator.CurrentLength(PetAnimator.actionLayer));
        Assert.Equal((true, 0), (InputLock.Active, meals));

        Seconds(0.3);
        Assert.Equal((locked, 1), (InputLock.Active, meals));
    }

    [Fact]
    public void The_pet_sleeps_until_it_is_woken_even_if_a_screen_sends_it_to_its_idle()
    {
        Pet.PlaySleepWithTransition();
        Pet.CancelIdleAnticipation();
        Seconds(20);
        // Compares the ending only, since a lower layer may put its own state in front.
        Assert.EndsWith("idleSleeping", Showing);

        Pet.EndSleep();
        Until(() => Showing.EndsWith("wakeUp"), 1);
        Until(() => Showing == "idleNeutralRoot", 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rubbing_ends_by_the_call_or_by_its_parameter(bool byCall)
    {
        Pet.StartRubbing();
        Seconds(5);
        Assert.Equal("rub", Showing);

        if (byCall)
        {
            Pet.RubbingStopped();
            Pet.EndRub();
        }
        else
        {
            Pet.Rubbing = false;
        }

        Frames(3);
        Assert.Equal(("idleNeutralRoot", 1f, false), (Showing, Pet.animator.Speed, Pet.Rubbing));
    }

    [Fact]
    public void The_jaw_holds_where_the_voice_put_it()
    {
        float JawHeightAt(float level)
        {
            Pet.SetZubbitTalkJawPosition(level);
            Seconds(2);
            return Pet.Node.Find("zubbits_body_jaw")!.LocalPosition.Y;
        }

        Pet.StartParrotTalk();
        // A louder level opens the jaw further and so lowers it: the height at 0.9 must be more
        // than 0.03 below that at 0.1, each held for two seconds.
        Assert.True(JawHeightAt(0.9f) < JawHeightAt(0.1f) - 0.03f);
        Pet.EndParrotTalk();
        Assert.Equal(1, Pet.animator.Speed);
    }

    [Fact]
    public void The_pet_greets_the_brush_aloud_but_not_the_present_that_hides_it()
    {
        Pet.PlayGiftboxAppearanceAnimation(isAdoption: true);
        Frames(5);
        Assert.False(SoundManager.Instance.IsPlaying(SoundID.adoptionSfxCharacterTivBrush));

        Pet.PlayAdoptionAnimation();
        Until(() => SoundManager.Instance.IsPlaying(SoundID.adoptionSfxCharacterTivBrush), 3.3);
    }

    [Fact]
    public void The_touch_area_jumps_with_the_pet()
    {
        var area = Pet.Node.Find("ZubbitTouchArea")!;
        Pet.PlayGiftboxOpenedAnimation();
        Until(() => area.Position.Y > 0.3f, 1);
        Until(() => area.Position.Y < 0.01f, 1);
    }
}
