namespace SteadyHand.Game.Meta;

// What the rest of the game may ask while the shop is closed.
public sealed partial class UI_Shop
{
    const string KEY_SAVED_ITEM_PROGRESSED = "UI_Shop_SaveItemProgressed_{0}";
    const string KEY_CACHED_SHOWED_TUT_AT_SHOP = "UI_Shop_KEY_CACHED_SHOWED_TUT_AT_SHOP";

    public static bool IsShowedTut => Store.Has(KEY_CACHED_SHOWED_TUT_AT_SHOP);

    /// <summary>The item has been earned by playing, and waits here to be claimed with an ad.</summary>
    public static void AddItem(int id) => Store.SetInt(ClaimableKey(id), 1);

    public static bool IsCachedItem(int id) => Store.Has(ClaimableKey(id));

    public static void DeleteKey(int id) => Store.Delete(ClaimableKey(id));

    static string ClaimableKey(int id) => string.Format(KEY_SAVED_ITEM_PROGRESSED, id);
}
