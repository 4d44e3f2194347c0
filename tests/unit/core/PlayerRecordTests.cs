/*
 * Covers what the game remembers about a player: starting items, coins, stars, level progress,
 * migration of an old save and the count of days. Tests write through the player controller or
 * straight into the store, often launch again, and then compare the controller's answers with the
 * stored keys. This works because a second launch keeps the store.
 */
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Tests;

public sealed class PlayerRecordTests : CoreTest
{
    [Fact]
    public void ANewPlayerStartsEquippedAndKeepsWhatTheyEquipAfterARestart()
    {
        Launch("""{"AmountUndoFree": 4}""");
        // The undo count of 4 comes from the remote value passed to Launch.
        Assert.Equal(
            [1, 1, 2, 4, 119],
            new[] { DAY_PLAY, CURRENT_USER_LEVEL, DAILY_TICKET, UNDO_AMOUNT, CURRENT_TRAIL_FX }.Select(
                Player.GetBaseItem
            )
        );
        Assert.All([1, 101, 105, 119, 127], id => Assert.True(Player.IsOwnThisItem(id)));

        Player.UnlockItem(102);
        Player.UpdateBaseItem(CURRENT_SPRAY_FOAM, 102);
        Launch();
        // The clock has not moved between the launches, so the second one does not count another
        // day.
        Assert.Equal((102, 1), (Player.Data.currentIdSprayBottle, Player.Data.dayPlay));
        Assert.True(Player.IsOwnThisItem(102));
    }

    [Fact]
    public void AnOldSaveIsMigratedOnce()
    {
        // These keys are written before the first launch, so that it finds a save without the
        // newer data.
        Store.SetInt("KeyFirstTimePlayGame", 1);
        Store.SetInt("keyLevelSaved_id_2", 3);
        PlayerPrefManager.SetDecorData(0, 25);
        Launch();
        Assert.Equal((19, 3), (Player.GetLevelDecorate(DecorType.Interior), Store.GetInt("keyDataUserTOTAL_STAR")));

        // Sets a value other than the migrated 19, so a migration that ran again at the next
        // launch would be noticed.
        Player.SetLevelDecorate(DecorType.Interior, 20);
        Launch();
        Assert.Equal(20, Player.GetLevelDecorate(DecorType.Interior));
    }

    [Fact]
    public void CoinsAddUpAreAnnouncedAndCountTowardsTheLifetimeTotals()
    {
        Launch();
        List<int> seen = [];
        // Reads the balance inside the handler, which proves that it is already updated when the
        // event is raised.
        EventManager.Instance.OnUserDataAssetChange += type => seen.Add(Player.GetBaseItem(type));
        Player.UpdateBaseItem(COIN, 100);
        Player.UpdateBaseItem(COIN, -500);

        // The balance may fall below zero: 100 less 500 is stored as -400.
        Assert.Equal([100, -400], seen);
        Assert.Equal(-400, Store.GetInt("keyDataUserCOIN"));
        // Income and spending are totalled apart, and spending is counted as a positive 500.
        Assert.Equal(
            (100, 500),
            (Store.GetInt("KEY_SAVE_PROPERTIES_INCOME_COIN"), Store.GetInt("KEY_SAVE_PROPERTIES_OUTCOME_COIN"))
        );
    }

    [Fact]
    public void AWorseReplayNeverLowersTheStarsAndProgressAdvancesOnce()
    {
        Launch();
        foreach (int stars in new[] { 3, 1 })
        {
            Player.SetPlayedLevel(1, stars, isInstantUpdate: false);
            Player.GoNextLevel(0, shouldInstantUpdate: false);
        }
        // Without an instant update the best stars are stored at once, but the total and the level
        // reached stay at 0.
        Assert.Equal(
            (3, 0, 0),
            (Store.GetInt("keyLevelSaved_id_1"), Player.GetTotalStar(), Player.Data.currentLevelReach)
        );

        Player.SetPlayedLevel(1, 1);
        Player.GoNextLevel(0);
        Player.GoNextLevel(0);
        // The instant calls bring the totals up to date: one star does not lower the 3, and
        // finishing level 0 twice advances only to 1.
        Assert.Equal(
            (3, 3, 1),
            (Store.GetInt("keyLevelSaved_id_1"), Player.GetTotalStar(), Player.Data.currentLevelReach)
        );
    }

    [Theory]
    [InlineData("junk")]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void GarbageInEveryOtherKeyCostsNeitherTheLaunchNorTheEquippedGun(object garbage)
    {
        Launch(preset: "default");
        Player.UpdateBaseItem(CURRENT_ITEM_ID, 2);
        Player.GoNextLevel(0);
        Player.SetPlayedLevel(1, 2);
        // The keys are copied to a list first, because the loop writes to the store it goes
        // through.
        foreach (string key in Store.Keys.Where(key => key != "keyDataUserCURRENT_ITEM_ID").ToList())
        {
            if (garbage is int number)
                Store.SetInt(key, number);
            else
                Store.SetString(key, "junk");
        }

        Launch();
        // The gun's key was spared and keeps its 2, while the spoilt progress falls back to 0.
        Assert.Equal((2, 0), (Player.Data.currentIdItemChoosing, Player.Data.currentLevelReach));
        Assert.InRange(Player.GetTotalStar(), 0, 3);
        AssertLogged("CURRENT_LEVEL");
    }

    [Theory]
    [InlineData("2028-12-31 23:59", "2029-01-01 00:01", 1)]
    [InlineData("2027-03-10 00:01", "2027-03-10 23:59", 0)]
    [InlineData("2027-03-10 12:00", "2029-03-10 12:00", 731)]
    [InlineData("2027-03-10 12:00", "2027-03-08 12:00", -2)]
    public void DaysBetweenLaunchesGoByTheCalendar(string first, string second, int days)
    {
        // Days are counted by date and not by hours: two minutes across New Year make 1, almost a
        // whole day within one date makes 0, and two years with the leap day of 2028 make 731.
        Now = DateTime.Parse(first);
        Launch();
        Assert.StartsWith("-", Store.GetString("KEY_TIME_MANAGER_SAVE_DAY"));

        Now = DateTime.Parse(second);
        // Has to be asked before the second launch, which records a start of its own.
        Assert.Equal(days, TimeManager.DaysSinceLastStart());
        Launch();
        Assert.Equal(days == 0, TimeManager.IsStillInFirstDay());
    }

    [Fact]
    public void AClockSetBackAndRightAgainIsNoNewDay()
    {
        Now = DateTime.Parse("2027-03-10 12:00");
        Launch();
        Now = Now.AddDays(-1);
        Launch();
        Now = Now.AddDays(1).AddHours(1);

        // The launch on the 9th must not move the stored day back, or returning to the 10th would
        // count as 1.
        Assert.Equal(0, TimeManager.DaysSinceLastStart());
    }
}
