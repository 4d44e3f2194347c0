/*
 * Checks the tools a player holds: that shop items have usable templates, that a figure's tip and
 * body are placed well, and that a change of equipment is shown properly. Hold launches the game,
 * builds a figure of one kind, spawns it and waits for its first skin. Equip changes the player's
 * saved item, to which the figure responds by itself, and steps until a skin is worn. Skins load
 * asynchronously, so a test must let frames pass before it looks at the outcome.
 */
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
            // The comparison with 0 binds tighter than == and !=. A trail must therefore have
            // particle emitters and no mesh, and any other item a mesh and no emitters.
            Assert.True(isTrail == copy.GetAllInChildren<ParticleEmitter>().Count > 0, item.nameItem);
            Assert.True(isTrail != copy.GetAllInChildren<MeshRenderer>().Count > 0, item.nameItem);
            Assert.NotNull(Catalogue.GetItemSpriteIconById(item.id));
        }
        // The table and the prefab references must be equally long, so no gun is left without a
        // reference.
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

            // The figure's own position is the point on the ink. The gap is the distance from
            // there to the nearest mesh vertex of the skin, taken in world space while the gun is
            // in use.
            float gap = figure
                .transfCurrentSkin!.GetAllInChildren<MeshRenderer>()
                .SelectMany(part => part.Mesh!.Positions.Select(part.Node.ToWorld))
                .Min(point => Vector3.Distance(point, figure.Node.Position));
            Assert.True(gap < 0.01f, $"{gun.nameItem} is {gap} off");
        }
    }

    [Fact]
    public void AFigureBesideItsTipTurnsSmoothlyToStayOnTheScreenAtItsRightEdge()
    {
        Launch(preset: "default");
        var camera = new Camera
        {
            IsMain = true,
            Orthographic = true,
            OrthographicSize = 10.2f,
        };
        Stage.Spawn(new Node().At(0, 0, -50).With(camera).With(new GameplayCameraManager(camera, new Camera())));
        PenType[] kinds = [PenType.OUTLINE, PenType.COLOR, PenType.FOAM_BUBBLE, PenType.LAZER_GUN];
        // The game is already launched above, and the camera has been spawned since, so Hold must
        // not launch again.
        var figures = kinds.Select(kind => Hold(kind, launch: false)).ToArray();
        List<string> faults = [];
        // Three window sizes, two camera sizes and four figures make 24 sweeps.
        var cases =
            from screen in new[] { (540, 960), (1080, 1920), (1287, 2288) }
            from size in new[] { 8.8f, 10.2f }
            from figure in figures
            select (screen, size, figure);
        foreach (var ((width, height), size, figure) in cases)
        {
            Display.Fit(width, height);
            camera.OrthographicSize = size;
            // A comparison with NaN is false, so the first position of a sweep cannot count as a
            // sudden turn.
            float lastTurn = float.NaN;

            // A line is framed, and a rubbing tool kept within the design, with at least this much room beside it.
            for (float x = 0; x <= GameplayCameraManager.Instance.View.Max.X - 0.5f; x += 0.05f)
            {
                figure.Node.Position = new Vector3(x, 2, 0);
                Frames();
                // The boxes of the skin's parts are merged into one, whose left and right edges
                // are then put into window pixels.
                var box = figure
                    .transfCurrentSkin!.GetAllInChildren<MeshRenderer>()
                    .Select(part => part.Bounds)
                    .Aggregate((all, part) => all.Including(part));
                var (left, right) = (camera.WorldToScreen(box.Min).X, camera.WorldToScreen(box.Max).X);
                // Brings the angle into the range from -180 to 180: 350 becomes 530 % 360 - 180 =
                // -10. Without this, a small swing through zero would look like a turn of nearly
                // 360 degrees.
                float turn = (figure.Node.LocalEuler.Y + 180) % 360 - 180;
                string where = $"{figure.Node.Name} at {x:0.00} on {width}x{height}, size {size}";
                if (left < 0 || right > width)
                    faults.Add($"{where} spans {left:0} to {right:0}");
                // Positions are only 0.05 units apart, so more than 10 degrees between two of them
                // would be seen as a jerk.
                if (Math.Abs(turn - lastTurn) > 10)
                    faults.Add($"{where} turned from {lastTurn:0} to {turn:0} at once");
                lastTurn = turn;
            }
        }
        // Put back before the assertion, so the window size is restored even when faults were
        // found.
        Display.Fit(540, 960);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(60)));
    }

    [Fact]
    public void OfTwoQuickEquipsTheLaterIsWornEvenIfItLoadsFirst()
    {
        var figure = Hold(PenType.OUTLINE);
        // Keeps the first gun's load open until SetResult, which makes the loads finish in the
        // opposite order to the equips.
        var slowLoad = new TaskCompletionSource<Func<Node>>();
        Catalogue.allRefGunsPrefab[1] = Assets.Define("test/slow", () => slowLoad.Task);
        Catalogue.allRefGunsPrefab[2] = Assets.DefineTemplate("test/quick", () => new Node("later"));

        // A plain update, because the slow gun cannot arrive yet; the quick one below is equipped
        // and waited for.
        Player.UpdateBaseItem(CURRENT_ITEM_ID, Tables.AllTattooGun[1].id);
        Equip(figure, CURRENT_ITEM_ID, Tables.AllTattooGun[2].id);
        slowLoad.SetResult(() => new Node("earlier"));
        // Gives the late result time to be put on, so that a figure which wrongly accepted it
        // would be caught.
        Frames(5);

        Assert.Equal("later", figure.transfCurrentSkin?.Name);
        Assert.Null(figure.Node.Find("earlier"));
    }

    [Fact]
    public void OnlyAChangeOfItsOwnItemRedressesAFigure()
    {
        var sponge = Hold(PenType.POLISHING);
        var worn = sponge.transfCurrentSkin!;

        // Neither the item already worn nor a change in another tool's slot may replace the skin,
        // so the very same node has to remain.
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
        // Two changes in a row must leave a single trail, and a hidden one, since the gun is not
        // running yet.
        Player.UpdateBaseItem(CURRENT_TRAIL_FX, Galaxy);
        Frames(5);
        Assert.False(Assert.Single(gun.Node.GetAllInChildren<TrailPenSkin>()).IsActive);

        figure.StartUse();
        Assert.True(gun.Node.Require<TrailRenderer>().IsActive);

        // Switching the figure off and on again must not bring the trail back; it stays hidden
        // until the gun is used.
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.False(gun.objCurrentFx!.IsActive);

        // With this id no trail is left at all, not merely a hidden one.
        Player.UpdateBaseItem(CURRENT_TRAIL_FX, 9999);
        Frames(5);
        Assert.Null(gun.objCurrentFx);
    }

    VirtualPenObject Hold(PenType kind, bool launch = true)
    {
        if (launch)
            Launch(preset: "default");
        var figure = ToolFigures.Build(kind);
        // The figure goes on the stage before Init, and the skin arrives some frames later, hence
        // the wait.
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

    /// <summary>
    /// The reference loads a function that builds the node, so the result has to be called to get a
    /// copy to spawn.
    /// </summary>
    static Node Copy(AssetReference template) => Stage.Spawn(Finish(template.Load<Func<Node>>().Task)());
}
