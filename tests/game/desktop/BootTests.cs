namespace SteadyHand.GameTests;

public sealed class BootTests : GameTest
{
    [Theory]
    [InlineData("""{ "analyticsStarts": false }""")]
    [InlineData("""{ "remoteFetch": "slow" }""")]
    [InlineData("""{ "remoteFetch": "fail", "online": false }""")]
    [InlineData("not JSON")]
    public void TheLobbyIsReachedWhateverTheServicesDo(string services)
    {
        Write("services.json", services);
        Play("until lobby");
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsPlayedAndSaysSo()
    {
        Play("levels 1");
        string[] locked = [Data, Path.Combine(Data, "logs")];
        // Immutable, which holds for the owner of the files too.
        Chattr("+i", locked);
        string seen;
        try
        {
            seen = Play("levels 0\nwait 1\ntree\nlevels 1\ntree");
        }
        finally
        {
            Chattr("-i", locked);
        }

        Assert.Contains("\"Progress can't be saved\"", seen);
        Assert.Contains("\"This run keeps no log\"", seen);
        Assert.Equal(1, StoredInt("keyDataUserCURRENT_LEVEL"));
        Assert.DoesNotContain("saved\"", Play("levels 0\nwait 1\ntree"));

        static void Chattr(string change, string[] paths)
        {
            using var tool = new Launched("chattr", [change, .. paths]);
            Assert.Equal(0, tool.Finish().ExitCode);
        }
    }

    [Fact]
    public void AnObsoleteVersionStopsAtTheUpdatePopup()
    {
        Configure("""{ "minVersionAllow": "99.0.0" }""");
        Assert.Contains("sliderProgress", Play("until UI_POPUP/btnOk\nwait 10\ntree"));
        Assert.Empty(Events("FTUE_loading_start"));
    }

    [Fact]
    public void TheAppOpenAdWaitsForTheSecondLaunch()
    {
        Configure("""{ "isImproveLogicAOA": 0 }""");
        Play("until lobby");
        Play("until btnCloseAd\ntap btnCloseAd\nuntil lobby");
    }

    // A copy cut short, as a kill or a full disk would cut it, must never take the place of a whole one. The
    // limit on the size of a file that the game may write stops it halfway through copying the spare either way.
    [Theory]
    [InlineData("putting the spare back")]
    [InlineData("making a new spare")]
    public void AKillWhileTheSpareIsCopiedLeavesThePlayerWhole(string moment)
    {
        const string Coins = "keyDataUserCOIN";
        const int LimitKb = 1024;

        Play("wait 1");
        Store(Coins, 4321);
        // Far larger than the limit, as a player's pictures are.
        Store("test-ballast", new string('x', 3 * LimitKb * 1024));
        Play("wait 1");
        if (moment == "putting the spare back")
            Damage();
        else
            Store(Coins, 5555);

        using (var limited = Limited(LimitKb))
        {
            var (exitCode, _, _) = limited.Finish();
            Assert.True(
                exitCode == 128 + SignalFileTooLarge,
                $"Nothing was copied past the limit (exit code {exitCode})."
            );
        }
        if (moment == "making a new spare")
            Damage();
        Play("wait 1");

        Assert.Equal(4321, StoredInt(Coins));
        Assert.Equal(["settings.db.damaged-1"], Directory.GetFiles(Data, "*damaged*").Select(Path.GetFileName));
    }

    const int SignalFileTooLarge = 25;

    void Damage()
    {
        foreach (string suffix in (string[])["-wal", "-shm"])
            File.Delete(Path.Combine(Data, "settings.db" + suffix));
        Write("settings.db", "this was never a database, and is long enough for a header");
    }

    Launched Limited(int kilobytes) =>
        new(
            "bash",
            [
                "-c",
                // Else the runtime maps its code through a file as large as the memory that it may take.
                $"ulimit -f {kilobytes} && DOTNET_EnableWriteXorExecute=0 exec \"$0\" \"$@\"",
                "dotnet",
                Launched.PlaytestDll,
                "run",
                "--data",
                Data,
            ],
            "wait 1"
        );
}
