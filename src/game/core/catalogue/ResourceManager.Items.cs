namespace SteadyHand.Game.Core;

// Every list here goes by an item's indexPrefab.
public sealed partial class ResourceManager
{
    public AssetReference[] allRefGunsPrefab = [];
    public AssetReference[] allRefColorGunsPrefab = [];

    /// <summary>Templates of the sprays, sponges, trails, lasers and the razor.</summary>
    public AssetReference[] allRefAccessoriesPrefab = [];

    /// <summary>The template that shows trails off in the shop.</summary>
    public AssetReference? trailFxPreview;

    /// <summary>Builds the effect of each accessory that is a trail.</summary>
    public Func<Node>?[] objectsTrailFx = [];

    public IReadOnlyList<Sprite> allGunIcon = [];
    public IReadOnlyList<Sprite> allGunIconHighlight = [];
    public IReadOnlyList<Sprite> allItemIcon = [];

    public AssetReference GetTattooGunAR(int index) => AtOrFirst(allRefGunsPrefab, index);

    public AssetReference GetColorGunAR(int index) => AtOrFirst(allRefColorGunsPrefab, index);

    public AssetReference GetAccessoriesAR(int index) => AtOrFirst(allRefAccessoriesPrefab, index);

    public AssetReference GetItemARInShop(int index, ShopItemType shopItemType) =>
        shopItemType == ShopItemType.GUN ? GetTattooGunAR(index) : GetAccessoriesAR(index);

    public Sprite? GetGunIconByIndex(int index) => allGunIcon.ElementAtOrDefault(index);

    public Sprite? GetHighlightIconByIndex(int index) => allGunIconHighlight.ElementAtOrDefault(index);

    public Sprite? GetAccessoriesIconByIndex(int index) => allItemIcon.ElementAtOrDefault(index);

    public Sprite? GetItemSpriteIconById(int id)
    {
        var item = Tables.GetItemDataById(id);
        return item.shopItemType switch
        {
            ShopItemType.GUN => GetGunIconByIndex(item.indexPrefab),
            ShopItemType.LINE_COLOR => sprLineColor,
            _ => GetAccessoriesIconByIndex(item.indexPrefab),
        };
    }

    /// <summary>Null, and nothing is made, if there is no such trail.</summary>
    public Node? GetInstanceTrailFxByIndex(int index, Node parent) =>
        objectsTrailFx.ElementAtOrDefault(index) is { } build ? parent.Add(build()) : null;

    static AssetReference AtOrFirst(AssetReference[] references, int index) =>
        references.ElementAtOrDefault(index) ?? references[0];
}
