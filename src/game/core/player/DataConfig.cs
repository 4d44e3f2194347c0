/*
 * Fixed values with no logic: volume caps, item counts, a tag, name colours and the save's version
 * list. UserProfileController walks that list in order on start, migrating for each version not
 * yet marked in the store, so a new migration needs both an entry here and a case in Migrate.
 */
namespace SteadyHand.Game.Core;

public static class DataConfig
{
    public const float MUSIC_VOLUME_MAX = 0.5f;
    public const float MUSIC_BG_VOLUME_MAX = 0.45f;
    public const int CURRENT_AMOUNT_TATTOO_GUN_AVAILABLE = 17;
    public const int CURRENT_AMOUNT_ACCESSORIES_AVAILABLE = 27;
    public const int CURRENT_AMOUNT_SPRAY_AVAILABLE = 4;
    public const int CURRENT_AMOUNT_CLEANPAD_AVAILABLE = 4;
    public const int CURRENT_AMOUNT_TRAIL_AVAILABLE = 16;
    public const string TAG_SHAVE = "Shave";

    /// <summary>The versions that changed the save, oldest first.</summary>
    public static readonly string[] UPDATE_VERSION_NEED_CHANGE =
    [
        "1.0",
        "1.0.10",
        "1.0.17",
        "1.0.27",
        "1.0.36",
        "1.0.40",
        "1.0.54",
    ];

    /// <summary>The colour of an item's name, by <see cref="ShopItemRarity"/>.</summary>
    public static readonly Color[] RARITY_COLOR = [Color.White, new(0.1f, 0.67f, 1), new(0.917f, 0.125f, 1)];
}
