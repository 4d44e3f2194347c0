namespace SteadyHand.Services;

/// <summary>The room that ads take on the 1080 x 1920 layout, so that screens can keep clear of it.</summary>
public static class AdSpace
{
    /// <summary>The standard banner spans the bottom of the screen.</summary>
    public const float BannerHeight = 150;

    /// <summary>A collapsible banner opens this high, until the player folds it.</summary>
    public const float ExpandedBannerHeight = 500;

    public const float RectangleWidth = 840;
    public const float RectangleHeight = 700;

    /// <summary>Between the medium rectangle and its edge of the screen.</summary>
    public const float RectangleMargin = 110;

    /// <summary>The audio ad's square, which keeps to the middle of the place that a screen gives it.</summary>
    public const float AudioIconSide = 170;
}
