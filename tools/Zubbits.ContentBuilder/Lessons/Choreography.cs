using Norvell.Tivora.Zubbits;
using Zubbits.ContentBuilder.Modelling;
using Zubbits.Engine;
using static Zubbits.ContentBuilder.Modelling.Sculpt;

namespace Zubbits.ContentBuilder.Lessons;

/// <summary>Turns the route into the clips of the brush, the pet's head and the camera.</summary>
sealed class Choreography(OpenMouth mouth, Pass[] route)
{
    const float Length = LessonPlayer.standardBrushTime;

    // The game's camera closes on its targets with this time constant, so they run ahead of where it should be.
    const float CameraLag = 0.5f;

    // The head turns this share of the way, and the camera goes the rest.
    const float HeadShare = 0.42f;

    // From the tooth to the camera, at which a quarter of the mouth fills the picture.
    const float CloseUp = 1.22f;

    Stance Wide => new(mouth.Middle + V(0.8f, -0.25f, 0.55f), Rotations.Facing(V(0.8f, -1, 0.1f), V(1, 0.8f, 0)),
        mouth.Middle + V(0, 0.22f, 0.2f), Vector3.UnitZ, 3.1f);

    public void Save(string content)
    {
        var brush = Toothbrush.Build();
        brush.Clip(LessonPlayer.brushAnimationClip, Length, (pose, t) =>
        {
            var (stance, turn) = (At(t), HeadTurn(t));
            (pose["brush"].Position, pose["brush"].Rotation) = (Turned(stance.Tip, turn), turn * stance.Grip);
            pose["foam"].Scale(Scrubbing(t));
        }, framesPerSecond: 20).Save(content, LessonStageLayout.BrushPath);

        var rig = new Figure();
        var (camera, aim) = (rig.Child("cameraPosition"), rig.Child("cameraAim"));
        var bones = mouth.Arches.Concat(mouth.Teeth).Append(mouth.Head).ToDictionary(bone => bone, bone => rig.Child(bone.Name));
        rig.Clip("head", Length, (pose, t) =>
        {
            pose[bones[mouth.Head]].Rotation = HeadTurn(t) * mouth.Head.LocalRotation;
            var stance = At(t);
            mouth.Arrange(stance.Twist, stance.Splay);
            foreach (var tooth in mouth.Teeth)
                pose[bones[tooth]].Rotation = tooth.LocalRotation;
            foreach (var arch in mouth.Arches)
                (pose[bones[arch]].Position, pose[bones[arch]].Rotation) = (arch.LocalPosition, arch.LocalRotation);
        }, framesPerSecond: 20);
        rig.Clip(LessonPlayer.cameraAnimationClip, Length, (pose, t) =>
        {
            Vector3 Ahead(Func<float, Vector3> path) =>
                path(t) + (path(t + 0.1f) - path(Math.Max(t - 0.1f, 0))) / 0.2f * CameraLag * Ramp(t, 0.2f, 0.5f);
            Vector3 Place(float time) => Turned(Watched(time).Camera, HeadTurn(time));

            pose[camera].Position = Ahead(Place);
            pose[aim].Position = Place(t) - Ahead(time => Vector3.Transform(Watched(time).View, HeadTurn(time)));
        }, framesPerSecond: 10).Save(content, LessonStageLayout.RigPath);
    }

    Vector3 Turned(Vector3 point, Quaternion turn) => mouth.Head.Position + Vector3.Transform(point - mouth.Head.Position, turn);

    Quaternion HeadTurn(float t)
    {
        var view = Watched(t).View;
        return Euler(HeadShare * MathF.Asin(view.Y) / Degree, 0, 0)
            * Euler(0, -HeadShare * MathF.Atan2(view.X, view.Z) / Degree, 0);
    }

    /// <summary>
    /// The camera glides where the brush steps from tooth to tooth, and draws back to show a change of quarter.
    /// </summary>
    Stance Watched(float t)
    {
        var (pass, from) = PassAt(t);
        var along = pass.Teeth.Length - 1;
        var stance = from.Towards(
            On(pass, along * Progress(t, pass.Arrival, pass.End - 0.6f)), Ramp(t, pass.Start, pass.Arrival + 0.4f));
        var drawnBack = pass switch
        {
            { OpensQuarter: true, Quarter: > 0 } => 0.7f * Bump(t, pass.Start, pass.Arrival + 0.9f),
            { Surface: SurfaceLocation.Inside } => 0.25f * Bump(t, pass.Start - 0.3f, pass.Arrival + 0.5f),
            _ => 0,
        };
        return stance.Towards(Wide, Math.Max(drawnBack, Ramp(t, route[^1].End, Length)));
    }

    Stance At(float t)
    {
        var (pass, from) = PassAt(t);
        var place = Enumerable.Range(1, pass.Teeth.Length - 1)
            .Sum(next => Ramp(t - pass.Arrival - pass.Dwell * next, -0.25f, 0.25f));
        var stance = from.Towards(On(pass, place), Ramp(t, pass.Start, pass.Arrival));

        // On its way the brush swings through the gap between the jaws, clear of the teeth.
        var gap = stance.Tip with { Y = mouth.Middle.Y } + V(0, 0, 0.1f);
        var tip = Vector3.Lerp(stance.Tip, gap, 0.7f * Arc(t, pass.Start, pass.Arrival));
        var scrub = Technique.Of(pass.Surface).Scrub(t) * Scrubbing(t);
        stance = stance with { Tip = tip + Vector3.Transform(V(scrub.X, 0, scrub.Y), stance.Grip) };
        return stance.Towards(Wide, Ramp(t, route[^1].End, Length - 0.4f));
    }

    /// <summary>1 while the bristles are on the teeth, and 0 on the way between passes.</summary>
    float Scrubbing(float t) => route.Sum(pass => Hold(t, pass.Arrival, pass.End));

    (Pass Pass, Stance From) PassAt(float t)
    {
        var index = Array.FindLastIndex(route, pass => pass.Start <= t);
        return (route[index], index == 0 ? Wide : On(route[index - 1], route[index - 1].Teeth.Length - 1));
    }

    /// <param name="place">Along the pass's teeth, from 0.</param>
    Stance On(Pass pass, float place)
    {
        var before = Math.Min((int)place, pass.Teeth.Length - 2);
        return OnTooth(pass, before).Towards(OnTooth(pass, before + 1), place - before);
    }

    Stance OnTooth(Pass pass, int place)
    {
        var (tooth, technique, back) =
            (mouth.Tooth(pass.Teeth[place]), Technique.Of(pass.Surface), place / (pass.Teeth.Length - 1f));

        // The row bends most at the front.
        var round = back * (1.6f - 0.6f * back);

        // Turned from the start, the row would carry its front tooth across to the wrong side of the nose.
        var (twist, splay) = (-pass.Side * technique.Twist * round, Math.Sign(tooth.Parent!.Up.Y) * technique.Splay);
        mouth.Arrange(twist, splay);
        Vector3 Direction(Vector2 atFront, Vector2 atBack)
        {
            var (angles, arch) = (Vector2.Lerp(atFront, atBack, round), tooth.Parent!);
            var cheek = Vector3.Cross(arch.Up, arch.Forward) * Math.Sign(arch.Up.Y) * pass.Side;
            return (arch.Forward * Cos(angles.X) + cheek * Sin(angles.X)) * Cos(angles.Y) + arch.Up * Sin(angles.Y);
        }

        var tip = mouth.PointOn(pass.Teeth[place], pass.Surface);
        var bristles = tooth.Up * Cos(technique.Lean) + tooth.Forward * Sin(technique.Lean);
        var grip = Rotations.Facing(Direction(technique.HandleFront, technique.HandleBack), bristles);

        // Aiming a little towards the middle keeps enough of the mouth in the picture to tell where the brush is.
        var aim = Vector3.Lerp(tip, mouth.Middle, 0.16f);
        return new(tip, grip, aim, Direction(technique.ViewFront, technique.ViewBack), CloseUp - 0.15f * back, twist, splay);
    }
}
