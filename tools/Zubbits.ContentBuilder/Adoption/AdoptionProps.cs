/*
 * Builds the models of the adoption scene in code, most of them with animation clips, writes them
 * under the content folder, and then takes the pet's picture for the certificate. Each model is a
 * Figure of named parts, and a clip is a function that poses those parts at a time in seconds.
 * Clips that follow one another have to meet, so the rays' angles and sizes at the ends are tied
 * together across clips and even across models. Eggshell supplies the geometry that the whole egg,
 * the bursting shell and the portrait's cup share.
 */
using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Adoption;

/// <summary>The egg, its bursting shell, the toothbrush from the present, and the baby picture on the certificate.</summary>
static class AdoptionProps
{
    const float Middle = EggLayout.EggHeight / 2;

    static readonly Finish Light = new("Light") { Shader = "unlit", Transparent = true };

    public static Recipe Recipe { get; } = new("models/adoption", content =>
    {
        Egg().Save(content, EggLayout.EggPath);
        Shell().Save(content, EggLayout.ShellPath);
        Brush().Save(content, EggLayout.BrushPath);
        TakePortrait(content);
    });

    static Figure Egg()
    {
        var figure = new Figure { CompleteClips = true };
        figure.Add(BlobShadow(1.3f), Finish.Shadow);
        var rays = figure.Child("rays", V(0, Middle, -1.3f)).Add(Rays(2.6f), Light);
        var egg = figure.Child("egg");
        Eggshell.AddWhole(egg);
        // The alpha of the cracks is 0.97 at most, so a cutoff of 1 hides them all. Lowering it
        // brings them out from their starting points onwards.
        egg.Child(EggLayout.CracksName).Add(Eggshell.Cracks(), new("Cracks") { Shader = "unlit", Cutoff = 1 });

        // It rolls on its round foot.
        Placement Rock(Pose pose, float degrees) => pose[egg].Turn(0, 0, degrees).Move(-degrees * 0.004f, 0, 0);
        figure.Clip(EggLayout.IdleClip, 3.6f, (pose, t) =>
        {
            Rock(pose, 7 * Wobble(t, 1, 2.2f, 0.4f)).Stretch(0.015f * Wave(t, 1.8f) + 0.05f * Wobble(t, 2.6f, 3.3f, 0.35f));
            // One loop turns the rays by 30 degrees, after which they look as they did at 0, so
            // the jump back does not show. The two tap clips turn them by the same 30.
            pose[rays].Turn(0, 0, -30 * t / 3.6f).Scale(1 + 0.05f * Wave(t, 3.6f));
        }, loop: true);
        figure.Clip(EggAnimationController.TapOnceState, 0.8f, (pose, t) =>
        {
            Rock(pose, 12 * Wobble(t, 0, 0.8f, 0.4f)).Stretch(-0.14f * Wobble(t, 0, 0.6f));
            pose[rays].Turn(0, 0, -30 * Ramp(t, 0, 0.8f)).Scale(1 + 0.25f * Bump(t, 0, 0.5f));
        });
        figure.Clip(EggAnimationController.TappingState, 0.6f, (pose, t) =>
        {
            Rock(pose, -13 * Wobble(t, 0, 0.6f, 0.18f)).Move(0, 0.22f * Arc(t, 0, 0.26f), 0)
                .Stretch(0.12f * Wobble(t, 0, 0.6f, 0.4f));
            pose[rays].Turn(0, 0, -30 * Ramp(t, 0, 0.6f)).Scale(1 + 0.35f * Bump(t, 0, 0.4f));
        }, framesPerSecond: 60);
        figure.Clip(EggAnimationController.PreBreakState, EggAnimationController.PreBreakTime, (pose, t) =>
        {
            var hops = 0.25f * Arc(t, 0.35f, 0.7f) + 0.4f * Arc(t, 0.95f, 1.35f) + 0.5f * Arc(t, 1.5f, 1.9f);
            // The rocking speeds up: its phase is 2t + 1.3t² turns, which is 2 swings a second at
            // the start and about 9 at 2.7 seconds. At 60 frames a second even the fastest swing
            // still gets six frames. Its size grows from 6 degrees to 13 and then drops to 3.
            Rock(pose, Keys(t, (0, 6), (1.8, 13), (2.7, 3)) * Sin(360 * t * (2 + 1.3f * t))).Move(0, hops, 0)
                .Stretch(0.25f * hops + Keys(t, (1.85, 0), (2.5, -0.2), (2.7, 0.1))).Scale(1 + 0.06f * Ramp(t, 1.9f, 2.6f));
            // At 2.7 seconds the rays stand at about -146 degrees and 1.7 times their size, which
            // is just where the rays of Shell begin. Change one and the other has to follow.
            pose[rays].Turn(0, 0, -20 * t * t).Scale(1 + 0.7f * Ramp(t, 0, 2.7f));
        }, framesPerSecond: 60);
        return figure;
    }

    static Figure Shell()
    {
        const float Time = EggModelStateController.EggBreakAnimationTime, Width = 360f / Eggshell.Teeth;
        var figure = new Figure();
        var rays = figure.Child("rays", V(0, Middle, -1.3f)).Add(Rays(2.6f), Light);
        List<(Part Part, float Degrees, bool Upper)> pieces = [];
        for (var i = 0; i < 2 * Eggshell.Teeth; i++)
        {
            // Pieces come in pairs, a lower and an upper one on the same tooth. With 8 teeth each
            // is 45 degrees wide, so pieces 0 and 1 are centred on -157.5 and pieces 14 and 15 on
            // 157.5. No centre is 0, so Math.Sign in the clip gives every piece a push to one
            // side.
            var (degrees, upper) = (Width * (i / 2 + 0.5f) - 180, i % 2 == 1);
            // The part's origin lies on the skin in the middle of the piece, so that it tumbles
            // about itself and not about the egg's foot. AddPiece takes the same offset off the
            // geometry.
            var piece = figure.Child("piece" + i, Eggshell.Point(degrees, upper ? 0.7f : 0.25f));
            Eggshell.AddPiece(piece, degrees - Width / 2, degrees + Width / 2, upper);
            pieces.Add((piece, degrees, upper));
        }

        return figure.Clip(EggLayout.AppearClip, Time, (pose, t) =>
        {
            pose[rays].Turn(0, 0, -146 - 50 * t).Scale(Keys(t, (0, 1.7), (0.2, 2.6), (0.9, 2.2), (Time, 0.01)));
            foreach (var (i, (part, degrees, upper)) in pieces.Index())
            {
                // The top flies off and the bottom opens like a flower; both keep to the sides, clear of the pet's face.
                var away = V(Sin(degrees) + 0.45f * Math.Sign(degrees), 0, 0.6f * Cos(degrees));
                // Most of the burst comes at once: this is 0.63 after 0.2 seconds and 0.99 after
                // 0.9.
                var eased = 1 - MathF.Exp(-5 * t);
                var tip = upper ? (200 + 200 * Hash(i)) * t : 55 * Pop(t, 0, 0.4f);
                // The axis is level and at right angles to the way the piece faces, so a positive
                // angle tips its top outwards.
                pose[part].Rotation = Quaternion.CreateFromAxisAngle(V(Cos(degrees), 0, -Sin(degrees)), tip * Degree);
                // The height is a throw under gravity. With a hash of 0 it peaks at about 0.9
                // after 0.45 seconds, and a larger hash throws the piece higher.
                var flight = away * (1.1f * eased + 1.2f * t) + V(0, (4 + 2 * Hash(i, 1)) * t - 4.4f * t * t, 0);
                pose[part].Move(upper ? flight : (away - V(0, 0.3f, 0)) * 0.8f * eased)
                    .Scale(1 - 0.99f * Ramp(t, upper ? 0.5f : 0.9f, Time - 0.05f));
            }
        });
    }

    static Figure Brush()
    {
        const float Height = 1.8f;
        var figure = new Figure { CompleteClips = true };
        var rays = figure.Child("rays", V(0, Height, -0.5f)).Add(Rays(1.9f), Light);
        var brush = figure.Child(EggLayout.BrushName, V(0, Height, 0));
        var source = Lessons.Toothbrush.Build();
        // Head and handle go through the same transform into one part, so the clips move the brush
        // as a whole.
        foreach (var (surface, finish) in source["brushHead"].Surfaces.Concat(source["brushHandle"].Surfaces))
            brush.Add(surface.At(0, -0.11f, -0.75f).Turned(90, 0, 0).Turned(0, -125, 0).Scaled(3, 1.6f, 3), finish);

        figure.Clip(EggLayout.AppearClip, 1.6f, (pose, t) =>
        {
            // The ramp begins at -1.6, so the clip starts halfway through it and the brush turns
            // once, from 360 degrees to 720. It ends with the tilt of 10 degrees that the idle
            // clip holds.
            pose[brush].Move(0, (Pop(t, 0, 1.1f) - 1) * 1.2f, 0).Scale(0.01f + 0.99f * Pop(t, 0, 0.7f))
                .Turn(0, 720 * Ramp(t, -1.6f, 1.6f), 0).Turn(0, 0, 10 * Ramp(t, 0.8f, 1.6f));
            // The rays end at -60 degrees, two steps of their symmetry, and so meet the idle clip,
            // which starts at 0.
            pose[rays].Turn(0, 0, -60 * t / 1.6f).Scale(0.01f + 0.99f * Pop(t, 0.2f, 1));
        });
        return figure.Clip(EggLayout.IdleClip, 3, (pose, t) =>
        {
            pose[brush].Move(0, 0.08f * Wave(t, 3), 0).Turn(0, 18 * Wave(t, 3), 10);
            pose[rays].Turn(0, 0, -10 * t);
        }, loop: true);
    }

    /// <summary>A sunburst that looks the same after a turn of 30 degrees.</summary>
    static Surface Rays(float radius) => Surface.Join(12, i =>
        Grid(1, 4, (u, v) => V((u - 0.5f) * 0.3f * (v + 0.01f), v, 0) * radius)
            .Painted(p => ((Tint)"#FFFBD8").Alpha(0.85f * Ramp(p.Y, radius, radius * 0.4f))).Turned(0, 0, 30 * i));

    /// <summary>
    /// The pet's model has to be in the content folder already, as nothing here makes it.
    /// </summary>
    static void TakePortrait(string content)
    {
        // The studio stages models from files, so the half shell that the pet sits in is one for a moment.
        const string Cup = "Models/Adoption/Cup";
        var figure = new Figure();
        var cup = figure.Child("cup");
        // The cup is moved only after this call, because AddPiece takes the part's position off
        // the geometry and would cancel a move made earlier.
        Eggshell.AddPiece(cup, -180, 180, upper: false);
        (cup.Scale, cup.Position) = (V(0.78f, 0.5f, 0.66f), V(-0.03f, -0.17f, 0.05f));
        figure.Save(content, Cup);

        using var studio = new Sheets.Studio();
        var picture = studio.Shoot(new(640, 640) { Transparent = true, Yaw = -8, Pitch = 6 },
            Sheets.Studio.Stage(PetLayout.ModelPath, "adoptionHatch", 3.2f), Sheets.Studio.Stage(Cup));
        Sheets.Studio.Save(picture, Path.Combine(content, CertificateLayout.PortraitPath + ".png"));
        File.Delete(Path.Combine(content, Cup + ".glb"));
    }
}
