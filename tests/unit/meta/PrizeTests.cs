/*
 * Checks the lucky wheel and the daily ticket board, from the tap to the coins or item in the
 * player's record. Boot comes first, and the tables, the record and the store are changed before
 * the screen opens, so that it shows the prepared state. RigWheel takes the chance out of a spin,
 * and a new day is brought about by calling OnNextDayCome.
 */
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Tests;

public sealed class PrizeTests : LobbyScreenTest
{
    /// <summary>
    /// Has to outlast the wheel's turning, since the prize is read right after it.
    /// </summary>
    const float LongestSpin = 20;

    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(1, 0, 13)]
    [InlineData(5, 0, 121)]
    [InlineData(6, 300, 0)]
    public void TheWheelStopsWithThePrizeThatItPaysUnderTheCursor(int slot, int coins, int item)
    {
        Boot();
        RigWheel(slot);
        Open(UICanvasKey.LUCKY_SPIN);

        Tap("btnSpin");
        // Going back in mid-spin must neither close the wheel nor cost the prize.
        Back();
        Seconds(LongestSpin);

        var pictures = Stage.Find<UILuckySpin>()!.Node.GetAllInChildren<LuckySpinRewardElement>();
        // The cursor is at the top, so the winning picture is the highest one, and centred to
        // within 0.1.
        Assert.Same(pictures[slot], pictures.MaxBy(picture => picture.Node.Position.Y));
        Assert.Equal(0, pictures[slot].Node.Position.X, tolerance: 0.1);
        Assert.Equal(coins, Coins);
        // An item of 0 stands for a prize in coins, which brings no claim button.
        Assert.Equal((item != 0, item != 0), (Player.IsOwnThisItem(item), Sees("btnClaim")));
    }

    [Fact]
    public void EverySlotOfTheWheelSaysWhatItPays()
    {
        Boot();
        Open(UICanvasKey.LUCKY_SPIN);

        Assert.All(
            Stage.Find<UILuckySpin>()!.Node.GetAllInChildren<LuckySpinRewardElement>(),
            slot =>
                Assert.Contains(
                    slot.Node.Tree(),
                    node => InterfaceProbe.IsVisible(node) && InterfaceProbe.TextOf(node) is { Length: > 0 }
                )
        );
    }

    [Fact]
    public void AfterSixFreeSpinsOnlyAdsSpinAndAnOwnedGunPaysCoins()
    {
        Boot();
        RigWheel(1);
        // Slot 1 pays item 13. As it is already owned, the spin below pays 400 coins in its place.
        Player.UnlockItem(13);
        for (int spin = 0; spin < 6; spin++)
            UILuckySpin.UsedSpin();
        // The wheel never reads it, but a negative count was warned of at every start.
        Assert.Equal(0, Player.GetBaseItem(SPIN_FREE));
        // Ten minutes on, neither the free spin nor a countdown to it may show: the day's six are
        // used up.
        Now = Now.AddMinutes(10);
        Open(UICanvasKey.LUCKY_SPIN);
        Assert.False(Sees("btnSpin") || Sees("objCountdown"));

        WatchAd("btnSpinByAds");
        Assert.Equal(400, Coins);

        UILuckySpin.OnNextDayCome(1);
        Assert.True(UILuckySpin.IsAvailableFreeSpin());
    }

    [Fact]
    public void NoSlotOpensWithoutATicketOrTwice()
    {
        Boot();
        Open(UICanvasKey.DAILY_REWARD);
        Assert.False(Sees("btnClose"));

        // Two tickets meet four taps. The first opens slot 0, the second finds it open and costs
        // nothing, the third opens slot 1, and the last has no ticket left, so slot 2 stays shut
        // until an ad brings one.
        Taps("btnTicket0", "btnTicket0", "btnTicket1", "btnTicket2");
        Assert.Equal((0, 2), (Player.Data.dailyTicketAmount, Sent("daily_ticket_click_claim").Count));
        Assert.True(Sees("btnTicket2/objTicket"));

        WatchAd("btnWatchAds");
        Taps("btnTicket2");
        Assert.False(Sees("btnTicket2/objTicket"));
    }

    [Fact]
    public void TheTicketsGiveEveryItemOfTheirsAndTheBigPrizeIsTheOneShown()
    {
        Boot();
        // Two full boards of nine slots need 18 tickets.
        Player.UpdateBaseItem(DAILY_TICKET, 20);
        foreach (int gun in new[] { 14, 8 })
        {
            Open(UICanvasKey.DAILY_REWARD);
            Assert.True(Sees($"\"{Tables.GetItemDataById(gun).nameItem}\""));
            Taps([.. Enumerable.Range(0, 9).Select(slot => $"btnTicket{slot}")]);
            Assert.True(Player.IsOwnThisItem(gun));
            Assert.False(Sees("btnWatchAds") || UI_DailyReward.IsAllowNotifyDailyReward());
            Taps("btnClose");
            UI_DailyReward.OnNextDayCome(1);
        }

        Assert.All(Tables.ListAllItemDailyReward(), item => Assert.True(Player.IsOwnThisItem(item.id)));
        Assert.Equal(4, Player.Data.dailyTicketAmount);
    }

    /// <summary>
    /// A day count below zero, as from a clock set back, changes nothing. One day forward gives two
    /// tickets, clears the count of opened slots and adds a day to the stay.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-40, false)]
    [InlineData(1, true)]
    public void OnlyALaterDayRefillsTheTickets(int days, bool isNewDay)
    {
        Boot();
        Open(UICanvasKey.DAILY_REWARD);
        Taps("btnTicket0", "btnTicket1");

        UI_DailyReward.OnNextDayCome(days);

        Assert.Equal(isNewDay ? 2 : 0, Player.Data.dailyTicketAmount);
        Assert.Equal(isNewDay ? 0 : 2, Store.GetInt("DailyReward_KEY_SAVE_COUNTER_CLICKED_AT_TICKET"));
        Assert.Equal(isNewDay ? 1 : 0, Store.GetInt("DailyReward_KEY_SAVE_DAY_USER_STAY_AT_GAME"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("4_0")]
    [InlineData("x_0_50")]
    [InlineData("9_0_50")]
    public void ADamagedTicketIsSkipped(string text)
    {
        Boot();
        Store.SetInt("DailyReward_KEY_SAVE_COUNTER_CLICKED_AT_TICKET", 2);
        Store.SetString("DailyReward_KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT_0", text);
        Store.SetString("DailyReward_KEY_SAVE_STATE_OPEN_OF_ALL_TICKET_SLOT_1", "3_0_120");

        Open(UICanvasKey.DAILY_REWARD);

        Assert.True(Sees("\"+120\""));
        // Of nine slots only slot 1 could be read as opened; the damaged slot 0 shows a closed
        // ticket like the rest.
        Assert.Equal(8, InterfaceProbe.Find("objTicket").Count());
    }

    /// <summary>
    /// Sets the odds for free and ad spins alike, 1 for the winner and 0 for the others. It writes
    /// to the loaded tables, so call it after Boot.
    /// </summary>
    static void RigWheel(int winner)
    {
        foreach (var (index, slot) in Tables.allSpinRewardData.Index())
            slot.probabilityNormal = slot.probabilityWatchAds = index == winner ? 1 : 0;
    }
}
