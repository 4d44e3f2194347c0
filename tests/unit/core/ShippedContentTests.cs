namespace SteadyHand.Tests;

public sealed class ShippedContentTests : CoreTest
{
    [Theory]
    [InlineData("default")]
    [InlineData("gacha")]
    [InlineData("everything")]
    public void APresetAppliesCleanlyAndItsSpecialLevelsDoNotCollide(string preset)
    {
        Launch(preset: preset);
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error || line.Message.Contains("has no field"));

        // A key that one preset leaves out would keep the value that another put into the cache.
        Assert.Equal(KeysOf("default"), KeysOf(preset));

        int[] special =
        [
            .. Tables.allIdLevelVip,
            .. Tables.allLevelBeChoseToBeRedoLevel,
            .. Tables.allLevelBeChoseToBeShavingLevel,
        ];
        Assert.Distinct(special);
        Assert.All(special, id => Assert.Equal(LevelMode.Tattoo, Catalogue.GetLevelMode(id)));

        static IEnumerable<string> KeysOf(string name) =>
            JsonFile
                .ReadObject(Folders.Content($"remote-config/{name}.json"))!
                .Value.EnumerateObject()
                .Select(member => member.Name);
    }

    [Fact]
    public void TheLevelsFillTheDaysAndTheFirstTwelveShowEveryKind()
    {
        Launch(preset: "default");
        var ids = Tables.allAvailableSortData.ConvertAll(level => level.idLevel);

        Assert.Equal(Tables.allLevelEachDay.Sum(), ids.Count);
        Assert.All(Catalogue.Levels, level => Assert.Equal(level.Mode == LevelMode.Piercing, level.DesignPath is null));
        Assert.All(Catalogue.Levels.Index(), level => Assert.Equal(level.Index, level.Item.Index));
        Assert.Equal(
            Enum.GetValues<LevelTypeByGameDesign>(),
            ids.Take(12).Select(Tables.GetLevelType).Distinct().Order()
        );
        Assert.Contains(ids.Take(12), Tables.IsThisLevelHasShaving);
        Assert.Equal(
            ids.Where(id => Catalogue.GetLevelMode(id) == LevelMode.Tattoo),
            Tables
                .allLevelGenreData.SelectMany(genre => genre.allLevelInThisGenre)
                .Select(level => level.idLevel)
                .Order()
        );
    }

    [Fact]
    public void EveryItemHasAWayToBeGot()
    {
        Launch(preset: "default");
        var wheelTrails = Tables.ListAllItemLuckySpin().Count(item => item.shopItemType == ShopItemType.TRAIL_FX);

        // The wheel moves on to the next gun once one is won, but a trail slot always shows the same trail.
        Assert.Equal(
            Tables.allSpinRewardData.Count(slot => slot.items.rewardType == MysteryRewardType.TRAIL_FX),
            wheelTrails
        );
        Assert.All(
            Tables.ListAllItemLuckySpin(),
            item => Assert.True(item.shopItemType is ShopItemType.GUN or ShopItemType.TRAIL_FX)
        );
        Assert.DoesNotContain(Tables.ListAllItemDailyReward(), item => item.shopItemType == ShopItemType.FOARM_SPRAY);
        Assert.All(
            Tables.dicCacheAllItemData.Values.Where(item => !item.isDefaultItem),
            item =>
                Assert.True(
                    item.shopItemType <= ShopItemType.TRAIL_FX
                        && item.unlockAtLevel < Tables.allAvailableSortData.Count,
                    item.nameItem
                )
        );
    }

    [Fact]
    public void APlayerWhoWatchesNoAdsCanBuySomethingEveryFewLevels()
    {
        const int ModestEarnings = 90;
        Launch(preset: "default");
        var wares = Tables
            .dicCacheAllItemData.Values.Where(item =>
                item
                    is {
                        isDefaultItem: false,
                        whereToUnlock: WhereToUnlock.SHOP,
                        shopWayToBuyItem: ShopWayToBuyItem.COIN
                    }
            )
            .Select(item => (item.price, item.unlockAtLevel))
            .Concat(
                JsonHelper
                    .ReadBuiltIn<DecorUpgradeData>("decor-prices")
                    .SelectMany(decor => decor.priceByLevel)
                    .Select(price => (price, unlockAtLevel: 0))
            )
            .Order()
            .ToList();

        for (int level = 1, coins = 0, lastPurchase = 0; level <= Tables.allAvailableSortData.Count; level++)
        {
            coins += ModestEarnings;
            if (wares.FindIndex(ware => ware.price <= coins && ware.unlockAtLevel <= level) is >= 0 and int cheapest)
            {
                (coins, lastPurchase) = (coins - wares[cheapest].price, level);
                wares.RemoveAt(cheapest);
            }
            Assert.True(level - lastPurchase < 3 + level / 20, $"Nothing to buy from level {lastPurchase} to {level}.");
        }
    }
}
