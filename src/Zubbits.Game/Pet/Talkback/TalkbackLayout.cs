/*
 * Builds the talkback slider's overlay and gives the pet the component that listens and answers.
 * The controller sits on the overlay's root, not on the track, so it keeps running while the track
 * is hidden, and a click on the knob goes to its Flip. The signs start out as for off, which
 * matches the controller's first state.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The talkback slider, half-way up the left edge, and the pet's voice.</summary>
static class TalkbackLayout
{
    const float Width = 310, Height = 156;

    public static UiNode Build()
    {
        var (on, off) = (Theme.Go.Raised, Theme.Cream.Raised);
        var track = Box("TalkbackSlider", Width, Height,
                Sign(localStringID.UIRootTalkbackSliderTalkBackSliderText_On, -1).Tinted(Color.White)
                    .With(new TextFade(), out var onSign).Inactive(),
                Picture("Waves", IllustrationOf("SoundWaves"), 130, 200).CenteredOn(Anchor.Right, 70).Pulsing(0.12f, 0.9f)
                    .With(new ImageFade(), out var waves).Inactive(),
                Sign(localStringID.UIRootTalkbackSliderTalkBackSliderText_Off, 1).With(new TextFade(), out var offSign),
                Disc("TalkbackKnob", "mic", Theme.Navigate, out var knob, Height).Silent())
            .Backed(off).As(out Image background).Docked(Anchor.Left).With(new MakeWayForGifts()).Inactive();
        var slider = track.Add(new Slider { WholeNumbers = true, Handle = knob.Node, Background = background });

        var root = Overlay("Talkback", UiLayer.Home, track);
        knob.Clicked += root.Add(new TalkbackSliderController
        {
            spriteBgOn = on,
            spriteBgOff = off,
            talkbackSlider = slider,
            Signs = ([onSign, waves], [offSign]),
        }).Flip;
        return root;
    }

    /// <summary>
    /// Added disabled, so the microphone stays closed until TalkbackState enables it.
    /// </summary>
    public static void GiveVoice(Node pet) => pet.Add(new Talkback { audioSource = pet.Add(new AudioSource()), Enabled = false });

    /// <summary>
    /// The side is -1 for left or 1 for right, which gives an x of -70 or 70.
    /// </summary>
    static UiNode Sign(localStringID text, int side) => Heading("Text", text, 52).OneLine().Sized(116, 80).At(side * 70, 4);
}
