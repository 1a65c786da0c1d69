/*
 * Builds a node tree with a camera, an animated model, particles and a set of widgets, joined
 * under one root. Build only puts the tree together and returns it; nothing runs until the caller
 * spawns it. The click handler holds on to the blur and the audio source that were handed out
 * while the camera was built.
 */
using Zubbits.Engine.Animation;
using Zubbits.Engine.Audio;
using Zubbits.Engine.Graphics;
using Zubbits.Engine.UI;
using static Zubbits.Engine.UI.Widgets;

namespace Zubbits.Engine.Tests;

/// <summary>A little of everything that the engine does. The button in the middle blurs the view and beeps.</summary>
static class Showcase
{
    public static Node Build()
    {
        // Nodes look along positive Z, so the turn of 180 degrees points the camera from z = 9
        // back towards the origin.
        var camera = new Node("Camera") { LocalPosition = new(1.5f, 1.4f, 9), LocalEuler = new(2, 180, 0) }
            .With(new Camera { FieldOfView = 22, Background = Color.Hex(0x9ADCF7) })
            .With(new BlurEffect { Spread = 1.5f, Enabled = false }, out var blur)
            .With(new AudioSource { Clip = Tone(hertz: 400), Pitch = 1.5f }, out var beeper);
        var sparkles = new Node("Sparkles") { LocalPosition = new(0, 1.5f, 0) }.With(new ParticleEmitter
        {
            Style = new() { Texture = ParticleTextures.Sparkle, Rate = 20, Area = new(1.4f), Size = (0.15f, 0.3f) },
            StartColor = Color.Hex(0xF5A700),
        });
        var widgets = Overlay("Widgets", 0,
            Disc("Beep", "speaker", Theme.Navigate, out var beep),
            Card("Card",
                Heading("Title", "Test scene"),
                Body("Text", "A skinned model, particles, blur and the theme."),
                Row(Switch("Switch", out _), Groove("Groove", 380, out _)),
                Field("Field", "Type here", 640, out _),
                Pill("Go", "Let's go", Theme.Go, out _, "play")).Wide(860).At(Anchor.Right, -80, 0));

        beep.Clicked += () =>
        {
            Log.Info("Beep pressed");
            blur.Enabled = !blur.Enabled;
            beeper.Play();
        };
        return new Node("Showcase").Holding(camera, Dancer(), sparkles, widgets);
    }

    static Node Dancer()
    {
        var model = Assets.Require<Model>("Models/Pet");
        return model.Instantiate().With(new Animator(new AnimatorLayer(Move("walk", "celebrate"), Move("celebrate", "walk"))));

        // The state name is also the clip name, and a transition finds its target by name, so the
        // first state can point to the second before that exists. The two lead to each other and
        // loop without end.
        AnimatorState Move(string name, string next) =>
            new(name, model.Clip(name)) { Transitions = [new(next) { ExitTime = 0.7f, Seconds = 0.4f }] };
    }

    /// <summary>
    /// One second of sound at half amplitude. A whole number of hertz gives whole waves, so the end
    /// meets the start without a jump.
    /// </summary>
    static AudioClip Tone(int hertz) =>
        new("Tone", [.. Enumerable.Range(0, 22050).Select(i => 0.5f * MathF.Sin(i * hertz * MathF.Tau / 22050))], 22050);
}
