/*
 * Dresses the pen in the equipped gun, in its outline or color version, and runs the gun while the
 * pen is in use.
 */
namespace SteadyHand.Game.Gameplay;

public enum SkinType
{
    Outline,
    Color,
}

public sealed class VirtualTattooPenObject(SkinType skinType) : VirtualPenObject(ObjectPenUsingType.Tattoo)
{
    public TattooGunSkin? currentSkin => transfCurrentSkin?.Get<TattooGunSkin>();

    protected override AssetReference SkinAt(int indexPrefab) =>
        skinType == SkinType.Color
            ? ResourceManager.Instance.GetColorGunAR(indexPrefab)
            : ResourceManager.Instance.GetTattooGunAR(indexPrefab);

    /// <summary>
    /// After a load the base calls this before ShowUse, so the gun's speed is set first.
    /// </summary>
    protected override void OnSkinWorn(Node skin) => currentSkin?.Init();

    protected override void ShowUse()
    {
        UpdatePosItem(IsInUse);
        currentSkin?.SetStateWorking(IsInUse);
    }
}
