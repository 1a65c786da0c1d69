/*
 * Builds the gift box as a tree of nodes and animates it in three clips. The hop node carries the
 * carton, the carton its lid and the lid its bow, so a movement passes down to all that sits
 * above, while the shadow is a sibling of hop and stays on the ground. The clips share the time
 * constants, which keep squash, bounce and shadow in step. Carton and lid take their colours from
 * different parts of one sheet, so their mapping depends on the layout in WrappingPaper.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Gifts;

/// <summary>The gift box, which drops, hops for attention and pops its lid. The game wraps it.</summary>
static class Giftbox
{
    const float Half = 0.42f, Height = 0.72f, Band = 0.085f, Landing = 0.45f, Bounce = 0.72f, Lift = GiftboxLayout.PopTime;

    static readonly Finish Paper = new("Box") { Gloss = 0.25f, Glow = 0.15f, Texture = WrappingPaper.Durable() };
    static readonly Finish Ribbon = new("Ribbon") { Gloss = 0.7f, Glow = 0.2f };

    public static Figure Build()
    {
        var figure = new Figure { CompleteClips = true };
        var shadow = figure.Child("shadow").Add(BlobShadow(0.95f), Finish.Shadow);
        var hop = figure.Child("hop");
        // The ribbon is filtered while still centred on the origin, because IsSide measures from
        // the box's middle. A point at height 0.35 on the axis goes, being above 0.32, but one at
        // x = 0.42 stays, being beyond 0.38.
        var carton = hop.Child("carton").Add(Carton(), Paper)
            .Add(Bands(Half, Height / 2 - 0.01f).Where(IsSide).At(0, Height / 2, 0), Ribbon);
        carton.Rotation = Euler(0, 32, 0);
        // Mapping the whole lid to one point in the sheet's upper strip gives it a single plain
        // colour.
        var lid = carton.Child("lid", V(0, Height, 0))
            .Add(RoundedBox(Half + 0.05f, 0.1f, Half + 0.05f, 0.055f).Mapped(_ => WrappingPaper.Plain), Paper)
            .Add(Bands(Half + 0.05f, 0.112f), Ribbon);
        var bow = lid.Child("bow", V(0, 0.11f, 0)).Add(Bow().Turned(0, -26, 0), Ribbon);

        figure.Clip(GiftboxController.FallIn, 1.1f, (pose, t) =>
        {
            // Squaring makes the fall speed up: at a progress of 0.5 only 0.25 is fallen, and the
            // box is still 4.4 * 0.75 = 3.3 up.
            var fallen = MathF.Pow(Progress(t, 0, Landing), 2);
            pose[hop].Move(0, 4.4f * (1 - fallen) + 0.32f * Arc(t, Landing + 0.07f, Bounce + 0.04f), 0)
                .Turn(0, 70 * (1 - fallen), 0)
                .Stretch(0.22f * Hold(t, 0, Landing, 0.04f) - 0.36f * Bump(t, Landing - 0.03f, 0.58f)
                    - 0.2f * Wobble(t, Bounce, 1.1f));
            pose[bow].Stretch(0.4f * Wobble(t, Landing + 0.05f, 1.1f));
            pose[shadow].Scale(0.1f + 0.9f * fallen);
        }, framesPerSecond: 60);
        // The last wobble ends at 1.5, before the clip does, so the loop closes without a jump.
        figure.Clip("waiting", 1.6f, (pose, t) =>
        {
            pose[hop].Move(0, 0.24f * Arc(t, 0.4f, 0.78f), 0).Turn(0, 0, 9 * Wave(t, 0.2f) * Bump(t, 0.36f, 0.82f))
                .Stretch(-0.16f * Bump(t, 0.15f, 0.44f) + 0.1f * Bump(t, 0.38f, 0.6f) - 0.16f * Wobble(t, 0.78f, 1.3f));
            pose[lid].Move(0, 0.07f * Bump(t, 0.5f, 0.85f), 0);
            pose[bow].Stretch(0.3f * Wobble(t, 0.82f, 1.5f));
            pose[shadow].Scale(1 - 0.15f * Arc(t, 0.4f, 0.78f));
        }, loop: true);
        figure.Clip(GiftboxController.Open, 1.5f, (pose, t) =>
        {
            var flown = Progress(t, Lift, 0.95f);
            pose[hop].Turn(0, 0, 5 * Wave(t, 0.1f) * Bump(t, 0, Lift))
                .Stretch(-0.3f * Ramp(t, 0, Lift - 0.05f) * (1 - Ramp(t, Lift - 0.03f, Lift + 0.03f))
                    + 0.28f * Wobble(t, Lift, 0.9f));
            // The height 3 * flown * (2 - flown) rises fast and then levels off: halfway through
            // it is already 2.25 of 3. The scale ends at 0.001, not at zero.
            pose[lid].Move(-0.7f * flown, 3 * flown * (2 - flown), -0.6f * flown).Turn(-60 * flown, 0, 150 * flown)
                .Scale(1 - 0.999f * Ramp(t, 0.7f, 0.95f));
            pose[shadow].Scale(1 - 0.999f * Ramp(t, 0.95f, 1.45f));
        }, framesPerSecond: 60);
        return figure;
    }

    /// <summary>Leaves the opening free of ribbon.</summary>
    static bool IsSide(Vector3 p) => p.Y < Height / 2 - 0.04f || MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) > Half - 0.04f;

    static Surface Carton()
    {
        // The hollow spans heights 0.3 to 1.02 and the carton 0 to 0.72, so the cut leaves a floor
        // at 0.3 and an open top.
        var hollow = Box(Half - 0.04f, Height / 2, Half - 0.04f, 0.03f).At(0, Height / 2 + 0.3f, 0);
        var shape = Box(Half, Height / 2, Half, 0.05f).At(0, Height / 2, 0).Carve(hollow, 0.015f);
        // On the box u stays within about 0.03 to 0.97, and v ends at 0.72 / 1.8 + 0.1 = 0.5,
        // short of the lid's strip, which starts at 0.7.
        return shape.Mesh(900).Occluded(shape)
            .Mapped(p => new Vector2(p.X + p.Z, p.Y) / WrappingPaper.Width + new Vector2(0.5f, 0.1f));
    }

    /// <summary>
    /// One band is 0.002 lower, so that the two tops do not share a plane and flicker where they
    /// cross.
    /// </summary>
    static Surface Bands(float half, float halfHeight) =>
        RoundedBox(Band, halfHeight, half + 0.014f, 0.03f) + RoundedBox(half + 0.014f, halfHeight - 0.002f, Band, 0.03f);

    static Surface Bow()
    {
        var loop = Ellipsoid(0.22f, 0.13f, 0.12f).Carve(Ellipsoid(0.12f, 0.05f, 0.3f).At(0.03f, 0, 0), 0.04f)
            .Warped(p => p with { Y = p.Y / Math.Clamp(0.85f + 1.6f * p.X, 0.4f, 1.2f) }, 0.04f).At(0.22f, 0, 0).Turned(0, 0, 32);
        var end = Ellipsoid(0.2f, 0.025f, 0.07f).At(0.2f, 0.01f, 0).Turned(0, -42, 0);
        var bow = Blend(0.02f, (loop.At(0, 0.04f, 0) + end).Mirrored(), Ellipsoid(0.085f, 0.085f, 0.1f).At(0, 0.06f, 0));
        return bow.Mesh(1000).Occluded(bow, 0.12f, 0.4f);
    }
}
