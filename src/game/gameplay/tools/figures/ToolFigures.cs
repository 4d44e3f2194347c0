/*
 * Builds the tool that stands for each pen type, as a node whose origin is the working tip. Build
 * picks a builder, which joins the fixed parts, such as grip, shadow, lights and particles, to a
 * VirtualPenObject. Once Init has been called, that component hangs the equipped skin under its
 * Holder, or under the figure itself if there is none. The offsets here bring the skin's working
 * point to the tip. Only renderers inside the skin count towards Extent, so shadows and effects
 * may reach beyond it.
 */
using static SteadyHand.Game.Gameplay.ToolPaints;

namespace SteadyHand.Game.Gameplay;

/// <summary>The figure that the pen holds for each of its kinds, and how it is held.</summary>
public static class ToolFigures
{
    /// <summary>Above the skin, and above a guest being pierced.</summary>
    public const int SortingOrder = 50;

    /// <summary>Under the model that the effect belongs to.</summary>
    internal const int EffectOrder = -1;

    const float BeamLength = 1.3f;
    const float JetLength = 1.7f;

    /// <summary>Leaning to the right and a little towards the player, like a pen in a right hand.</summary>
    static readonly Vector3 WritingGrip = new(-18, 0, -33);

    /// <summary>
    /// Makes a new figure on each call and returns its component rather than its node. The caller
    /// still has to call Init, without which the figure loads no skin and does not lean. A type
    /// without a case throws.
    /// </summary>
    public static VirtualPenObject Build(PenType type)
    {
        // The piercing kinds have no item slot, so no skin is loaded for them and the marker and
        // needle are attached here. Wearing a piercing shows no tool, only a bare node to move.
        var node = type switch
        {
            PenType.OUTLINE => Gun(SkinType.Outline),
            PenType.COLOR => Gun(SkinType.Color),
            PenType.FOAM_BUBBLE or PenType.OLD_FOARM_BUBBLE or PenType.ERASE_FOARM => Spray(),
            PenType.POLISHING or PenType.OLD_POLISHING or PenType.ERASE_POLISING => Sponge(),
            PenType.TICK_PIERCING => Held(new VirtualPenPiercing(ObjectPenUsingType.PiercingTick)).With(Marker()),
            PenType.PIERCING => Held(new VirtualPenPiercing(ObjectPenUsingType.Piercing)).With(Needle()),
            PenType.WEARING_PIERCING => new Node().With(new VirtualPenPiercing(ObjectPenUsingType.WearingPiercing)),
            PenType.LAZER_GUN => Laser(),
            PenType.RAZOR => Razor(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        node.Name = type.ToString();
        // The group places the whole figure at 50, so the -1 of the effects counts only against
        // the model inside it.
        return node.With(new SortingGroup { SortingOrder = SortingOrder }).Require<VirtualPenObject>();
    }

    /// <summary>The pen that marks piercing spots: upright, with its tip at the origin.</summary>
    public static Node Marker() => PiercingTools.MarkerMeshes.Value.ToNode("marker");

    static Node Needle() => PiercingTools.NeedleMeshes.Value.ToNode("needle");

    /// <summary>
    /// Init takes this angle as the rest pose, and UpdatePen sets the angle anew from it in each
    /// late update, so a turn given to the node after Init is lost.
    /// </summary>
    static Node Held(VirtualPenObject figure) => new Node { LocalEuler = WritingGrip }.With(figure);

    static Node Gun(SkinType skinType) =>
        Held(new VirtualTattooPenObject(skinType) { TurnsFromEdge = true }).With(CastShadow());

    static Node Spray()
    {
        const float Scale = 1 / Sprays.DisplayScale;
        var nozzle = new Vector3(JetLength, 0, 0);
        // Puts the nozzle, not the can's origin, at x = 1.7. Sprays.Nozzle is not multiplied by
        // Scale, so it has to be in the figure's units already.
        var holder = new Node("holder").At(nozzle - Sprays.Nozzle).Scaled(Scale);
        // Foam flies from the nozzle back along x to the tip. Lifetime is the distance over the
        // lowest speed, 1.7 / 7 = 0.24, so the slowest blob just arrives and one at 8.5 goes about
        // 0.36 too far.
        var jet = new ParticleEmitter
        {
            Sprite = Sprite.Load("trails/foam"),
            Rate = 70,
            Loop = true,
            Direction = -Vector3.UnitX,
            Spread = 13,
            Speed = (7, 8.5f),
            Lifetime = JetLength / 7,
            Size = (0.45f, 0.8f),
            SizeOverLife = [0.2f, 0.7f, 1],
            Angle = (0, 360),
            SortingOrder = EffectOrder,
        };
        var splash = new Node("targetTransform").With(Bubbles(rate: 14));
        var figure = new VirtualFoamObject(jet, splash, -Vector3.UnitZ) { Holder = holder, TurnsFromEdge = true };
        return new Node()
            .Turned(0, 0, 20)
            .With(figure)
            .With(holder, new Node("fxfoarmSpray").At(nozzle).With(jet).With(splash));
    }

    static Node Sponge()
    {
        const float Scale = 0.85f;
        // Brings the pad's middle onto the tip. The offset takes the same 0.85 as the pad, or a
        // change of size would push the pad off the tip.
        var holder = new Node("holder").At(0, -Sponges.Middle * Scale).Scaled(Scale / Sponges.DisplayScale);
        var shadow = new Node("shadow").At(0.25f, -0.35f).With(Shadow(new(3.8f, 3.4f)));
        return new Node()
            .Turned(8, 0, -8)
            .With(new VirtualAccessoryObject(ObjectPenUsingType.Cleaner) { Holder = holder })
            .With(holder, shadow);
    }

    static Node Laser()
    {
        var pink = Color.Hex(0xFF3D7F);
        // The tool's code never plays the sparks itself: PlayOnEnable starts them when the beam's
        // node is switched on.
        var sparks = new ParticleEmitter
        {
            Sprite = Sprite.Load("trails/sparkle"),
            Rate = 30,
            Loop = true,
            PlayOnEnable = true,
            WorldSpace = true,
            Speed = (1.5f, 4),
            Drag = 3,
            Lifetime = (0.2f, 0.45f),
            Size = (0.2f, 0.45f),
            SizeOverLife = [1, 0.2f],
            Colors = [Color.White, Color.Hex(Sun), Color.Hex(Rose)],
            SortingOrder = EffectOrder,
        };
        var beam = new Node("objLaser")
            .With(
                Light(pink, 0.9f, BeamLength * 2).At(0, BeamLength / 1.6f),
                Light(pink, 1.9f, 1.9f),
                Light(Color.White, 0.3f, BeamLength * 2.2f).At(0, BeamLength / 1.6f),
                Light(Color.White, 0.9f, 0.9f)
            )
            .With(sparks)
            .SetActive(false);
        // The laser models shine down from their own origin, so they hang one beam length, 1.3,
        // above the tip.
        var holder = new Node("holder").At(0, BeamLength);
        // The small light stays outside the beam's node, so it still glows while the tool is at
        // rest.
        return Held(new VirtualLaserAccessoryObject(beam) { Holder = holder, TurnsFromEdge = true })
            .With(holder, Light(pink, 0.4f, 0.4f), beam);

        static Node Light(Color color, float width, float height) =>
            new Node("light").With(
                new SpriteRenderer(Sprite.Glow)
                {
                    Color = color,
                    Size = new(width, height),
                    SortingOrder = EffectOrder,
                }
            );
    }

    static Node Razor()
    {
        // Covers the blade's edge, which lies along x through the origin. It starts disabled, and
        // VirtualRazorAccessoryObject enables it only during use.
        var blade = new Area(Rect.Around(Vector2.Zero, new(1.9f, 0.6f)))
        {
            Tag = DataConfig.TAG_SHAVE,
            IsProbe = true,
            Enabled = false,
        };
        var listener = new ChildColliderListener();
        var hairs = new ParticleEmitter
        {
            Sprite = Sprite.Load("trails/hair"),
            Burst = 3,
            WorldSpace = true,
            Shape = EmitterShape.Box,
            Extents = new(0.8f, 0.1f, 0),
            Speed = (0.5f, 2),
            Gravity = 9,
            Lifetime = (0.6f, 1),
            Size = (0.35f, 0.55f),
            Angle = (0, 360),
            Spin = (-240, 240),
            SortingOrder = EffectOrder,
        };
        // The model's handle rises from the edge, and -165 about z swings it down and slightly to
        // the right. The listener requires an Area on its own node, so the blade is attached
        // before it.
        return new Node()
            .Turned(12, 0, -165)
            .With(new VirtualRazorAccessoryObject(blade, listener, hairs))
            .With(new Node("collRazor").With(blade).With(listener), new Node("fxHairDrop").With(hairs));
    }

    static ParticleEmitter Bubbles(float rate) =>
        new()
        {
            Sprite = Sprite.Load("trails/bubble"),
            Rate = rate,
            Loop = true,
            WorldSpace = true,
            Radius = 0.5f,
            Speed = (0.5f, 1.6f),
            Gravity = -1,
            Lifetime = (0.5f, 0.9f),
            Size = (0.2f, 0.5f),
            SortingOrder = EffectOrder,
        };

    /// <summary>Falls from the tip away from the light, which is what makes the tool stand off the skin.</summary>
    static Node CastShadow() => new Node("shadow").At(1.05f, 1.75f).Turned(0, 0, -31).With(Shadow(new(1.3f, 5)));

    /// <summary>
    /// One step below the effects, at -2, so that glows and bubbles are drawn over the shadow.
    /// </summary>
    static SpriteRenderer Shadow(Vector2 size) =>
        new(Sprite.Glow)
        {
            Color = Palette.Shadow(),
            Size = size,
            SortingOrder = EffectOrder - 1,
        };
}
