/*
 * Defines the four shop tabs by giving BaseShop an item kind, the player's slot, a cell count, a
 * table and a preview scale. The gun tab also falls back to its first cell and has separate icons
 * for chosen cells, while the trail tab has a button that equips nothing. The fields of that
 * button must be filled, as ShopElementLayout.NoTrail does, before Init hooks up the click.
 */
using static SteadyHand.Game.Core.DataConfig;
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Game.Meta;

public sealed class ShopGun() : BaseShop(ShopItemType.GUN, CURRENT_ITEM_ID, CURRENT_AMOUNT_TATTOO_GUN_AVAILABLE)
{
    protected override ShopItemData[] allItemData => Tables.AllTattooGun;
    /// <summary>
    /// An equipped gun without a cell gives -1, which becomes 0, so the tab opens on the first gun.
    /// </summary>
    protected override int OpeningIndex => Math.Max(0, base.OpeningIndex);
    protected override float PreviewScale => 0.8f;

    protected override Sprite? GetAvatarIcon(int index) => ResourceManager.Instance.GetGunIconByIndex(index);

    protected override Sprite? GetAvatarShadow(int index) => ResourceManager.Instance.GetHighlightIconByIndex(index);
}

public sealed class ShopFoarmSpray()
    : BaseShop(ShopItemType.FOARM_SPRAY, CURRENT_SPRAY_FOAM, CURRENT_AMOUNT_SPRAY_AVAILABLE)
{
    protected override ShopItemData[] allItemData => Tables.AllSprayBottleData;
    protected override float PreviewScale => 0.45f;
}

public sealed class ShopCleanPad()
    : BaseShop(ShopItemType.CLEANER, CURRENT_CLEAN_PAD, CURRENT_AMOUNT_CLEANPAD_AVAILABLE)
{
    protected override ShopItemData[] allItemData => Tables.AllCleanPadData;
    protected override float PreviewScale => 0.6f;
}

/// <summary>The one kind of item that the player may go without.</summary>
public sealed class ShopTrailFx() : BaseShop(ShopItemType.TRAIL_FX, CURRENT_TRAIL_FX, CURRENT_AMOUNT_TRAIL_AVAILABLE)
{
    /// <summary>
    /// Stored in the slot as if it were an item's id, so a real trail with id 0 would be taken for
    /// none.
    /// </summary>
    const int NoTrail = 0;

    internal Button btnOffTrail = null!;
    internal Node objBeChoosenOff = null!;

    protected override ShopItemData[] allItemData => Tables.AllTrailFxData;

    public override void Init(UI_Shop uiShop)
    {
        base.Init(uiShop);
        btnOffTrail.Clicked += OnClickOffTrailButton;
    }

    public override void RefreshElements()
    {
        base.RefreshElements();
        UpdateOffTrailButton();
    }

    void OnClickOffTrailButton() => Equip(NoTrail);

    void UpdateOffTrailButton()
    {
        // The button works only while a trail is on, and the tick is its opposite, so the two
        // cannot disagree.
        btnOffTrail.Interactable = GetIdItemEquipping() != NoTrail;
        objBeChoosenOff.SetActive(!btnOffTrail.Interactable);
    }
}
