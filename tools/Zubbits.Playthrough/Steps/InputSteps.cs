/*
 * Turns a step's text into pointer, key, microphone or message input. Press, Move and Release make
 * up a drag in three steps: they share the mouse pointer, and Move and Release go on from its
 * current position. Where input is queued or a message posted here directly, frames run afterwards
 * so that the game can take it up before the next step.
 */
using Zubbits.Engine.Audio;

namespace Zubbits.Playthrough.Steps;

/// <summary>The steps that act on the game from outside.</summary>
static class InputSteps
{
    public static void Tap(Step step) => step.Player.Tap(Targets.ToPress(step.Text));

    public static void Drag(Step step)
    {
        // The start must be open to a press, but the end only has to be in view, so something may
        // cover it.
        var (from, to) = Step.Around(step.Text, " to ");
        step.Player.Drag(Targets.ToPress(from), Targets.ToPointAt(to));
    }

    public static void Press(Step step)
    {
        InputQueue.PointerDown(InputQueue.Mouse, Targets.ToPress(step.Text));
        step.Player.Frames();
    }

    public static void Move(Step step) => step.Player.Slide(Pointers.Position, Targets.ToPointAt(step.Text));

    public static void Release(Step step)
    {
        InputQueue.PointerUp(InputQueue.Mouse, Pointers.Position);
        step.Player.Frames();
    }

    public static void Speak(Step step) => step.Player.Microphone.Speak(AudioClip.Read(step.File, File.ReadAllBytes(step.File)));

    public static void Type(Step step) => step.Player.Type(step.Text);

    /// <summary>
    /// The two special words match in any case, so "Back" gives Escape; other text must name a Key.
    /// </summary>
    public static void PressKey(Step step) => step.Player.Press(step.Text.ToLowerInvariant() switch
    {
        "back" => Key.Escape,
        "return" => Key.Enter,
        _ => Step.Member<Key>(step.Text),
    });

    public static void Send(Step step)
    {
        // "Gate Open two doors" sends "two doors" to Open on Gate; without further words the text
        // is empty.
        var (target, rest) = Step.FirstWord(step.Text);
        var (method, text) = Step.FirstWord(rest);
        Messages.Post(target, method, text);
        step.Player.Frames();
    }
}
