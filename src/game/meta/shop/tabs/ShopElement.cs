/*
 * Shows one shop item as a cell with a locked and an unlocked face, a tick when equipped and a
 * border when chosen. ShopElementLayout.Build fills in the fields; BaseShop then calls Init and
 * SetImageIcon once, and the state setters whenever the tab refreshes. SetUnlockState has to run
 * before SetRankItem, which looks at the locked face to choose the background.
 */
namespace SteadyHand.Game.Meta;

/// <summary>One item on a shelf.</summary>
public sealed class ShopElement : Component
{
    public int id;

    internal Button btnOnClick = null!;
    internal Plate imgBG = null!;
    internal Node imgBorder = null!;
    internal Node objLocked = null!;
    internal Node objUnlocked = null!;
    internal Node objBeEquip = null!;
    internal Image imgIcon = null!;
    internal Image imgIconHighlight = null!;
    internal Image imgIconLocked = null!;
    internal Label txtUnlockAtDay = null!;
    internal Node[] allStars = [];

    /// <summary>What it takes to get the item: a price, or the sign of where it is won.</summary>
    internal Node objTerms = null!;
    internal Image imgTerms = null!;
    internal Label txtTerms = null!;

    public static void ShowRank(Node[] stars, ShopItemRarity rarity)
    {
        // Rarity counts from 0, so rarity 0 lights one star and rarity 2 lights three.
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive((int)rarity >= i);
    }

    public void Init(int id, Action onClick)
    {
        this.id = id;
        Node.Name = $"item{id}";
        // The handler is added, not replaced, so a second Init would make one click act twice.
        btnOnClick.Clicked += onClick;
    }

    public void SetImageIcon(Sprite? icon, Sprite? highlight) =>
        (imgIcon.Sprite, imgIconLocked.Sprite, imgIconHighlight.Sprite) = (icon, icon, highlight);

    public void SetUnlockState(bool isUnlocked)
    {
        objUnlocked.SetActive(isUnlocked);
        objLocked.SetActive(!isUnlocked);
    }

    public void SetRankItem(ShopItemRarity rarity)
    {
        ShowRank(allStars, rarity);
        // The rarity is an index into sprBGUnlocked, so each rarity needs a skin there.
        imgBG.Skin = objLocked.ActiveSelf
            ? ShopElementLayout.sprBGNotUnlock
            : ShopElementLayout.sprBGUnlocked[(int)rarity];
    }

    public void SetOwnedState(bool isOwned)
    {
        // The faded material keeps 70% of the colour and mixes in 30% grey: pure red (1, 0, 0)
        // becomes about (0.79, 0.09, 0.09). Null goes back to plain drawing.
        imgIcon.Material = isOwned ? null : ShopElementLayout.shaderGrayScale;
        objTerms.SetActive(!isOwned);
    }

    public void SetBeEquippedState(bool isEquipped) => objBeEquip.SetActive(isEquipped);

    public void SetBeChoosingState(bool isChosen)
    {
        imgBorder.SetActive(isChosen);
        // The two icons lie in the same place, so one is hidden whenever the other shows.
        imgIcon.Node.SetActive(!isChosen);
        imgIconHighlight.Node.SetActive(isChosen);
    }

    public void SetTerms(ShopItemData item)
    {
        // The first match wins, so where an item is won counts before how it is bought: a
        // LUCKY_SPIN item marked WATCH_ADS still shows SPIN.
        var (icon, text) = item switch
        {
            // Whatever its usual way, an item that the end-screen bar has earned costs one ad, as its buttons say.
            _ when UI_Shop.IsCachedItem(item.id) => ("ad", "CLAIM"),
            { whereToUnlock: WhereToUnlock.WIN_LEVEL } => ("trophy", "PLAY"),
            { whereToUnlock: WhereToUnlock.DAILY_REWARD } => ("ticket", "DAILY"),
            { whereToUnlock: WhereToUnlock.LUCKY_SPIN } => ("wheel", "SPIN"),
            { shopWayToBuyItem: ShopWayToBuyItem.WATCH_ADS } => ("ad", "x{0}"),
            { shopWayToBuyItem: ShopWayToBuyItem.NEW_STYLE_WATCH_ADS } => ("ad", "x1"),
            _ => ("coin", "{0}"),
        };
        imgTerms.Sprite = Theme.Art(icon);
        // The price is for the texts with {0}: a price of 3 gives x3 for ads and 3 for coins.
        txtTerms.Translate(text, item.price);
        txtUnlockAtDay.Translate(StringHelper.LEVEL_FORMAT_HOMEBASE, item.unlockAtLevel);
    }
}
