using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Tests;

public sealed class ToolTests : CoreTest
{
    const int Hearts = 110;
    const int Galaxy = 126;

    [Fact]
    public void EveryItemHasAnIconAndATemplateOfItsKind()
    {
        Launch(preset: "default");
        var items = Tables.dicCacheAllItemData.Values.Where(item => item.shopItemType != ShopItemType.LINE_COLOR);
        foreach (var item in items)
        {
            var copy = Copy(Catalogue.GetItemARInShop(item.indexPrefab, item.shopItemType));
            bool isTrail = item.shopItemType == ShopItemType.TRAIL_FX;
            Assert.True(isTrail == copy.GetAllInChildren<ParticleEmitter>().Count > 0, item.nameItem);
            Assert.True(isTrail != copy.GetAllInChildren<MeshRenderer>().Count > 0, item.nameItem);
            Assert.NotNull(Catalogue.GetItemSpriteIconById(item.id));
        }
        Assert.Equal(Tables.AllTattooGun.Length, Catalogue.allRefGunsPrefab.Length);
    }

    [Theory]
    [InlineData(PenType.OUTLINE)]
    [InlineData(PenType.COLOR)]
    public void EveryGunWorksWithItsTipOnTheInk(PenType kind)
    {
        var figure = Hold(kind);
        foreach (var gun in Tables.AllTattooGun)
        {
            Equip(figure, CURRENT_ITEM_ID, gun.id);
            figure.StartUse();
            Seconds(0.3f);

            float gap = figure
                .transfCurrentSkin!.GetAllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Positions.Select(part.Node.ToWorld))
                .Min(point => Vector3.Distance(point, figure.Node.Position));
            Assert.True(gap < 0.01f, $"{gun.nameItem} is {gap} off");
        }
    }

    [Fact]
    public void OfTwoQuickEquipsTheLaterIsWornEvenIfItLoadsFirst()
    {
        var figure = Hold(PenType.OUTLINE);
        var slowLoad = new TaskCompletionSource<Func<Node>>();
        Catalogue.allRefGunsPrefab[1] = Assets.Define("test/slow", () => slowLoad.Task);
        Catalogue.allRefGunsPrefab[2] = Assets.DefineTemplate("test/quick", () => new Node("later"));

        Player.UpdateBaseItem(CURRENT_ITEM_ID, Tables.AllTattooGun[1].id);
        Equip(figure, CURRENT_ITEM_ID, Tables.AllTattooGun[2].id);
        slowLoad.SetResult(() => new Node("earlier"));
        Frames(5);

        Assert.Equal("later", figure.transfCurrentSkin?.Name);
        Assert.Null(figure.Node.Find("earlier"));
    }

    [Fact]
    public void OnlyAChangeOfItsOwnItemRedressesAFigure()
    {
        var sponge = Hold(PenType.POLISHING);
        var worn = sponge.transfCurrentSkin!;

        Player.UpdateBaseItem(CURRENT_CLEAN_PAD, sponge.currentIdItem);
        Player.UpdateBaseItem(CURRENT_SPRAY_FOAM, 102);
        Assert.Same(worn, sponge.transfCurrentSkin);

        Equip(sponge, CURRENT_CLEAN_PAD, 107);
        Assert.True(worn.IsDestroyed);
    }

    [Fact]
    public void TheTrailFollowsWhatIsEquippedAndShowsOnlyWhileTheGunRuns()
    {
        var figure = Hold(PenType.OUTLINE);
        var gun = figure.Node.Require<TattooGunSkin>();

        Player.UpdateBaseItem(CURRENT_TRAIL_FX, Hearts);
        Player.UpdateBaseItem(CURRENT_TRAIL_FX, Galaxy);
        Frames(5);
        Assert.False(Assert.Single(gun.Node.GetAllInChildren<TrailPenSkin>()).IsActive);

        figure.StartUse();
        Assert.True(gun.Node.Require<TrailRenderer>().IsActive);

        figure.SetActive(false);
        figure.SetActive(true);
        Assert.False(gun.objCurrentFx!.IsActive);

        Player.UpdateBaseItem(CURRENT_TRAIL_FX, 9999);
        Frames(5);
        Assert.Null(gun.objCurrentFx);
    }

    VirtualPenObject Hold(PenType kind)
    {
        Launch(preset: "default");
        var figure = ToolFigures.Build(kind);
        Stage.Spawn(figure.Node.At(2, 3));
        figure.Init();
        StepUntil(() => figure.transfCurrentSkin is not null);
        return figure;
    }

    static void Equip(VirtualPenObject figure, USER_DATA_BASIC slot, int id)
    {
        Player.UpdateBaseItem(slot, id);
        StepUntil(() => figure.transfCurrentSkin is not null);
    }

    static Node Copy(AssetReference template) => Stage.Spawn(Finish(template.Load<Func<Node>>().Task)());
}
