/*
 * Registers the pet's clips on a rig by name, length and performance. For each frame the wrapper
 * makes a new Acting over the pose, lets the performance adjust it at the given time, and then has
 * PoseBones carry the result over to the bones.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Pet;

/// <summary>The pet's performances. Each is a function of the time in seconds.</summary>
static partial class PetClips
{
    public static void AddTo(PetRig rig)
    {
        void Clip(string name, float length, Action<Acting, float> perform, bool loop = false) =>
            rig.Figure.Clip(name, length, (pose, t) =>
            {
                // A new Acting for each frame is what lets the performances use += freely; a
                // shared one would pile up the offsets from frame to frame.
                var acting = new Acting(rig, pose);
                perform(acting, t);
                acting.PoseBones();
            }, loop);

        // The lengths are matched to the times and periods inside the performances. Shortening one
        // cuts off its ending, and changing a looping one makes it jump where it repeats.
        Clip("idleNeutralRoot", 5, Idle, loop: true);
        Clip("idleLookAbout", 5, LookAbout);
        Clip("idleWave", 2.5f, Greet);
        Clip("idleHum", 5, Hum);
        Clip("idleSadRoot", 6, Sulk, loop: true);
        Clip("idleExcitedRoot", 2.4f, Excited, loop: true);
        Clip("idleDressUp", 2.4f, AwaitOutfit, loop: true);

        Clip("eating", 2.6f, Eat);
        Clip("noEat", 1.9f, Refuse);
        Clip("walk", 0.5f, Walk, loop: true);
        Clip("MadReact", 2.1f, Huff);
        Clip("goToSleep", 4, FallAsleep);
        Clip("idleSleeping", 4, Sleep, loop: true);
        Clip("wakeUp", 3, WakeUp);
        Clip("rub", 1.6f, Rubbed, loop: true);

        Clip("celebrate", 3.2f, Celebrate);
        Clip("JustBrushedPayoff", 4, ShowOffTeeth);
        Clip("habitatChange", 3, Marvel);
        Clip("colorChange", 3.2f, Sprayed);
        Clip("colorChangeReact", 3, AdmireCoat);
        Clip("adoptionHatch", 4, Hatch);
        Clip("adoptionReaction", 2.8f, Adore);
        Clip("parrotListenStart", 3, Listen, loop: true);
        // The length of 1 is a range of loudness, not a duration, since Talk takes t as how loud
        // the voice is.
        Clip("parrotTalk", 1, Talk);
        Clip("mouthOpen", 4, OpenWide, loop: true);

        Clip("tap1", 1.97f, Giggle);
        Clip("tap2", 4.13f, Teeter);
        Clip("tap3", 4.43f, Skip);
        Clip("trick1", 3.97f, Backflip);
        Clip("trick2", 3.83f, Burp);
        Clip("trick3", 11.6f, BounceBalloon);
        Clip("trick4", 8.3f, PlayDead);
    }
}
