/*
 * Reads the remote theme flag when the component is created, then either shows or hides its node
 * or swaps its image.
 */
namespace SteadyHand.Game.Core;

public enum ChangeThemeType
{
    EnableOrDisable,
    ChangeSprite,
}

/// <summary>Dresses its node for the seasonal theme.</summary>
public sealed class LocalizeNoel : Component
{
    public ChangeThemeType changeThemeType;

    /// <summary>The node shows out of season instead.</summary>
    public bool isInvert;

    public Sprite? sprNormal;
    public Sprite? sprTheme;

    protected override void OnCreate()
    {
        bool isInSeason = RemoteConfig.Instance.isEnableNoelTheme == 1;
        // Visible when the two differ: in season with isInvert false, or out of season with
        // isInvert true.
        if (changeThemeType == ChangeThemeType.EnableOrDisable)
            Node.SetActive(isInSeason != isInvert);
        else if (Node.Get<Image>() is { } image)
        {
            image.Sprite = isInSeason ? sprTheme : sprNormal;
            // The two sprites may differ in size, so the image is resized to the new one.
            image.SetNativeSize();
        }
    }
}
