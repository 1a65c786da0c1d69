/*
 * Plays the adoption from the egg through the certificate and name card to the first day, by
 * scripts that tap and type as a child would. Tests build on the shared Hatch and OpenCertificate
 * scripts, in that order, then read scene components or the traced sounds and analytics. Sounds
 * are traced from the start of a test, so one that cares about a single step must skip the earlier
 * ones.
 */
using Zubbits.Engine.Animation;

namespace Zubbits.Playthrough.Tests.Pet;

public sealed class AdoptionTests : PlaythroughTest
{
    const string Hatch = "child children/leo.json\ninclude parts/hatch.play";
    const string OpenCertificate = "tap OpenCertificateButton\nwait 1";

    static EggModelStateController Elements => SceneObjects.AdoptionElements.Require<EggModelStateController>();

    [Fact]
    public void The_egg_cracks_with_each_tap_jiggles_when_they_come_fast_and_hatches_once()
    {
        Play("child children/leo.json\nuntil state AdoptState\nuntil unlocked\nwait 0.5");
        var cracks = Elements.Egg.Require<EggCrackController>().eggMat;
        var animator = Elements.Egg.Require<Animator>();
        List<(float, string)> seen = [];
        for (var i = 0; i < 10; i++)
        {
            Play("tap Egg");
            seen.Add((cracks.GetFloat("_Cutoff"), animator.CurrentState().Name));
        }

        Play("until visible zubbit within 3");

        // Indexes are one less than the tap: the third tap leaves a cutoff of 0.625 and the fourth
        // 0.5, a step of 0.125 that reaches 0 at the eighth. The tenth shows that further taps
        // change neither cutoff nor animation.
        Assert.Equal(
            [(0.625f, "tapOnce"), (0.5f, "tapping"), (0, "preBreak"), (0, "preBreak")], [seen[2], seen[3], seen[7], seen[9]]);
        Assert.Single(Traced("sound"), sound => sound == nameof(SoundID.adoptionSfxEggHatches));
        // The last digit of each cracking sound's name: ten taps give ten sounds, running from 2
        // to 4 and then round again from 1.
        Assert.Equal(
            "2341234123", string.Concat(Traced("sound").Where(sound => sound.Contains("Cracking")).Select(sound => sound[^1])));
    }

    [Fact]
    public void The_certificate_opens_to_its_stinger_without_a_click()
    {
        Play(Hatch);
        // Counted after hatching, so that only sounds from opening the certificate are judged.
        var before = Traced("sound").Count();
        Play(OpenCertificate);
        List<string> sounds = [.. Traced("sound").Skip(before)];

        Assert.Contains(nameof(SoundID.adoptionSfxCertificateStinger), sounds);
        Assert.DoesNotContain(UISoundSingleton.Instance!.defaultButtonClick!.Name, sounds);
    }

    [Fact]
    public void A_name_committed_twice_closes_only_the_name_card()
    {
        Play($"{Hatch}\n{OpenCertificate}\ntap NameZubbitButton\nwait 0.2\ntype Bo\nkey Enter");
        // Enter has already committed the name, so this is the second commit. Were it to close a
        // canvas again, UIRoot would no longer be on top.
        SceneObjects.NameZubbitPopup.Node.Require<NameYourZubbitPopup>().OnEnd();

        Assert.Same(SceneObjects.UIRoot, CanvasStack.Peek());
        Assert.Single(Traced("analytics"), report => report.Contains("glimmoNameChanged"));
        Play("tap CloseCertificate\nuntil tappable GiftboxTarget");
    }

    [Fact]
    public void The_name_card_opens_empty_for_a_pet_that_has_a_name()
    {
        Play($"{Hatch}\n{OpenCertificate}\ntap NameZubbitButton\nwait 0.2\ntype Bo\nkey Enter\nwait 0.5");
        Play("tap NameZubbitButton\nwait 0.2");

        var field = SceneObjects.NameZubbitPopup.Node.Require<NameYourZubbitPopup>().nameZubbit;
        // The field is empty while the stored name is still Bo, so opening the card must not write
        // its blank text back.
        Assert.Equal(("", "Bo"), (field.Text, TivApplication.Modules.ZubbitManager.ZubbitData?.name));
    }

    [Fact]
    public void A_child_who_stops_before_naming_the_pet_finds_the_egg_again_and_may_leave_it_nameless()
    {
        // The second hatch.play can only pass if the restart brought the egg back, as the pet had
        // no name yet. Below, the adoption is finished without a name, and the next restart must
        // lead to PlayState instead.
        Play($"{Hatch}\nrestart\nuntil tappable Child1\ntap Child1\ninclude parts/hatch.play\n{OpenCertificate}");
        Play("""
            tap CloseCertificate
            until tappable GiftboxTarget
            tap GiftboxTarget
            until tappable FinishAdoptionButton
            tap FinishAdoptionButton
            until tappable QuickGuide
            restart
            until text with a little Zubbit
            tap Child1
            until state PlayState
            """);
    }

    [Fact]
    public void A_pet_hatched_and_named_after_bedtime_stays_awake()
    {
        // The clock is set ahead of Hatch, so the child is loaded and the pet hatched when it is
        // already late.
        Play($"clock 2027-03-01T22:30\n{Hatch}\n{OpenCertificate}\ntap NameZubbitButton\nwait 0.2\ntype Bo\nkey Enter\nwait 2");

        Assert.False(TivApplication.Modules.ZubbitManager.zubbitAnimation.Sleeping);
        Play("expect state AdoptState");
    }
}
