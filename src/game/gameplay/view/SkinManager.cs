namespace SteadyHand.Game.Gameplay;

/// <summary>
/// The close-up of the guest's limb. The camera clears to the skin's tone, and one picture laid over everything
/// supplies the shading, the grain and the bench around it, so that any tone costs nothing.
/// </summary>
public sealed class SkinManager(Camera camera, SpriteRenderer imgBgSkin, SpriteRenderer sleeve, Node studio)
    : SingletonMonoBehavior<SkinManager>
{
    const float BigLimbScale = 2.3f;
    const float DarkSkin = 0.52f;

    // From where the halo begins to where it is at its fullest, in the tone's green.
    const float HaloSpan = 0.22f;
    const float HaloAlpha = 0.55f;
    const float HaloLightening = 0.5f;

    Color tone = Color.Hex(0xF2B995);
    bool hasSleeves = true;

    public void ApplySkin(Color skinTone)
    {
        camera.Background = tone = skinTone;
        bool isDark = skinTone.G < DarkSkin;
        SkinMaterials.Stencil.Color = isDark
            ? SkinMaterials.Lilac.WithAlpha(0.38f)
            : SkinMaterials.Violet.WithAlpha(0.32f);
        float darkness = Maths.Clamp01((DarkSkin - skinTone.G) / HaloSpan);
        SkinMaterials.InkHalo.Set(
            "_Halo",
            Color.Lerp(skinTone, Color.White, HaloLightening).WithAlpha(darkness * HaloAlpha)
        );
    }

    /// <summary>A top with sleeves shows one rolled up, in its colour; any other leaves the arm bare.</summary>
    public void ApplyClothes(Garment<TopCut> top)
    {
        hasSleeves = top.Kind is TopCut.Tee or TopCut.Shirt;
        sleeve.Color = top.Color;
        sleeve.Enabled = hasSleeves && imgBgSkin.Enabled;
    }

    /// <summary>Without the limb there is a backdrop, for the guest to stand before while being pierced.</summary>
    public void SetEnableStateSkin(bool isShown)
    {
        imgBgSkin.Enabled = isShown;
        sleeve.Enabled = isShown && hasSleeves;
        studio.SetActive(!isShown);
    }

    protected override void OnStart()
    {
        ApplySkin(tone);
        GameManager.Instance?.onStartComeFromLobbyToGameAfterLoadedLevel += FitLimb;
    }

    void FitLimb() => imgBgSkin.Node.Scaled(GameManager.isBigTattooLevel ? BigLimbScale : 1);
}
