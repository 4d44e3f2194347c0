/*
 * Fills in the labels and stars that describe the chosen shop item, with its figures or with
 * question marks. One rarity decides the number of stars, the rarity word and the colour of the
 * two upper labels.
 */
namespace SteadyHand.Game.Meta;

public sealed class UIStatPanel : Component
{
    internal Label txtItemName = null!;
    internal Label txtRarity = null!;
    internal Label txtSpeed = null!;
    internal Label txtMoneyBonus = null!;
    internal Node[] allObjectStars = [];
    internal Node objFigures = null!;

    public void SetUpItemType(ShopItemRarity rarity, float speed, float tipBonus, string itemName)
    {
        ShopElement.ShowRank(allObjectStars, rarity);
        txtRarity.Translate($"{rarity}");
        txtItemName.Translate(itemName);
        txtRarity.Color = txtItemName.Color = DataConfig.RARITY_COLOR[(int)rarity];
        // At most one decimal is kept, so a speed of 7 shows as 7 and not 7.0.
        txtSpeed.Text = string.Create(StringHelper.Numbers, $"{speed:0.#}");
        txtMoneyBonus.Text = string.Create(StringHelper.Numbers, $"+{tipBonus:0.#}%");
    }

    /// <summary>
    /// Only the texts change; the stars and colours stay as the last SetUpItemType left them.
    /// </summary>
    public void SetUpNotAvailableItem() =>
        txtItemName.Text = txtRarity.Text = txtSpeed.Text = txtMoneyBonus.Text = "???";

    /// <summary>A trail is only for show: it has no speed and earns no tips.</summary>
    public void SetFiguresShown(bool isShown) => objFigures.SetActive(isShown);
}
