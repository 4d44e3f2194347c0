using System.Runtime.CompilerServices;
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>The ways in which the screens show a design.</summary>
public static class DesignCard
{
    static readonly Skin Print = new(
        new(Palette.Shadow(0.35f), 30, new Edges(4, 22, 4, -16)) { Blur = 12 },
        new(Palette.Ink, 30),
        new(Color.White, 24, 6) { Bottom = Palette.Paper }
    );

    /// <summary>A piercing has no design, and is shown by its emblem.</summary>
    public static Sprite? PictureOf(int idLevel) =>
        ResourceManager.Instance.GetRefImageLevel(idLevel) ?? ResourceManager.Instance.sprPiercing;

    /// <summary>Reads, in the background, the designs that a screen may show many of at once.</summary>
    public static Task Prewarm()
    {
        var tables = DefaultDataManager.Instance;
        var pictures = UserProfileController
            .Instance.Data.allLevelSaved.Keys.Concat(tables.allBigTattooLevelData.Select(level => level.idLevel))
            .Concat(tables.allMainLevelCustomMode)
            .Concat(tables.allSideLevelCustomMode)
            .Select(PictureOf)
            .ToList();
        return Task.Run(() => pictures.ForEach(picture => _ = picture?.Size));
    }

    /// <summary>None for a plain tattoo.</summary>
    public static Sprite? BadgeOf(LevelTypeByGameDesign type) =>
        type switch
        {
            LevelTypeByGameDesign.Piercing => Theme.Art("gem"),
            LevelTypeByGameDesign.Redo => Theme.Art("ending/redo"),
            LevelTypeByGameDesign.Vip => Theme.Art("crown"),
            _ => null,
        };

    /// <summary>A taped-up snapshot. Tint <paramref name="skin"/> to change what the picture lies on.</summary>
    public static Node Photo(
        float width,
        out Image picture,
        out Plate skin,
        [CallerArgumentExpression(nameof(picture))] string name = ""
    )
    {
        var (border, side) = (width * 0.06f, width * 0.88f);
        skin = new Plate(Skins.Flat(Color.White, 14)) { Color = Palette.Sand };
        return Theme
            .Surface(
                Print,
                Group(Theme.Picture((Sprite?)null, side, side).Fill(6).As(out picture, name))
                    .With(skin)
                    .Size(side)
                    .Pin(Anchor.Top, 0, -border),
                Theme.Picture("ending/tape", width * 0.42f, width * 0.14f).CenterOn(Anchor.Top).Turned(0, 0, 3)
            )
            .Named("photo")
            .Size(width, width * 1.1f);
    }

    /// <summary>A gilt frame, for the big tattoos. What it is given fills the canvas.</summary>
    public static Node Framed(float side, params ReadOnlySpan<Node> content) =>
        Group(Theme.Picture("ending/frame", side, side), Group(content).Named("canvas").Fill(side * 0.13f))
            .Named("frame")
            .Size(side);

    /// <summary>Three stars, of which <see cref="ShowStars"/> lights some.</summary>
    public static Node Stars(float size, out Node[] lit)
    {
        lit = [.. Enumerable.Range(0, 3).Select(_ => Theme.Icon("star", size))];
        return Row([.. lit.Select(star => Theme.Icon("star-empty", size).With(star))]).Named("stars").Gap(2);
    }

    public static void ShowStars(Node[] lit, int count)
    {
        foreach (var (index, star) in lit.Index())
            star.SetActive(index < count);
    }
}
