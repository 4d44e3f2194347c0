/*
 * Keeps the loaded profile so that game code can read it without going to the store.
 * UserProfileController fills the simple values first, then the collections, some of which depend
 * on them. Nothing here writes to the store, so a change made only here is lost at the next load.
 */
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Game.Core;

/// <summary>The player's record in memory. Change it only through <see cref="UserProfileController"/>.</summary>
public sealed class DataPlayer
{
    /// <summary>
    /// Loading adds default items and those with an owned mark, but only ids that the item tables
    /// list.
    /// </summary>
    public readonly HashSet<int> allItemOwned = [];

    /// <summary>Stars by level id, for the levels that were played.</summary>
    public readonly Dictionary<int, int> allLevelSaved = [];

    /// <summary>Upgrade levels, by <see cref="DecorType"/>.</summary>
    public readonly List<int> allCurrentLevelDecorate = [];

    /// <summary>The design played at each progress index.</summary>
    public readonly Dictionary<int, int> allIdTattooEachLevelPlayed = [];

    readonly Dictionary<USER_DATA_BASIC, int> values = [];

    /// <summary>
    /// The named properties below read through this indexer, so they follow every change at once. A
    /// value that was never set reads as 0.
    /// </summary>
    public int this[USER_DATA_BASIC type]
    {
        get => values.GetValueOrDefault(type);
        internal set => values[type] = value;
    }

    public int coin => this[COIN];
    public int dayPlay => this[DAY_PLAY];
    public int indexDayDailyGift => this[INDEX_DAILY_GIFT];
    public int counterTimePlay => this[TIME_PLAY_SAVED];
    public int currentLevelReach => this[CURRENT_LEVEL];
    public int currentUserLevel => this[CURRENT_USER_LEVEL];
    public int totalStar => this[TOTAL_STAR];
    public int undoAmount => this[UNDO_AMOUNT];
    public int freeSpin => this[SPIN_FREE];
    public int decorInteriorAmount => this[DECOR_INTERIOR];
    public int dailyTicketAmount => this[DAILY_TICKET];
    public int currentIdItemChoosing => this[CURRENT_ITEM_ID];
    public int currentIdSprayBottle => this[CURRENT_SPRAY_FOAM];
    public int currentIdFoarmClean => this[CURRENT_CLEAN_PAD];
    public int currentTrailFx => this[CURRENT_TRAIL_FX];
    public int currentIdLazerGun => this[CURRENT_LAZER_GUN];
    public int currenIdRazor => this[CURRENT_RAZOR];
}
