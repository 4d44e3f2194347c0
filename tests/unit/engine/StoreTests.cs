using Microsoft.Data.Sqlite;

namespace SteadyHand.Tests;

public sealed class StoreTests : StageTest
{
    static string Database => Folders.Data("settings.db");

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        Run(() =>
        {
            Store.SetInt("coins", 7);
            Store.SetFloat("volume", 0.1f);
            Store.SetString("digits", "12");
            Store.SetInt("gone", 1);
        });
        Run(() => Store.Delete("gone"));
        Run(() =>
        {
            Assert.Equal((7, 0.1f, "12"), (Store.GetInt("coins"), Store.GetFloat("volume"), Store.GetString("digits")));
            Assert.False(Store.Has("gone"));
            Assert.Equal(-1, Store.GetInt("digits", -1));
            AssertLogged("'digits'");
        });
    }

    [Fact]
    public void AKillLeavesTheLastWholeFrame()
    {
        Store.Open(Database);
        Store.SetInt("coins", 1);
        Store.Flush();
        Store.SetInt("level", 1);
        Frames();
        Store.SetInt("coins", 2);
        Store.Flush();

        Store.Open(Database);
        Assert.Equal((1, 1), (Store.GetInt("coins"), Store.GetInt("level")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("this was never a database, and is long enough for a header")]
    public void ADamagedFileIsKeptAndTheLastGoodCopyRestored(string damage)
    {
        Run(() => Store.SetInt("coins", 7));
        Run(() => { });
        File.WriteAllText(Database, damage);

        Run(() => Assert.Equal(7, Store.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText(Database + ".damaged-1"));
        Assert.Contains("last good copy is restored", File.ReadAllText(Folders.Data("logs/run.log")));
    }

    [Fact]
    public void AFailedWriteIsReportedAndRetried()
    {
        Store.Open(Database);
        Tamper("CREATE TRIGGER refuse BEFORE INSERT ON settings BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        Store.SetInt("coins", 7);
        Store.Flush();
        Seconds(3);
        AssertLogged("disk full");

        Tamper("DROP TRIGGER refuse");
        Seconds(3);
        Store.Open(Database);
        Assert.Equal(7, Store.GetInt("coins"));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway() =>
        Run(() => Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Run(() => { })).Message));

    static void Run(Action play)
    {
        using var folder = new DataFolder(Folders.DataRoot);
        play();
    }

    static void Tamper(string sql)
    {
        using var other = new SqliteConnection($"Data Source={Database};Pooling=false");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
