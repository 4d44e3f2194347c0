namespace SteadyHand.Services;

/// <summary>The theme's surfaces, coat by coat from the back.</summary>
public static class Skins
{
    public const float Round = Coat.Round;
    public const float Outline = 5;
    public const float Lip = 14;

    static readonly Color White = Color.White;

    public static readonly Skin Dialog = new(
        Shadow(72, drop: 22, blur: 20, alpha: 0.4f),
        new(Palette.Ink, 72),
        new(Palette.Tan, 66, 6),
        new(White, 66, new Edges(6, 6, 6, 26)),
        new(Palette.Paper, 62, new Edges(12, 14, 12, 26))
    );

    /// <summary>A hollow in paper, to hold a list or a picture.</summary>
    public static readonly Skin Well = new(
        new(Palette.Tan.WithAlpha(0.8f), 44),
        new(Palette.Sand, 42, new Edges(0, 8, 0, 0))
    );

    /// <summary>A dark hollow: the bed of a bar, a switch or a counter.</summary>
    public static readonly Skin Track = new(
        new(Palette.Ink, Round),
        new(Color.Hex(0x3A2D57), Round, Outline) { Bottom = Color.Hex(0x54437A) }
    );

    public static Skin Flat(Color color, float radius = Round) => new(new Coat(color, radius));

    /// <summary>A frame to lay over something chosen.</summary>
    public static Skin Ring(Color color, float radius = Round, float thickness = 10) =>
        new(new Coat(color, radius) { Stroke = thickness });

    public static Skin Card(Tone tone, float radius = 44) =>
        new(
            Shadow(radius, drop: 8, blur: 6, alpha: 0.18f),
            new(tone.Lip, radius),
            new(tone.Light, radius - 4, new Edges(4, 4, 4, 14)) { Bottom = tone.Main }
        );

    /// <summary>An outlined sticker: a tag, a dot, the fill of a bar.</summary>
    public static Skin Sticker(Tone tone, float radius = Round) =>
        new(
            new(Palette.Ink, radius),
            new(tone.Lip, radius - Outline, Outline),
            new(tone.Light, radius - Outline, new Edges(Outline, Outline, Outline, Outline + 6)) { Bottom = tone.Main }
        );

    internal static Skin Band(Tone tone) =>
        new(
            Shadow(36, drop: 10, blur: 6, alpha: 0.25f),
            new(Palette.Ink, 36),
            new(tone.Lip, 30, 6),
            new(tone.Light.Lighter(0.45f), 30, new Edges(6, 6, 6, 30)),
            new(tone.Light, 28, new Edges(6, 12, 6, 18)) { Bottom = tone.Main }
        );

    /// <summary>A button's outline and lip, whose top goes down with the face.</summary>
    internal static Skin ButtonBase(Tone tone, float radius, float sunk = 0) =>
        new(
            Shadow(radius, drop: 9 - sunk / 2, blur: 7, alpha: 0.3f),
            new(Palette.Ink, radius, new Edges(0, sunk, 0, 0)),
            new(tone.Lip, radius - Outline, new Edges(Outline, Lip + Outline, Outline, Outline))
        );

    internal static Skin ButtonFace(Tone tone, float radius, float glow = 0) =>
        new(
            new(tone.Light.Lighter(0.55f + glow), radius - Outline, Outline) { Bottom = tone.Main },
            new(
                tone.Light.Lighter(glow),
                radius - Outline - 2,
                new Edges(Outline + 2, Outline + 5, Outline + 2, Outline)
            )
            {
                Bottom = tone.Main.Lighter(glow),
            },
            new(White.WithAlpha(0.3f), radius - 16, 16) { Bottom = White.WithAlpha(0.06f), Until = 0.48f }
        );

    static Coat Shadow(float radius, float drop, float blur, float alpha) =>
        new(Palette.Shadow(alpha), radius, new Edges(2, drop + Lip, 2, -drop)) { Blur = blur };
}
