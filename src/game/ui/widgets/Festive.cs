using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

/// <summary>The lobby's dressing for the seasonal theme: each piece shows only while the theme is switched on.</summary>
public static class Festive
{
    /// <summary>Snow on the top edge of a button, in lumps of about one tile's width.</summary>
    public static Node SnowCapped(this Node button)
    {
        const float Lump = 180;
        float width = button.Box().Size.X * 0.94f;
        int lumps = Math.Max(1, (int)MathF.Round(width / Lump));
        float each = width / lumps;
        var caps = Row([.. Enumerable.Range(0, lumps).Select(_ => Theme.Picture("noel/snow-cap", each, each * 0.32f))])
            .Gap(-each * 0.08f)
            .CenterOn(Anchor.Top, 0, each * 0.07f);
        return button.With(Seasonal(caps, "noelSnowCap"));
    }

    /// <summary>Hangs along the top of the view.</summary>
    public static Node Garland() =>
        Seasonal(Theme.Picture("noel/garland", 1440, 200).Pin(Anchor.Top, 0, 0), "noelGarland");

    /// <summary>A sprig for the corner of a button.</summary>
    public static Node Holly(float size) =>
        Seasonal(Theme.Picture("noel/holly", size, size * 0.75f).Turned(0, 0, 12), "noelHolly");

    static Node Seasonal(Node node, string name) =>
        node.Named(name).With(new LocalizeNoel { changeThemeType = ChangeThemeType.EnableOrDisable });
}
