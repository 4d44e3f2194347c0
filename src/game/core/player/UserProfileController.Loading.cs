/*
 * Brings the player's record from the store into memory at start-up. OnCreate counts the day, then
 * either sets up a new save or migrates an old one, flushes the store, and only then loads, so
 * that the record sees what those steps wrote. Loading repairs impossible values in memory and
 * leaves the stored ones alone. The static tables must be built beforehand, since setup, migration
 * and loading all read them.
 */
using static SteadyHand.Game.Core.PlayerPrefManager;
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Game.Core;

public sealed partial class UserProfileController
{
    public const string FirstRunKey = "KeyFirstTimePlayGame";
    const int StartingTickets = 2;
    const int MostStars = 3;
    const int HighestInterior = 19;

    // Years of play; anything beyond is a damaged save.
    const int HighestProgress = 100_000;

    /// <summary>
    /// Serves three uses: what a first run stores, the default for a missing key, and the fallback
    /// for an impossible value. Types not listed start at 0.
    /// </summary>
    static readonly Dictionary<USER_DATA_BASIC, int> StartingValues = new()
    {
        [CURRENT_USER_LEVEL] = 1,
        [CURRENT_ITEM_ID] = 1,
        [CURRENT_SPRAY_FOAM] = 101,
        [CURRENT_CLEAN_PAD] = 105,
        [CURRENT_LAZER_GUN] = 113,
        [CURRENT_TRAIL_FX] = 119,
        [CURRENT_RAZOR] = 127,
    };

    static DefaultDataManager Tables => DefaultDataManager.Instance;

    /// <summary>A mark that cannot be read still counts: the first-run setup would overwrite real progress.</summary>
    public bool IsFirstTimePlayGame() => Store.GetInt(FirstRunKey, Store.Has(FirstRunKey) ? 1 : 0) == 0;

    public void MarkAsNotFirstTime() => Store.SetInt(FirstRunKey, 1);

    /// <summary>Reloads the simple values from the store.</summary>
    public void RefreshBaseData()
    {
        foreach (var type in Enum.GetValues<USER_DATA_BASIC>())
            Data[type] = GetDataUserSimple(type, StartingValues.GetValueOrDefault(type));
        // A second pass, because the user level's fallback needs the progress index. Enum values
        // come in ascending order, so CURRENT_LEVEL (4) is repaired before CURRENT_USER_LEVEL (6):
        // a stored 200000 and 200001 become 0 and then 0 + 1 = 1.
        foreach (var type in Enum.GetValues<USER_DATA_BASIC>().Where(type => !IsPossible(type, Data[type])))
        {
            int fallback =
                type == CURRENT_USER_LEVEL ? Data.currentLevelReach + 1 : StartingValues.GetValueOrDefault(type);
            Log.Warning($"The stored {type} of {Data[type]} is impossible; using {fallback}.");
            Data[type] = fallback;
        }
    }

    /// <summary>
    /// Only the two progress values have an upper limit, 100000 included. It also bounds the loop
    /// in LoadRecord that reads one key per level reached.
    /// </summary>
    static bool IsPossible(USER_DATA_BASIC type, int value) =>
        value >= 0 && (type is not (CURRENT_LEVEL or CURRENT_USER_LEVEL) || value <= HighestProgress);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        CountDay();
        if (IsFirstTimePlayGame())
            SetUpFirstRun();
        else
            MigrateSave();
        Store.Flush();
        LoadRecord();
    }

    /// <summary>
    /// Counts a day on which the game was started: any date but the last counted one, a clock set back included. The
    /// date is kept whole, as its day number, since a day of the year would take the same date a year later for the
    /// same day. A save from before holds a day of the year, which is read as one this last time.
    /// </summary>
    static void CountDay()
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        int counted = Store.GetInt(StringHelper.KEY_SAVE_DAY_PLAY_COUNTER);
        // The two forms cannot be confused: a day of the year is at most 366, while present-day
        // day numbers are above 700,000. A counted value of 0 matches no day of the year, so that
        // start counts as a new day.
        bool isCounted = counted <= DaysInLongestYear ? counted == today.DayOfYear : counted == today.DayNumber;
        // Written even when today is already counted, which turns an old day of the year into a
        // day number.
        Store.SetInt(StringHelper.KEY_SAVE_DAY_PLAY_COUNTER, today.DayNumber);
        if (!isCounted)
            SetDataUserSimple(DAY_PLAY, Sum(GetDataUserSimple(DAY_PLAY), 1));
    }

    const int DaysInLongestYear = 366;

    void SetUpFirstRun()
    {
        foreach (var (type, value) in StartingValues)
            SetDataUserSimple(type, value);
        GiveStartingItems(CURRENT_ITEM_ID, CURRENT_SPRAY_FOAM, CURRENT_CLEAN_PAD, CURRENT_TRAIL_FX, CURRENT_RAZOR);
        // The property pattern also rejects the empty result of FirstOrDefault. A default trail
        // found here replaces the one equipped above, which stays owned.
        if (Tables.AllTrailFxData.FirstOrDefault(item => item.isDefaultItem) is { isDefaultItem: true } trail)
        {
            SetStateOwned(trail.id);
            SetDataUserSimple(CURRENT_TRAIL_FX, trail.id);
        }
        SetDataUserSimple(DAILY_TICKET, StartingTickets);
        SetDataUserSimple(UNDO_AMOUNT, RemoteConfig.Instance.AmountUndoFree);

        string[] counters =
        [
            UserProperties.last_level,
            UserProperties.level_max,
            UserProperties.total_watched_inter_ads,
            UserProperties.total_watched_reward_ads,
            UserProperties.game_count,
        ];
        foreach (string counter in counters)
            TrackingConstants.SetUserProperty(counter, 0);

        // A new save is already in today's form; migrating it later would undo what the player has equipped since.
        Array.ForEach(DataConfig.UPDATE_VERSION_NEED_CHANGE, MarkAsNotFirstTimeUpdate);
        // Comes last, so a setup that throws midway runs again at the next start.
        MarkAsNotFirstTime();
    }

    static void MigrateSave()
    {
        foreach (string version in DataConfig.UPDATE_VERSION_NEED_CHANGE.Where(IsFirstTimeUpdate))
        {
            // Marked only after it has run, so a migration that throws is tried again. Versions
            // without a case in Migrate are simply marked.
            Migrate(version);
            MarkAsNotFirstTimeUpdate(version);
        }
    }

    static void Migrate(string version)
    {
        switch (version)
        {
            case "1.0.10":
                GiveStartingItems(CURRENT_SPRAY_FOAM, CURRENT_CLEAN_PAD);
                EquipStartingItems(CURRENT_SPRAY_FOAM, CURRENT_CLEAN_PAD);
                break;
            case "1.0.17":
                TutorialManager.SuccessTutClickRewardAdsColor();
                TutorialManager.SuccessTutClickRewardAdsColor();
                break;
            case "1.0.27":
                // Rebuilds the total from the stars of each listed level, with unplayed ones as 0:
                // stars of 3, -1 and 2 give 5.
                SetDataUserSimple(
                    TOTAL_STAR,
                    Tables.allAvailableSortData.Sum(level => Math.Max(0, StoredStars(level.idLevel)))
                );
                break;
            case "1.0.36":
                EquipStartingItems(CURRENT_LAZER_GUN);
                break;
            case "1.0.40":
                GiveStartingItems(CURRENT_TRAIL_FX);
                break;
            // A level of 19 or less fails the guard and is left as it is.
            case "1.0.54" when GetDecorData((int)DecorType.Interior) > HighestInterior:
                SetDecorData((int)DecorType.Interior, HighestInterior);
                break;
        }
    }

    /// <summary>
    /// Each slot must have an entry in StartingValues, or the lookup throws.
    /// </summary>
    static void GiveStartingItems(params USER_DATA_BASIC[] slots) =>
        Array.ForEach(slots, slot => SetStateOwned(StartingValues[slot]));

    static void EquipStartingItems(params USER_DATA_BASIC[] slots) =>
        Array.ForEach(slots, slot => SetDataUserSimple(slot, StartingValues[slot]));

    /// <summary>
    /// Forces damaged values into -1 to 3: 7 becomes 3, and -9 counts as not played.
    /// </summary>
    static int StoredStars(int id) => Math.Clamp(PlayerPrefManager.GetStarLevelPlayed(id), NotPlayed, MostStars);

    /// <summary>
    /// Must run once per record, since the decoration levels are appended and a second run would
    /// double the list.
    /// </summary>
    void LoadRecord()
    {
        RefreshBaseData();
        foreach (var type in Enum.GetValues<DecorType>())
            Data.allCurrentLevelDecorate.Add(Math.Max(0, GetDecorData((int)type)));
        foreach (
            var item in Tables.dicCacheAllItemData.Values.Where(item => item.isDefaultItem || GetStateOwned(item.id))
        )
            Data.allItemOwned.Add(item.id);
        var designs = Tables.allAvailableSortData.Select(level => level.idLevel).Concat(Tables.allMainLevelCustomMode);
        // A level finished with 0 stars is kept, as only -1 means unplayed.
        foreach (int id in designs.Where(id => StoredStars(id) != NotPlayed))
            Data.allLevelSaved[id] = StoredStars(id);
        // Indexes below the progress index each get an entry, -1 where no design was stored.
        for (int index = 0; index < Data.currentLevelReach; index++)
            Data.allIdTattooEachLevelPlayed[index] = GetIdTattooLevelPlayed(index);
    }
}
