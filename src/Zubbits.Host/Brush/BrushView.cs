/*
 * Connects the on-screen controls to the host's Toothbrush and redraws them from its state every
 * frame. Clicks and Space only change the brush; OnUpdate reads it back, along with whether a
 * child is playing and whether the plugin is attached, so no display state has to be kept in step
 * by hand. Only the pointer has a timer of its own.
 */
namespace Zubbits.Host.Brush;

/// <summary>Lets the player work the pretend toothbrush by tap or Space, and shows what it is doing.</summary>
sealed class BrushView(DesktopHost host) : Component
{
    const float BuzzDegrees = 3, BuzzRate = 50;

    /// <summary>How long the pointer outlasts the game's last call for it, in seconds.</summary>
    const double PointerLinger = 0.3;

    double pointsUntil;

    public required UiNode Stand { get; init; }
    public required UiNode Pointer { get; init; }
    public required UiNode Picture { get; init; }
    public required Image Light { get; init; }
    public required Image Sign { get; init; }
    public required Button[] PowerButtons { get; init; }
    public required Button Charger { get; init; }
    public required Look Asleep { get; init; }
    public required Look Awake { get; init; }
    public required Look Attached { get; init; }
    public required Look Charging { get; init; }

    Toothbrush Brush => host.Brush;

    protected override void OnCreate()
    {
        Stand.Active = false;
        // Each call pushes the deadline on: one at 10.0 shows the pointer until 10.3, and repeated
        // calls keep it steady.
        host.Device.BrushWanted += () => pointsUntil = Time.UnscaledNow + PointerLinger;
        foreach (var button in PowerButtons)
            button.Clicked += Brush.Press;
        Charger.Clicked += () =>
        {
            // The charger toggles: a charging brush wakes to standby, and in any other state, even
            // brushing, it goes on charge.
            if (Brush.State == HandleState.Charging)
                Brush.Wake();
            else
                Brush.Charge();
        };
    }

    protected override void OnUpdate()
    {
        // This component sits on the canvas and not on the stand, so hiding the stand does not
        // stop the updates that bring it back.
        Stand.Active = host.Link.Playing != null && !host.Link.Suspended;
        if (Stand.Active && Keyboard.WasPressed(Key.Space) && !Keyboard.IsTyping)
            Brush.Press();

        Pointer.Active = Time.UnscaledNow < pointsUntil && Brush.State != HandleState.Brushing;
        (Sign.Sprite, Light.Color) = Brush.State switch
        {
            HandleState.Off => Asleep,
            HandleState.Charging => Charging,
            _ => host.Plugin.IsAttached ? Attached : Awake,
        };
        // Swings 3 degrees either way, about eight times a second, and returns upright as soon as
        // brushing ends.
        Picture.Turned(Brush.State == HandleState.Brushing ? BuzzDegrees * (float)Math.Sin(Time.UnscaledNow * BuzzRate) : 0);
    }

    /// <summary>The sign and the colour of the handle's light.</summary>
    public sealed record Look(Sprite Sign, Color Light);
}
