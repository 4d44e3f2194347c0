namespace SteadyHand.Services;

// csharpier-ignore
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2140),
        Paper = Color.Hex(0xFFF6E9),
        Coral = Color.Hex(0xFF6B6B),
        Teal = Color.Hex(0x22B8B0),
        Gold = Color.Hex(0xFFC53D),
        Plum = Color.Hex(0x8E5BD9),
        Leaf = Color.Hex(0x5CC95C),
        Sky = Color.Hex(0x6EC6FF),
        // Paper in shade, paper's edge, and ink for what matters less.
        Sand = Color.Hex(0xF5E2C8),
        Tan = Color.Hex(0xE3C39D),
        Faded = Color.Hex(0x7D6F92),
        // Plain ink over the warm salon turns brown, so what dims it leans to violet.
        Dusk = Color.Hex(0x231650);

    public static Color Shadow(float alpha = 0.25f) => Ink.WithAlpha(alpha);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}

/// <summary>A colour with a meaning, in the three shades that make a thing look thick.</summary>
// csharpier-ignore
public sealed record Tone(Color Light, Color Main, Color Lip)
{
    public static readonly Tone Go = new(Color.Hex(0x9BEA6E), Palette.Leaf, Color.Hex(0x2F9447)),
        Calm = new(Color.Hex(0x5FE3D2), Palette.Teal, Color.Hex(0x14808A)),
        Reward = new(Color.Hex(0xFFE680), Palette.Gold, Color.Hex(0xE08A1E)),
        Vip = new(Color.Hex(0xBE90F7), Palette.Plum, Color.Hex(0x6238A8)),
        Ad = new(Color.Hex(0xA6E2FF), Color.Hex(0x55B8FA), Color.Hex(0x2F82D0)),
        Warn = new(Color.Hex(0xFFA08F), Palette.Coral, Color.Hex(0xCC3F58)),
        Paper = new(Color.White, Palette.Paper, Palette.Tan),
        Off = new(Color.Hex(0xD9D3E3), Color.Hex(0xB7AEC7), Color.Hex(0x897E9F));

    public static Tone Of(Color main) => new(main.Lighter(0.35f), main, main.Darker(0.32f));
}
