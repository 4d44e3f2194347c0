namespace SteadyHand.Game.Gameplay;

/// <summary>The node layers of the play view. The salon's camera must leave both out.</summary>
public static class Layers
{
    /// <summary>Seen by the play camera.</summary>
    public const int Play = 8;

    /// <summary>The ink itself: also seen by the result camera, and so printed on the guest.</summary>
    public const int Tattoo = 9;

    public const int PlayMask = 1 << Play | 1 << Tattoo;
}

/// <summary>What lies over what in the play view. A guest being pierced is at 0, and the tools just above.</summary>
// csharpier-ignore
public static class SkinOrder
{
    public const int Stencil = -900;
    public const int Preview = -890;
    public const int ColorLayer = -880;

    // Each part of a level has these three, PartSpan above those of the part before.
    public const int Regions = -800;
    public const int Special = -720;
    public const int Outline = -710;
    public const int PartSpan = 100;

    public const int Guide = -500;
    public const int OutlineLayer = -490;

    /// <summary>The limb's grain and shading lie over the ink, which is how it comes to look sunk into the skin.</summary>
    public const int Limb = -400;
    public const int Sleeve = -395;
    public const int Shine = -390;
    public const int Hair = -380;
    public const int HennaSheet = -370;
    public const int Foam = -360;

    /// <summary>Under the markers and the tool: the next line starts while it is still up.</summary>
    public const int Praise = -355;
    public const int Markers = -350;
    public const int Flourishes = 100;
}
