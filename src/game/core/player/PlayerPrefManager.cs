/*
 * Maps each kind of saved value to its store key, so that key formats are kept in one place.
 * Values written through SetAndFlush are flushed at once; the other setters leave that to the
 * caller, as the profile's start-up does with one flush at the end. Changing a key format orphans
 * what existing saves hold under it.
 */
namespace SteadyHand.Game.Core;

/// <summary>The layout of the player's record in the store.</summary>
public static class PlayerPrefManager
{
    /// <summary>What a level that was never played has for stars, and a progress index for a design.</summary>
    public const int NotPlayed = -1;

    public static int GetDataUserSimple(USER_DATA_BASIC userData, int defaultData = 0) =>
        Store.GetInt(ValueKey(userData), defaultData);

    public static void SetDataUserSimple(USER_DATA_BASIC userData, int amount) =>
        SetAndFlush(ValueKey(userData), amount);

    /// <summary>
    /// Owned means that the key exists; its number is not looked at, so storing 0 would not take an
    /// item away.
    /// </summary>
    public static bool GetStateOwned(int id) => Store.Has(OwnedKey(id));

    public static void SetStateOwned(int id) => Store.SetInt(OwnedKey(id), 1);

    /// <summary>
    /// Gives -1 for an unplayed level, which keeps it apart from one that was finished with 0
    /// stars.
    /// </summary>
    public static int GetStarLevelPlayed(int id) => Store.GetInt(StarsKey(id), NotPlayed);

    public static void SetPlayedThisLevel(int id, int star) => SetAndFlush(StarsKey(id), star);

    public static int GetIdTattooLevelPlayed(int indexLevel) => Store.GetInt(DesignKey(indexLevel), NotPlayed);

    public static void AddIdTattooLevelPlayed(int index, int idTattoo) => SetAndFlush(DesignKey(index), idTattoo);

    public static int GetAmountAdsWatched(int id) => Store.GetInt(AdsKey(id));

    public static void SetStateAdsWatched(int id, int amount) => Store.SetInt(AdsKey(id), amount);

    public static int GetDecorData(int index) => Store.GetInt(DecorKey(index));

    public static void SetDecorData(int index, int value) => Store.SetInt(DecorKey(index), value);

    /// <summary>
    /// Presence of the mark is what counts, as with owned items.
    /// </summary>
    public static bool IsFirstTimeUpdate(string version) => !Store.Has(MigrationKey(version));

    public static void MarkAsNotFirstTimeUpdate(string version) => Store.SetInt(MigrationKey(version), 1);

    static void SetAndFlush(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    /// <summary>
    /// The enum member's name goes into the key: COIN is kept under keyDataUserCOIN.
    /// </summary>
    static string ValueKey(USER_DATA_BASIC userData) => $"keyDataUser{userData}";

    static string OwnedKey(int id) => $"KeyItemSaved_id_{id}";

    static string StarsKey(int id) => $"keyLevelSaved_id_{id}";

    static string DesignKey(int index) => $"keySaveIdTattooLevel_index_{index}";

    static string AdsKey(int id) => $"keyItemAdsSaveCount_id_{id}";

    static string DecorKey(int index) => $"Decorate_KEY_SAVE_CURRENT_LEVEL_OF_UPGRADE_{index}";

    static string MigrationKey(string version) => $"KeyFirstTimeUpdate{version}";
}
