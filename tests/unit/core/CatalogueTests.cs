/*
 * Exercises the resource catalogue and the asset loader beneath it: level modes and loading, guest
 * selection, shared and failed loads, and the rule that one singleton of a type lives at a time.
 * Most tests launch the core services, replace some assets or remote values, then step frames
 * until a load ends. Guests are stood in for by assets keyed by their index, so a picked guest can
 * be read back as a number.
 */
namespace SteadyHand.Tests;

public sealed class CatalogueTests : CoreTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the asset manager is initialised before every
    /// launch here.
    /// </summary>
    public CatalogueTests() => AddressableManager.Initialize();

    public override void Dispose()
    {
        // These flags are static and would otherwise carry over into the next test.
        GameManager.isEnableGachaMode = UIGachaMode.IsVipGuest = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(8, LevelMode.Piercing)]
    [InlineData(9, LevelMode.Tattoo)]
    [InlineData(999, LevelMode.Tattoo)]
    public void ALevelsModeIsItsTemplates(int id, LevelMode mode)
    {
        // Level 999 has no template, and its mode falls back to Tattoo.
        Launch();
        Assert.Equal(mode, Catalogue.GetLevelMode(id));
    }

    [Fact]
    public void ALevelLoadsOnceAndItsOpeningStepGoesIntoThePartPlayedFirst()
    {
        Launch("""{"listAllLevelHasRedoStep": "1,140", "listAllLevelHasShavingStep": "1,2"}""");
        var game = new GameManager { Enabled = false };
        Stage.Spawn(new Node().With(PlayView.Build(game)).SetActive(false));
        Spawn(game);
        Spawn(new LevelManager { Enabled = false });

        var first = Load(1);
        // Level 1 stands in both lists but gets only the redo step.
        Assert.Equal((true, false), (first.IsHasRedoStep, first.IsHasShavingStep));
        Assert.Same(first, Load(1));
        Assert.Equal((true, true), (Load(2).IsHasShavingStep, first.IsDestroyed));
        // Level 140 is listed for redo, yet with side level 131 loaded beside it the step goes to
        // the side level and not to the main one.
        Assert.Equal((false, true), (Load(140, side: 131).IsHasRedoStep, ((Level)Catalogue.sideLevel!).IsHasRedoStep));

        // Runs the load as a coroutine, steps frames until it stops, and returns whatever the
        // catalogue then holds as its current level.
        static Level Load(int id, int side = -1)
        {
            var loading = Catalogue.Run(Catalogue.LoadLevel(id, side));
            StepUntil(() => !loading.IsRunning);
            return (Level)Catalogue.currentLevel!;
        }
    }

    [Fact]
    public void ALevelWithNoTemplateIsNotRecordedAsLoaded()
    {
        Launch();
        var loading = Catalogue.Run(Catalogue.LoadLevel(999));
        Frames(3);

        // The failed load must end by itself and leave the current id at -1, so that the level
        // does not count as loaded.
        Assert.Equal((false, -1), (loading.IsRunning, Catalogue.currentIdLevel));
        AssertLogged("Level 999 cannot be loaded");
    }

    [Fact]
    public void APictureThatFailsToLoadDoesNotHoldTheBootUp()
    {
        Launch();
        // The first reference leads to no asset and the second loads at once; index 2, asked for
        // below, is past the end and gives null just as the failed one does.
        Catalogue.allRefBadTattooSprite =
        [
            Assets.Find("nowhere"),
            Assets.Define("test/picture", () => Task.FromResult(Sprite.White)),
        ];

        Assert.True(Finish(Catalogue.SetUpLevelData()));
        Assert.Equal([null, Sprite.White, null], Enumerable.Range(0, 3).Select(Catalogue.GetBadTattooByIndex));
    }

    [Theory]
    [InlineData("1,19", 3, new[] { 1, 2 })]
    [InlineData("", 1, new[] { 0, 0 })]
    public void TheGuestOrderIsClampedAndALoneGuestMayReturn(string order, int guests, int[] expected)
    {
        // With three guests, "1,19" gives guest 1 and then 19 clamped to the last index, 2. An
        // empty order with a single guest gives guest 0 both times.
        Launch($$"""{"listIndexGuestOrderToShow": "{{order}}"}""");
        UseGuests(guests);
        foreach (var (level, guest) in expected.Index())
        {
            Assert.Equal(guest, NextGuest());
            // Progress has to advance between picks for the second entry of the order to be
            // reached.
            Player.GoNextLevel(level);
        }
    }

    [Fact]
    public void GachaGivesAnEpicGuestOnlyToAVipRoll()
    {
        Launch("""{"isEnableGachaMode": 1, "listIndexGuestOrderToShow": "", "guestRarityByIndex": "0,0,1,1,2"}""");
        UseGuests(5);
        GameManager.isEnableGachaMode = true;
        // Only guest 4 has rarity 2. Sixty draws are enough to meet each of the other four, and
        // guest 4 must not be among them.
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 60).Select(_ => NextGuest()).Distinct().Order());

        UIGachaMode.IsVipGuest = UIGachaMode.IsSureRollVip = true;
        Assert.Equal(
            (4, 350, false),
            (NextGuest(), Tables.GetAmountMoneyGiftByGuestRarity(), UIGachaMode.IsSureRollVip)
        );
    }

    [Fact]
    public void CallersShareOneLoadUntilItIsClearedOrTheSceneChanges()
    {
        Launch();
        int loads = 0;
        // The counter rises once per real load: 1 for the two copies made together, 2 after the
        // clearing, 3 after the scene change.
        var reference = Assets.DefineTemplate("test/thing", () => ++loads, _ => new Node());
        var copies = Finish(Task.WhenAll(Copy(), Copy()));
        Assert.Equal(1, loads);
        Assert.Equal(copies, AddressableManager.CopiesOf(reference.Key));

        AddressableManager.ClearAsset(reference);
        Finish(Copy());
        Stage.Load(new Node());
        Finish(Copy());
        Assert.Equal(3, loads);
        // Asking for the loaded node as a Sprite fails with a cast error instead of giving null.
        Assert.Throws<InvalidCastException>(() => Finish(AddressableManager.LoadAsset<Sprite>(reference)));

        Task<Node> Copy() => AddressableManager.Instantiate(reference, Stage.Scene);
    }

    [Fact]
    public void AFailedLoadOrDownloadFailsAndIsTriedAgain()
    {
        Launch();
        bool isBroken = true;
        // The loader reads the captured flag on every run, so clearing it later lets the same
        // asset load without being defined again.
        Assets.Define("flaky/thing", () => Workers.Run(() => isBroken ? throw new IOException() : "made")).Bytes = 40;
        List<float> progress = [];
        Assert.Throws<IOException>(() => Finish(AddressableManager.LoadAsset<string>("flaky/thing")));
        Assert.Throws<IOException>(() => Finish(Download()));
        // After the failed download the full 40 bytes are still reported as missing.
        Assert.Equal(40, Finish(AddressableManager.GetDownloadSize("flaky")));

        isBroken = false;
        Finish(Download());
        Assert.Equal("made", Finish(AddressableManager.LoadAsset<string>("flaky/thing")));
        // The list gathers the reports of both attempts, the failed one and the good one.
        Assert.Equal([0, 0, 1], progress);

        // Finish needs a task with a result, so the download is wrapped to return one.
        async Task<bool> Download()
        {
            await AddressableManager.DownloadBundle("flaky", progress.Add);
            return true;
        }
    }

    [Fact]
    public void ASecondSingletonGivesWayUntilTheFirstIsGone()
    {
        var (first, second) = (Spawn(new EventManager()), Spawn(new EventManager()));
        Assert.Equal((first, true), (EventManager.Instance, second.IsDestroyed));

        // Loading another scene removes the first manager, which frees the place for the one
        // spawned next.
        Stage.Load(new Node());
        Assert.False(EventManager.Exists);
        Assert.Equal(Spawn(new EventManager()), EventManager.Instance);
    }

    /// <summary>
    /// Each key is the guest's index as text, which NextGuest relies on when it parses the key.
    /// </summary>
    static void UseGuests(int count) =>
        Catalogue.allAvaialbleGuest = [.. Enumerable.Range(0, count).Select(index => Assets.Find($"{index}"))];

    static int NextGuest() => int.Parse(Catalogue.GetRandomGuestPrefab().Key);
}
