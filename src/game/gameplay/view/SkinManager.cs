namespace SteadyHand.Game.Gameplay;

/// <summary>
/// The close-up of the guest's limb. The camera clears to the skin's tone, and one picture laid over everything
/// supplies the shading, the grain and the bench around it, so that any tone costs nothing.
/// </summary>
public sealed class SkinManager(Camera camera, SpriteRenderer imgBgSkin, Node studio)
    : SingletonMonoBehavior<SkinManager>
{
    const float BigLimbScale = 2.3f;
    const float DarkSkin = 0.52f;

    Color tone = Color.Hex(0xF2B995);

    public void ApplySkin(Color skinTone)
    {
        camera.Background = tone = skinTone;
        bool isDark = skinTone.G < DarkSkin;
        SkinMaterials.Stencil.Color = isDark
            ? SkinMaterials.Lilac.WithAlpha(0.38f)
            : SkinMaterials.Violet.WithAlpha(0.32f);
    }

    /// <summary>Without the limb there is a backdrop, for the guest to stand before while being pierced.</summary>
    public void SetEnableStateSkin(bool isShown)
    {
        imgBgSkin.Enabled = isShown;
        studio.SetActive(!isShown);
    }

    protected override void OnStart()
    {
        ApplySkin(tone);
        GameManager.Instance?.onStartComeFromLobbyToGameAfterLoadedLevel += FitLimb;
    }

    void FitLimb() => imgBgSkin.Node.Scaled(GameManager.isBigTattooLevel ? BigLimbScale : 1);
}
