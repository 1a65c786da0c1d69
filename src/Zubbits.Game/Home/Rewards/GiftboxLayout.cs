/*
 * Builds the whole gift box scene in code and wires it to a GiftboxController. The box, the item's
 * stage, the emitters and the hint are separate children of one root, so each can be switched on
 * and off without the others. Box, stage and hint start inactive and the tap target starts
 * disabled; the controller and GiftPointer wake them when needed. Clip events tie the particles to
 * the animation.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The gift box, on the ground to the left of the pet, with its item's rays, sparkles and confetti.</summary>
static class GiftboxLayout
{
    public const string ModelPath = "Gifts/Box", ItemPath = "Gifts/ItemStage", SpherePath = "Gifts/Sphere";
    /// <summary>
    /// The paper's name is appended directly, as in "Gifts/Paper/Streak", so the folder keeps its
    /// last slash.
    /// </summary>
    public const string PaperFolder = "Gifts/Paper/", ConfettiPath = "Gifts/Confetti";

    /// <summary>When the lid comes off, in step with the sound.</summary>
    public const float PopTime = 0.3f;

    const string Waiting = "waiting";

    static readonly Color Gold = Color.Hex(0xFFCB3D);

    public static Node Build()
    {
        var (model, stage) = (Assets.Require<Model>(ModelPath), Assets.Require<Model>(ItemPath));
        var confetti = Emitter("GiftConfetti", 0.8f, Gradient.OneOf(RewardsLayout.PartyColors), new()
        {
            Texture = Assets.Require<Texture>(ConfettiPath),
            Burst = 64,
            Duration = 0,
            Spread = 55,
            Speed = (3, 9),
            Drag = 2.4f,
            Gravity = new(0, -3.2f, 0),
            Lifetime = (1.6f, 2.6f),
            Size = (0.09f, 0.16f),
            Spin = 420,
            Fade = (0.02f, 0.2f),
        });
        var sparkles = Twinkles("ItemSparkles", 1.8f, rate: 22);
        var twinkles = Twinkles("BoxTwinkles", 0.8f, rate: 7);
        // State names double as the model's clip names. FallIn passes to the looping wait by
        // itself, while Open has no transition leading to it and starts only when OpenBox plays
        // it.
        var animator = new Animator(new AnimatorLayer(
            new(GiftboxController.FallIn, model.Clip(GiftboxController.FallIn).WithEvent(0.45f, _ => twinkles.Play()))
            {
                Transitions = [new(Waiting) { ExitTime = 1 }],
            },
            new(Waiting, model.Clip(Waiting).Looping()),
            new(GiftboxController.Open, model.Clip(GiftboxController.Open).WithEvent(PopTime, _ => confetti.Play()))));
        // The animator sits on the box, so giftboxAnimator.Node switches the box, its twinkles and
        // the tap target together. Confetti hangs on the root instead, and outlasts the box when
        // FadeAway switches it off.
        var box = model.Instantiate().Named("GiftboxModel").With(animator).Holding(twinkles.Node).Inactive();
        // Must stay below the root, because the handler looks for its controller among its
        // parents. The cube reaches from 0.15 below the box's origin to 1.25 above it. GiftPointer
        // measures from this node too, so its 1.05 puts the hand 1.6 above that origin.
        var target = new Node("GiftboxTarget") { LocalPosition = new(0, 0.55f, 0) }
            .With(new BoxCollider { Size = new(1.4f), Enabled = false })
            .With(new GiftboxInputHandler { Enabled = false }, out var input);
        // The stage model needs a clip "rise" and a child "attach", which carries the item.
        var item = stage.Instantiate().Named("GiftItem").With(new ClipPlayer(stage.Clip("rise")), out var rise).Inactive();
        var origin = new Node("ItemSpawnOrigin") { LocalPosition = new(0, 0.4f, 0) };

        return new Node("Giftbox") { LocalPosition = new(-1.8f, 0, 0.4f) }
            .Holding(box.Holding(target), item, origin, confetti.Node, sparkles.Node, Pointer(input))
            .With(new GiftboxController
            {
                giftboxAnimator = animator,
                inputHandler = input,
                itemSpawnOrigin = origin,
                itemAnimation = rise,
                itemAttachPoint = item.Require("attach"),
                itemSparkles = sparkles,
                habitatSpriteHolder = new(() => new Node("HabitatPicture").With(new SpriteRenderer())),
                plainSphere = Assets.Require<Model>(SpherePath),
                parentalLook = Look("Parental", Color.White),
                consumableLook = Look("Consumable", Color.Hex(0xFF5C7C)),
                durableLook = Look("Durable", Gold),
                streakLook = Look("Streak", Color.Hex(0xF0364F)),
                boxRenderers = [box.Require("carton").Require<MeshRenderer>(), box.Require("lid").Require<MeshRenderer>()],
                ribbonRenderers = [box.Require("bow").Require<MeshRenderer>()],
            });

        GiftboxController.Look Look(string paper, Color ribbon)
        {
            // All four looks start from the same two materials. Without the copies, each look
            // would overwrite the paper and ribbon colour of the one before.
            var look = new GiftboxController.Look(model.Material("Box").Copy(), model.Material("Ribbon").Copy());
            (look.Box.Texture, look.Ribbon.Color) = (Assets.Require<Texture>(PaperFolder + paper), ribbon);
            return look;
        }
    }

    /// <summary>
    /// GiftPointer sits on the overlay and not on the hand, so it keeps counting while the hand is
    /// off. The bobbing is on the inner picture, since GiftPointer sets the outer box's position
    /// anew while the hand shows.
    /// </summary>
    static UiNode Pointer(GiftboxInputHandler gift) => Overlay("GiftHint", UiLayer.Home,
            Box("GiftPointer", 0, 0,
                    Picture("Hand", Theme.Round, 156, 156).Holding(Emblem("hand", Theme.Reward, 138).Turned(180))
                        .At(0, 0).Bobbing(20, 0.9f))
                .At(0, 0).Inactive().As(out var hand))
        .With(new GiftPointer { Gift = gift, Hand = hand });

    static ParticleEmitter Twinkles(string name, float height, float rate) =>
        Emitter(name, height, Gradient.OneOf(Color.White, Color.Hex(0xFFF2A8)), new()
        {
            Texture = ParticleTextures.Sparkle,
            Rate = rate,
            Area = new(0.95f),
            Speed = (0.1f, 0.4f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.16f, 0.36f),
            Fade = (0.35f, 0.4f),
        });

    /// <summary>
    /// Nothing plays on being enabled: clip events start the confetti and the box's twinkles, and
    /// HandOver starts the item's sparkles.
    /// </summary>
    static ParticleEmitter Emitter(string name, float height, Gradient colors, ParticleStyle style) =>
        new Node(name) { LocalPosition = new(0, height, 0) }
            .Add(new ParticleEmitter { Style = style, StartColor = colors, PlayOnEnable = false });
}
