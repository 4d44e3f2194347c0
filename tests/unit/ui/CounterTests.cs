/*
 * Tests the coin counter's label against the player's balance, and its timing against the currency
 * icon's flight. The constructor launches the game, spawns the interface root and adds a canvas
 * for the counters; the tests then change the balance, step time and compare the label with Coins.
 */
using static SteadyHand.Game.Ui.GlobalCurrency;

namespace SteadyHand.Tests;

public class CounterTests : CoreTest
{
    readonly Node canvas;

    public CounterTests()
    {
        Launch();
        Stage.Spawn(InterfaceRoot.Build());
        canvas = Stage.Spawn(new Node().With(new Canvas()));
    }

    static string Coins => $"{Player.GetBaseItem(USER_DATA_BASIC.COIN)}";

    [Fact]
    public void ACounterFollowsTheValueOnlyWhileItIsOn()
    {
        var counter = canvas.Add(DataUserShowValue.Coins());
        var label = counter.Require<Label>();
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, 5);
        Assert.Equal(Coins, label.Text);

        // An inactive counter misses the change, and must catch up when it is switched on again.
        counter.SetActive(false);
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, 5);
        Assert.NotEqual(Coins, label.Text);
        counter.SetActive(true);
        Assert.Equal(Coins, label.Text);
    }

    [Fact]
    public void AWaitingCounterCountsUpWhenTheCoinsArriveAndTheIconIsReused()
    {
        var label = canvas.Add(DataUserShowValue.Coins(waitsForFlight: true)).Require<Label>();
        string before = label.Text;
        List<string> story = [];
        EventManager.Instance.onShowUpCurrencyFlyDone += () => story.Add("event");

        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, 300);
        var icon = GlobalCurrency.Instance.ShowCurrency(
            CurrencyType.COIN,
            default,
            totalTime: 1,
            countMoneyAfter: 1.4f
        );
        // The count waits until 1.4 seconds after the icon is shown, so at 1.3 the label is still
        // old and at 2.6 it has finished.
        Seconds(1.3f);
        Assert.Equal(before, label.Text);
        Seconds(1.3f);
        Assert.Equal(Coins, label.Text);

        var target = new Vector3(0, 600, 0);
        Assert.Same(
            icon,
            GlobalCurrency.Instance.ShowCurrency(CurrencyType.COIN, default, target, () => story.Add("done"))
        );
        Seconds(1.2f);
        // The first event is the first flight's; in the second flight the callback runs before the
        // event.
        Assert.Equal(["event", "done", "event"], story);
        Assert.InRange(Vector3.Distance(target, icon.Node.Position), 0, 40);
    }
}
