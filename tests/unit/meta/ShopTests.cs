/*
 * Buys, claims and equips items in the shop, and checks the coins and the chosen item in the
 * player's record. An item is had for coins, for a number of ads, or, once UI_Shop.AddItem has
 * marked it as earned, for a single ad. Tests that change what is earned between two visits close
 * the shop and open it again to see the new terms. The last class carries a purchase into a level.
 */
using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Tests;

public sealed class ShopTests : LobbyScreenTest
{
    [Fact]
    public void TooFewCoinsBuyNothingUntilAnAdMakesThemUp()
    {
        Boot();
        // One coin short of the price of item 2, which is 250.
        Player.UpdateBaseItem(COIN, 249);
        Open(UICanvasKey.SHOP);

        Taps("item2", "btnBuyByCoin", "btnOk");
        Assert.Equal((249, false), (Coins, Player.IsOwnThisItem(2)));

        WatchAd("btnWatchAdsToGainCoin");
        Taps("btnBuyByCoin");
        // The ad paid 500: 249 + 500 - 250 leaves 499, and the bought item is equipped at once.
        Assert.Equal((499, 2), (Coins, Player.Data.currentIdItemChoosing));
    }

    [Fact]
    public void AnItemThatCostsThreeAdsComesWithTheThird()
    {
        Boot();
        Open(UICanvasKey.SHOP);
        Taps("item10");

        // The button is found by the count written on it, so each tap also proves that the ad
        // before it was counted.
        WatchAd("\"0/3\"");
        WatchAd("\"1/3\"");
        Assert.False(Player.IsOwnThisItem(10));
        WatchAd("\"2/3\"");
        Assert.Equal(10, Player.Data.currentIdItemChoosing);
    }

    // Coins, three ads, or levels: once the end-screen bar has earned an item, its cell asks for one ad.
    [Theory]
    [InlineData(2, "250")]
    [InlineData(10, "x3")]
    [InlineData(3, "PLAY")]
    public void AnEarnedItemsCellOffersTheClaimInPlaceOfItsUsualPrice(int id, string usual)
    {
        Boot();
        Open(UICanvasKey.SHOP);
        Assert.Equal(usual, Terms(id));
        Taps("btnClose");

        UI_Shop.AddItem(id);
        Open(UICanvasKey.SHOP);
        Assert.Equal("CLAIM", Terms(id));

        static string Terms(int id) =>
            InterfaceProbe.Find($"item{id}").First().GetInParent<ShopElement>()!.txtTerms.Text;
    }

    [Fact]
    public void AShopItemEarnedOnTheBarAndDeclinedIsClaimedWithOneAd()
    {
        Boot();
        UI_Shop.AddItem(10);
        Open(UICanvasKey.SHOP);
        Taps("item10");
        Assert.False(Sees("\"0/3\""));

        WatchAd("btnWatchAdsToClaim");
        // Claiming equips the item and takes it off the list of earned ones, so it cannot be
        // claimed twice.
        Assert.Equal((10, false), (Player.Data.currentIdItemChoosing, UI_Shop.IsCachedItem(10)));
    }

    [Fact]
    public void AnItemEarnedSinceTheLastVisitIsClaimedWithAnAd()
    {
        Boot();
        Open(UICanvasKey.SHOP);
        Taps("item3");
        Assert.True(Sees("\"Play to unlock\""));
        Taps("item4");
        // Item 4 is held back by level, so it shows no price button; raising CURRENT_LEVEL to 6
        // below lifts the lock.
        Assert.True(Sees("\"LOCKED\"") && Sees("\"Reach level 6 to unlock\"") && !Sees("btnBuyByCoin"));
        Taps("btnClose");

        UI_Shop.AddItem(3);
        Player.UpdateBaseItem(CURRENT_LEVEL, 6);
        Open(UICanvasKey.SHOP);
        Assert.False(Sees("item4/objLocked"));
        Taps("item3");
        WatchAd("btnWatchAdsToClaim");
        Assert.Equal((3, false), (Player.Data.currentIdItemChoosing, UI_Shop.IsCachedItem(3)));
    }

    [Fact]
    public void ATabWithNothingChosenLeavesNoButtonOfTheLastOne()
    {
        Boot();
        Open(UICanvasKey.SHOP);
        // Goes to the trails to switch the trail off, then returns to an item whose buy button is
        // showing. The third tab, with nothing chosen, must not keep that button.
        Taps("btnLeft", "btnOffTrail", "btnRight", "item2");
        Assert.Equal(0, Player.Data.currentTrailFx);
        Assert.True(Sees("btnBuyByCoin"));

        Taps("btnTab3");
        Assert.False(Sees("btnBuyByCoin") || Sees("btnWatchAdsToGainCoin") || Sees("btnEquip"));
    }

    [Fact]
    public void ChoosingFasterThanModelsLoadLeavesOneOnTheBoard()
    {
        Boot();
        Open(UICanvasKey.SHOP);
        var guns = Stage.Find<ShopGun>()!;
        // No time passes between the clicks, so the later choices come before the earlier models
        // have settled; only one may remain.
        foreach (int index in new[] { 1, 2, 7 })
            guns.OnClickAElement(index);
        Seconds(1);

        Assert.Single(Stage.Find<UI_Shop>()!.Node.GetAllInChildren<TattooGunSkin>());
    }

    [Fact]
    public void TheComboPaysCoinsForWhatIsOwnedAndIsThenWithdrawn()
    {
        Boot(remote: """{ "isEnableComboTool": 1, "amountAdsWatchToClaimComboTool": 2 }""");
        // Two of the combo's items are already owned and are paid out as 400 coins, while item 102
        // is newly given.
        Player.UnlockItem(10);
        Player.UnlockItem(107);
        Open(UICanvasKey.SHOP);

        Taps("btnComboTool");
        WatchAd("\"0/2\"");
        // Closing the offer between the ads must not lose the first one: it reopens at 1/2.
        Taps("UI_COMBO_TOOL/btnClose", "btnComboTool");
        WatchAd("\"1/2\"");
        Taps("btnTakeCombo");

        Assert.Equal((400, true), (Coins, Player.IsOwnThisItem(102)));
        Assert.False(Sees("btnComboTool"));
    }
}

/// <summary>
/// Buys a gun in the shop before the level starts, then compares the one in the hand with a freshly
/// built model of it.
/// </summary>
public sealed class EquippedGunTests : LevelTest
{
    [Fact]
    public void TheGunEquippedInTheShopIsTheOneInTheHand()
    {
        const int Hammer = 1;
        Start(
            Heart,
            before: () =>
            {
                Player.UpdateBaseItem(COIN, 250);
                var shop = UICanvasController.Instance.ShowLayer(UICanvasKey.SHOP)!;
                var guns = shop.Node.Require<ShopGun>();
                guns.OnClickAElement(Hammer);
                guns.OnClickBuyByCoin();
                shop.Close();
            }
        );

        // The loaded asset is a function that builds the model, hence the call at the end.
        var hammer = Finish(AddressableManager.LoadAsset<Func<Node>>(Catalogue.GetTattooGunAR(Hammer)))();
        var held = Pen.instance.Node.GetAllInChildren<TattooGunSkin>().Single(gun => gun.IsActive).Node;
        // The two are separate nodes, so they are compared by the bounds of their meshes and not
        // by identity.
        Assert.Equal(hammer.Require<MeshRenderer>().Mesh!.Bounds, held.Require<MeshRenderer>().Mesh!.Bounds);
    }
}
