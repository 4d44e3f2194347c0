namespace SteadyHand.Game.Gameplay;

/// <summary>What a gun leaves in the air behind it: some kinds of particle, and perhaps a ribbon.</summary>
sealed record Trail(params ParticleEmitter[] Emitters)
{
    /// <summary>Stretched along the way that the gun has come.</summary>
    public Sprite? RibbonArt { get; init; }

    /// <summary>The effect itself. It uses up the emitters, so a trail is made anew for each copy.</summary>
    public Node ToNode()
    {
        var node = new Node("trail");
        if (RibbonArt is not null)
            node.Add(
                new TrailRenderer
                {
                    Sprite = RibbonArt,
                    Width = 0.8f,
                    Seconds = 0.85f,
                    Taper = [0.35f, 1, 1, 0.6f],
                    Colors = [Color.White, Color.White, Color.White.WithAlpha(0)],
                }
            );
        foreach (var emitter in Emitters)
        {
            (emitter.Loop, emitter.PlayOnEnable, emitter.WorldSpace) = (true, true, true);
            node.Add(emitter);
        }
        foreach (var renderer in node.GetAllInChildren<Renderer>())
            renderer.SortingOrder = ToolFigures.EffectOrder;
        return node;
    }

    /// <summary>A still of the effect for its icon: its particles growing along a swoosh.</summary>
    public Node ToPicture()
    {
        // csharpier-ignore
        (float X, float Y, float Size, float Turn)[] places =
        [
            (-0.82f, -0.82f, 0.30f, 20), (0.72f, -0.55f, 0.34f, -25), (-0.62f, 0.62f, 0.40f, 15),
            (-0.18f, -0.66f, 0.56f, -18), (-0.62f, -0.12f, 0.68f, 18), (0.36f, 0.34f, 1.25f, -10),
        ];
        var picture = new Node();
        if (RibbonArt is not null)
            picture.Add(new Node().Turned(0, 0, 42).With(new SpriteRenderer(RibbonArt) { Size = new(2.1f, 0.85f) }));
        for (int i = 0; i < places.Length; i++)
        {
            // The first emitter gives the large particles, and any others the small ones.
            int fromLargest = places.Length - 1 - i;
            var emitter = Emitters[fromLargest < 2 ? 0 : (fromLargest - 1) % Emitters.Length];
            var (x, y, size, turn) = places[i];
            var color = emitter.Colors.Length > 0 ? emitter.Colors[fromLargest % emitter.Colors.Length] : Color.White;
            var sprite = new SpriteRenderer(emitter.Sprite)
            {
                Size = new(size),
                Color = color,
                SortingOrder = 1 + i,
            };
            picture.Add(new Node().At(x, y).Turned(0, 0, turn).With(sprite));
        }
        return picture;
    }
}
