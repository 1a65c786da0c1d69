/*
 * Builds two helmets that hug the skull and cover the crest. Each lays a Skullcap and a Hem along
 * the shared Edge, so changing that line reshapes both, then adds its own fittings, partly by
 * angles round the head and partly at fixed coordinates that do not follow the cap.
 */
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Items.Fitting;
using static Zubbits.ContentBuilder.Items.Trimmings;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Items;

/// <summary>The hats that hug the skull. Their hems pass above the brows and round the fur at the sides.</summary>
static class Helmets
{
    /// <summary>
    /// Corners run from the front to the back of one side, and Hemline mirrors them, so their order
    /// matters. Two corners at the same angle round, as at 52 and 75, make a steep edge.
    /// </summary>
    static readonly Vector2[] Edge = Hemline((28, 53), (52, 32), (52, -6), (75, -8), (75, 39), (108, 39), (114, -4), (156, -12));

    public static Part Knight()
    {
        static Vector3 Visor(float around, float up)
        {
            // This is 1 at the front and 0 at 84 degrees to either side, where the visor ends. Its
            // height shrinks with it from 0.27 to 0.054, and the beak fades to nothing there.
            var spread = Cos(around * 90 / 84);
            var hinge = OnHead(around, 42 + 15 * spread, 0.085f + 0.04f * spread);
            var beak = 0.13f * Sin(180 * up) * (1 - MathF.Abs(around) / 84);
            return hinge + V(0, 0.27f * up, beak - 0.03f * up) * (0.2f + 0.8f * spread);
        }

        var visor = Grid(14, 3, (u, v) => Visor(168 * u - 84, v));
        // The slits sample Visor between 0.28 and 0.72 of its height, so they follow its curve.
        var slits = Surface.Join(6, i => Tube(t => Visor(14 * i - 35, 0.28f + 0.44f * t), _ => 0.018f, 2, 4)).Painted("#3A2A5C");
        var trim = Hem(Edge, 0.045f, 0.032f) + Tube(t => Visor(168 * t - 84, 1), _ => 0.02f, 14, 4)
            + Ball(0.07f, 0.07f, 0.04f, 8).OnHead(84, 43, 0.1f).Mirrored()
            + Lathe(8, (0.11, 0), (0.06, 0.06), (0.075, 0.13), (0, 0.13)).At(0, 2.03f, 0);
        var plume = Surface.Join(3, i => Tube(
            t => Bezier(V(0, 2.12f, 0), V(0.1f * (i - 1), i == 1 ? 2.68f : 2.55f, 0),
                V(0.3f * (i - 1), i == 1 ? 2.42f : 2.3f, -0.42f), t),
            t => 0.03f + 0.085f * Sin(180 * t), 7, 6)).Painted("#E0234E", 2.15f, "#FF6478", 2.55f);
        var steel = Skullcap(Edge, 0.05f, 0.11f) + visor + visor.Flipped();
        return new Figure().Add(steel.Silver() + trim.Gold(), Shiny).Add(plume + slits, Soft).CoveringCrest();
    }

    public static Part Pilot()
    {
        // Cup, lens and rim pass through here, which keeps them on one centre. Each must be
        // modelled about the origin, facing +z.
        static Surface Raised(Surface part) => part.Facing(Towards(13, 27)).At(0.19f, 1.915f, 0.385f).Mirrored();
        var leather = Skullcap(Edge, 0.045f, 0.08f).Tinted(v => ((Tint)"#8E5230").Mix("#BC7A46", Ramp(v.Position.Y, 1.4f, 2)));
        // Going from 35 to 325 degrees takes the strap round the back, where it dips to 33 degrees
        // up, and leaves the front open.
        var strap = Tube(t => OnHead(Mix(35, 325, t), 47 + 14 * Cos(Mix(35, 325, t)), 0.075f), _ => 0.04f, 18, 5)
            .Painted("#5A3426");
        var cup = Lathe(14, (0.135, -0.16), (0.15, 0)).Turned(90, 0, 0).Painted("#5A3426");
        var lens = Cushion(Circle(0.135f, 14), 0.035f).Painted("#2FA9E8", -0.12f, "#BFF3FF", 0.14f)
            + Tube(V(-0.075f, 0.01f, 0.028f), V(-0.02f, 0.07f, 0.028f), 0.014f, sides: 4);
        var brass = Raised(Piping(Circle(0.143f, 16), 0.03f, 5))
            + Tube(V(-0.05f, 1.915f, 0.42f), V(0.05f, 1.915f, 0.42f), 0.022f, sides: 4)
            + Ball(0.04f, 0.04f, 0.02f, 6).OnHead(63, 12, 0.05f).Mirrored();
        return new Figure().Add(leather + strap + Raised(cup) + Hem(Edge, 0.04f, 0.048f).Painted("#FFF0D2"), Soft)
            .Add(Raised(lens) + brass.Gold(), Shiny).CoveringCrest();
    }
}
