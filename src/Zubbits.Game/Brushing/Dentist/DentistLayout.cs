/*
 * Assembles the visit to the dentist as one node and hands its cameras, patient, mirror and labels
 * to DentistRoomController, which runs it. Build seats a PetDouble in the room, moves the room to
 * its origin and only then hangs the mirror's camera under the mouth camera. The title and the
 * dialog are separate groups on the same overlay: DentistController puts the title away, while the
 * room's controller pages through the dialog.
 */
using static Norvell.Tivora.Zubbits.DentistRoomController;
using static Norvell.Tivora.Zubbits.localStringID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The dentist's scene: the room with its chair, mirror and cameras, the title, and what the dentist says.</summary>
static class DentistLayout
{
    /// <summary>Well away from the child's own pet, which stays at the origin.</summary>
    static readonly Vector3 RoomOrigin = new(0, -60, 0);

    /// <summary>
    /// The order counts: DentistRoomController.PageOfText gives each text its page by its index
    /// here, three for the first page, two for the second and three for the last. A text added here
    /// needs an entry there.
    /// </summary>
    static readonly localStringID[] Speech =
    [
        DentistSpeech1_1, DentistSpeech1_2, DentistSpeech1_3, DentistSpeech2_1, DentistSpeech2_2,
        DentistSpeech3_1, DentistSpeech3_2, DentistSpeech3_3,
    ];

    public static Node Build()
    {
        var model = Assets.Require<Model>("Places/Dentist");
        var room = model.Instantiate().With(new ClipPlayer(model.Clip("idle").Looping()) { PlayOnEnable = true });
        var patient = PetDouble.Build("Patient", PetDouble.MouthOpen);
        patient.LocalScale = new(PetScale);
        room.Require("seat").Holding(patient);
        room.Holding(
            View("RoomCamera", new(0, 2.1f, 8.6f), new(0, 1.2f, 0), new() { FieldOfView = 24 }).As(out var wide),
            View("MouthCamera", new(0.1f, 1.62f, 3.6f), new(0.1f, 1.36f, 0.2f), new() { FieldOfView = 23 })
                .Inactive().As(out var close));
        // Must come before Reflection, which converts points measured from RoomOrigin into the
        // mouth camera's space and would place the mirror's view wrongly if the room moved
        // afterwards.
        room.LocalPosition = RoomOrigin;
        close.AddChild(Reflection(room.Require("mirrorGlass"), close));

        var dialog = Dialog(out var lines);
        return new Node(OverlayManager.DentistScene)
            .Holding(room, Overlay("DentistScreen", UiLayer.Pages,
                Group("Glass").Touchable(), Sparkles().As(out var sparkles), dialog, Title()))
            .With(new HomeCurtain(), new DentistRoomController
            {
                _glimmo = patient.Require<Animator>(),
                _mirror = room.Require("mirror").Add(MirrorMoves()),
                _mainCamera = wide.Require<Camera>(),
                _mouthCamera = close.Require<Camera>(),
                _dialogPanel = dialog,
                _dialogText = lines,
                sparkles = sparkles,
            });
    }

    /// <summary>
    /// The aim is a point, not a direction, in the same space as the position: RoomCamera at (0,
    /// 2.1, 8.6) aimed at (0, 1.2, 0) looks along (0, -0.9, -8.6).
    /// </summary>
    static Node View(string name, Vector3 from, Vector3 aim, Camera camera) =>
        new Node(name) { LocalPosition = from, LocalRotation = Rotations.Facing(aim - from) }.With(camera);

    /// <summary>The mirror's view. A square picture is flipped upside down, so its camera stands on its head.</summary>
    static Node Reflection(Node glass, Node mouthCamera)
    {
        var picture = new RenderTexture(256, 256);
        var view = View("MirrorCamera", mouthCamera.ToLocal(RoomOrigin + new Vector3(0.3f, 1.72f, 1.1f)),
            mouthCamera.ToLocal(RoomOrigin + new Vector3(0, 1.42f, 0.2f)), new() { FieldOfView = 30, Target = picture });
        // HSymmetry turns (x, y) into (x, -y) for this picture, whose aspect is 1, and the half
        // turn makes that (-x, y): left and right swapped, as in a mirror.
        view.Rotate(new(0, 0, 180));
        return view.With(new HSymmetry(), new MirrorGlass(glass.Require<MeshRenderer>(), picture));
    }

    /// <summary>
    /// The resting state has no clip. The peek lifts the mirror by 0.1 and lowers it again in 2.4
    /// seconds, and its first and last positions are equal so that the loop doesn't jump.
    /// </summary>
    static Animator MirrorMoves() => new(new AnimatorLayer(
        new AnimatorState(MirrorRest),
        new AnimatorState(MirrorPeek, new AnimationClip(MirrorPeek,
        [
            Track.Of(null, AnimatedProperty.Position, (0, new Vector3(0.56f, 1.44f, 0.7f)),
                (1.2f, new Vector3(0.52f, 1.54f, 0.7f)), (2.4f, new Vector3(0.56f, 1.44f, 0.7f))).Smooth(),
            Track.Of(null, AnimatedProperty.Scale, (0, new Vector3(0.38f))),
        ]).Looping())));

    /// <summary>
    /// The pill's button is discarded because DentistController takes any touch or key as the
    /// start, wherever it lands.
    /// </summary>
    static UiNode Title() => Group("DentistTitle",
            Banner("Title", UIRootGlimmoGoesToTheDentistText, 108).Sized(1400, 160).OneLine().CenteredOn(Anchor.Top, 0, -150),
            Pill("StartDentist", UIRootStartDentistButtonText, Theme.Go, out _, "play", 180)
                .Docked(Anchor.Bottom, 90).Silent().Pulsing())
        .With(new DentistController());

    static UiNode Dialog(out List<Label> lines)
    {
        // Each page's first text is a heading, the rest are body text. ToList builds the nodes
        // once; a lazy query would build a second set for the column, and the controller would
        // switch labels that aren't on screen.
        var texts = Speech.Select(id => (id is DentistSpeech1_1 or DentistSpeech2_1 or DentistSpeech3_1
            ? Heading(id.ToString(), id, 66)
            : Body(id.ToString(), id, 50)).Aligned(Anchor.Left).OneLine().Stretched()).ToList();
        lines = texts.ConvertAll(text => text.Require<Label>());
        return Box("DentistDialog", 1580, 320,
                Illustration("Dentist", 440).At(Anchor.BottomLeft, -70, -10).Bobbing(6, 2.6f, tilt: 1.5f),
                Column(texts).Spaced(4).Sized(1050, 280).At(Anchor.Left, 390, 6),
                Emblem("next", Theme.Go, 132).Named("NextSpeech").CenteredOn(Anchor.Right, -50, 0).Pulsing(0.08f))
            .Backed(Theme.Cream.Card).At(Anchor.Bottom, 30, Theme.Margin).Inactive();
    }

    /// <summary>
    /// Seven icons in steps of 30 degrees make a half ellipse: the first at (400, 100), the fourth
    /// on top at (0, 480), the last at (-400, 100). The sizes repeat 90, 120, 150.
    /// </summary>
    static UiNode Sparkles() => Group("Sparkles", Enumerable.Range(0, 7).Select(i =>
        Icon("sparkle", 90 + i % 3 * 30).Tinted(i % 2 == 0 ? Theme.Reward : Color.White)
            .At(400 * MathF.Cos(i * MathF.PI / 6), 100 + 380 * MathF.Sin(i * MathF.PI / 6))
            .With(new Bob { Swell = 0.3f, Period = 1.1f, Phase = i * 0.37f, Tilt = 12 }))).Inactive();
}
