/*
 * Builds the animator that ZubbitAnimation drives by state name and parameter. The base layer
 * holds the idles; the three above it hold tricks, actions and reactions, and wait in an empty
 * Default state. A one-shot state ends in returnToIdle, whose behaviour fades the upper layers
 * back to Default and the base layer to the idle that fits the mood. State names double as clip
 * names, so a renamed clip must be renamed here and wherever it is played.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>
/// The pet's animator: four layers of states, named like the model's clips, and the parameters that steer them.
/// </summary>
static class PetAnimator
{
    /// <summary>
    /// These are the positions of the layers in Create. ReturnToIdle loops from trickLayer to
    /// userReactionLayer, so those must stay consecutive.
    /// </summary>
    public const int baseLayer = 0, trickLayer = 1, actionLayer = 2, userReactionLayer = 3;
    public const float crossfadeDuration = 0.1f;

    public const string DefaultState = "Default", ReturnState = "returnToIdle";
    public const string NeutralIdle = "idleNeutralRoot", SadIdle = "idleSadRoot", ExcitedIdle = "idleExcitedRoot";

    public const string MoodParameter = "GlimmoMood", SleepingParameter = "Sleeping", RubbingParameter = "Rubbing";
    public const string InventoryParameter = "InventoryOpen", AnticipateParameter = "Anticipate", TappedParameter = "Tapped";
    public const string RandomParameter = "RandomIndex";

    /// <summary>
    /// The length also sets the range of the random draw, so a new name here needs no other change
    /// than a clip in the model.
    /// </summary>
    static readonly string[] Fidgets = ["idleLookAbout", "idleWave", "idleHum"];

    public static Animator Create(Model model)
    {
        // Without a way out the state stays put when its clip ends, until code starts another.
        AnimatorState Held(string name, params Transition[] ways) => new(name, model.Clip(name)) { Transitions = ways };
        AnimatorState Loop(string name, params Transition[] ways) => new(name, model.Clip(name).Looping()) { Transitions = ways };
        AnimatorState Once(string name) => Held(name, AtEnd(ReturnState));
        // Only the clip is replaced, so the return to idle from Once is kept. The event at 0
        // sounds the voice as the clip begins.
        AnimatorState Voiced(string name, Action<AnimationDrivenSoundPlayer> voice) =>
            Once(name) with { Clip = model.Clip(name).WithEvent(0, pet => voice(pet.Get<AnimationDrivenSoundPlayer>()!)) };
        AnimatorState Yawning(AnimatorState state, SoundID yawn) =>
            state with { Clip = model.Clip(state.Name).WithEvent(0, _ => SoundManager.Instance.PlaySound(yawn)) };

        // Shared by the trick and reaction layers. The action layer adds its bedtime transition to
        // a copy, so the others never go to sleep by it.
        var nothing = new AnimatorState(DefaultState);
        var back = new AnimatorState(ReturnState) { Behaviours = [new ReturnToIdle()] };
        // Both sleeping states carry this, so a pet woken while still falling asleep gets up too.
        var wake = new Transition("wakeUp", animator => !animator.GetBool(SleepingParameter)) { Seconds = 0.25f };
        // Entering the neutral idle draws a number, and only the matching way opens at the end of
        // the loop. A draw of 1 leads to idleWave, which returns to the neutral idle and so to a
        // new draw.
        var fidget = Fidgets.Select((name, i) => AtEnd(name) with { When = animator => animator.GetInt(RandomParameter) == i });
        return new(
            new AnimatorLayer(
            [
                // The pet goes on breathing while a layer above is waiting to begin.
                Loop(NeutralIdle) with { Name = DefaultState },
                Loop(NeutralIdle, [.. fidget]) with { Behaviours = [new RandomIndex { MaxRange = Fidgets.Length }] },
                .. Fidgets.Select(name => Held(name, AtEnd(NeutralIdle))),
                Loop(SadIdle),
                Loop(ExcitedIdle) with { Blend = new(InventoryParameter, model.Clip("idleDressUp").Looping()) },
            ]),
            new AnimatorLayer(
                nothing, back,
                Once("tap1"), Once("tap2"), Once("tap3"), Once("trick1"), Once("trick2"), Once("trick4"),
                Voiced("trick3", sounds => sounds.BalloonBounceSound()),
                Loop("rub") with { Behaviours = [new CheckForEndRub()] }),
            new AnimatorLayer(
                // A screen that closes at bedtime sends the pet to its idle, which must not keep it up.
                nothing with { Transitions = [new("goToSleep", animator => animator.GetBool(SleepingParameter))] }, back,
                Once("eating"), Once("noEat"), Once("MadReact"), Loop("walk"),
                Yawning(Held("goToSleep", wake, AtEnd("idleSleeping")), SoundID.charActionFallingAsleep),
                Loop("idleSleeping", wake), Yawning(Once("wakeUp"), SoundID.charActionWakingUp)),
            new AnimatorLayer(
                nothing, back,
                Once("celebrate"), Once("JustBrushedPayoff"), Once("habitatChange"),
                Held("colorChange"), Once("colorChangeReact"),
                Once("adoptionHatch"), Voiced("adoptionReaction", GreetBrush), Loop("parrotListenStart"), Held("parrotTalk")));
    }

    /// <summary>The same clip greets the unopened present, but then the pet is already giggling.</summary>
    static void GreetBrush(AnimationDrivenSoundPlayer sounds)
    {
        if (!SoundManager.Instance.IsPlaying(SoundID.charActionAnticipation))
            sounds.AdoptionReactionSound();
    }

    /// <summary>
    /// An exit time of 1 is the end of the clip. A condition can be added with When, as the fidgets
    /// do.
    /// </summary>
    static Transition AtEnd(string next) => new(next) { ExitTime = 1 };
}
