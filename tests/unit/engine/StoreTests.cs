/*
 * Runs the settings store against real SQLite files: restarts, sudden stops, damage, loss, foreign
 * locks and tables it cannot write. Tests go through Run, which holds a DataFolder open while an
 * action plays and disposes it afterwards, so two calls in a row are two sessions over the same
 * files. Where a test calls Store.Open itself, opening again with nothing disposed in between
 * stands for a kill. Tamper and Send work through separate unpooled connections, so the file
 * changes behind the store's back.
 */
using Microsoft.Data.Sqlite;

namespace SteadyHand.Tests;

public sealed class StoreTests : StageTest
{
    /// <summary>
    /// The other names are this path with an ending: "-wal" and "-shm" are SQLite's own side files,
    /// ".good" the spare copy, ".restoring" a copy still being made, ".damaged-1" a file moved
    /// aside.
    /// </summary>
    static string Database => Folders.Data("settings.db");

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        Run(() =>
        {
            // The string looks like a number on purpose: if kinds were lost on disk, "12" would
            // come back as an integer.
            Store.SetInt("coins", 7);
            Store.SetFloat("volume", 0.1f);
            Store.SetString("digits", "12");
            Store.SetInt("gone", 1);
        });
        // The delete has a session to itself, so it must remove a row that is already on disk, not
        // just a pending value.
        Run(() => Store.Delete("gone"));
        Run(() =>
        {
            Assert.Equal((7, 0.1f, "12"), (Store.GetInt("coins"), Store.GetFloat("volume"), Store.GetString("digits")));
            Assert.False(Store.Has("gone"));
            // Asking for an integer where a string is stored gives the caller's default, not 12,
            // and logs the key.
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
        // A frame has to pass before a flushed change counts. Here coins = 1 and level = 1 get
        // their frame; coins = 2 is flushed with no frame after it, so the reopened store gives 1.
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
        // The restore below needs a spare that already holds coins = 7, and this idle second
        // session makes sure there is one.
        Run(() => { });
        File.WriteAllText(Database, damage);

        // SQLite takes a file of zero length for a new, empty database, so the empty case raises
        // no error by itself and has to be noticed by the store.
        Run(() => Assert.Equal(7, Store.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText(Database + ".damaged-1"));
        Assert.Contains("last good copy is restored", File.ReadAllText(Folders.Data("logs/run.log")));
    }

    // Each loss leaves the spare copy of a whole record, with "done" as its mark.
    [Theory]
    [InlineData("deleted")]
    [InlineData("foreign")]
    [InlineData("killed after moving the damage aside")]
    [InlineData("killed while restoring")]
    [InlineData("replaced by less than a first run")]
    [InlineData("deleted, but not its log")]
    public void AStoreThatIsGoneIsRestoredFromItsSpare(string loss)
    {
        Run(
            () =>
            {
                Store.SetInt("done", 1);
                Store.SetInt("coins", 3000);
            },
            "done"
        );
        Run(() => { }, "done");
        Delete();
        switch (loss)
        {
            case "foreign":
                // A sound database, but without a settings table: it must be set aside like
                // damage, not adopted.
                Tamper("CREATE TABLE scores(name, points)");
                break;
            case "killed after moving the damage aside":
                // The state between two steps: the damaged file has been moved, and nothing stands
                // in its place yet.
                File.WriteAllText(Database + ".damaged-1", "noise");
                break;
            case "killed while restoring":
                // A hundred bytes are just SQLite's file header, so the unfinished copy begins
                // like a database and has no whole page.
                File.WriteAllBytes(Database + ".restoring", File.ReadAllBytes(Database + ".good")[..100]);
                break;
            case "deleted, but not its log":
                LeaveLogOfAnother();
                break;
            case "replaced by less than a first run":
                // This store opens and reads well, with coins = 5. It is only the missing "done"
                // that shows it is less than the spare, so 3000 must win over 5.
                Tamper("CREATE TABLE settings(key TEXT PRIMARY KEY, value); INSERT INTO settings VALUES('coins', 5)");
                break;
        }

        Run(() => Assert.Equal(3000, Store.GetInt("coins")), "done");
        Assert.Contains("last good copy is restored", File.ReadAllText(Folders.Data("logs/run.log")));
        // SQLite keeps the text of each CREATE statement in the file, so the table's name can be
        // found by reading the kept file as text.
        if (loss == "foreign")
            Assert.Contains("scores", File.ReadAllText(Database + ".damaged-1"));
        // The spare was not spent on the way.
        Delete();
        Run(() => Assert.Equal(3000, Store.GetInt("coins")), "done");

        // The empty ending is the database itself. The side files go too, or a leftover log could
        // bring rows back; File.Delete passes over a file that is not there.
        static void Delete() => Array.ForEach(["", "-wal", "-shm"], suffix => File.Delete(Database + suffix));

        // None of its pages are the spare's: read over the spare, it would be some other store, or a damaged one.
        static void LeaveLogOfAnother()
        {
            string other = Folders.Data("other.db");
            using var connection = new SqliteConnection($"Data Source={other};Pooling=false");
            connection.Open();
            using var command = connection.CreateCommand();
            // With automatic checkpoints off, the rows stay in the log. Two hundred rows of 300
            // random bytes make about 60 KB, spread over many pages, and coins = 1 would show if
            // that log were read.
            command.CommandText =
                "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE settings(key TEXT PRIMARY KEY, value);"
                + " WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 200)"
                + " INSERT INTO settings SELECT 'filler' || i, randomblob(300) FROM n; INSERT INTO settings VALUES('coins', 1)";
            command.ExecuteNonQuery();
            // Copied while the connection is still open, because SQLite folds the log into the
            // database and removes it when the last connection closes.
            File.Copy(other + "-wal", Database + "-wal");
        }
    }

    [Fact]
    public void AFailedWriteIsReportedAndRetried()
    {
        // The game holds the file for the run, so the fault is in place before it opens.
        Tamper(
            "CREATE TABLE settings(key TEXT PRIMARY KEY, value); "
                + "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.value = 7 BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );
        Store.Open(Database);
        // The trigger turns away the value 7 alone, so the later 8 gets through with nothing
        // repaired in between.
        Store.SetInt("coins", 7);
        Store.Flush();
        Seconds(3);
        AssertLogged("disk full");
        Assert.True(Store.CannotSave);

        Store.SetInt("coins", 8);
        // No Flush is called for the 8: three seconds of frames are enough for the store to try
        // again and clear CannotSave.
        Seconds(3);
        Assert.False(Store.CannotSave);
        Store.Open(Database);
        Assert.Equal(8, Store.GetInt("coins"));
    }

    /// <summary>
    /// Four shapes that can be read but refuse the new row: an extra column, a check that lets only
    /// negative values in, a view, and a trigger that stops every insert. Each holds level = -5, so
    /// reading has to work before the write fails.
    /// </summary>
    [Theory]
    [InlineData(
        "CREATE TABLE settings(key TEXT PRIMARY KEY, value, note); INSERT INTO settings VALUES('level', -5, '')"
    )]
    [InlineData(
        "CREATE TABLE settings(key TEXT PRIMARY KEY, value CHECK(value < 0)); INSERT INTO settings VALUES('level', -5)"
    )]
    [InlineData(
        "CREATE TABLE kept(key, value); INSERT INTO kept VALUES('level', -5); CREATE VIEW settings AS SELECT * FROM kept"
    )]
    [InlineData(
        "CREATE TABLE settings(key, value); INSERT INTO settings VALUES('level', -5); CREATE TRIGGER no BEFORE INSERT ON settings BEGIN SELECT RAISE(FAIL, 'no'); END"
    )]
    public void ASettingsTableThatCannotBeWrittenIsReadAndSaysSo(string shape)
    {
        Tamper(shape);
        Store.Open(Database);
        Assert.Equal(-5, Store.GetInt("level"));
        Store.SetInt("coins", 7);
        Store.Flush();
        Frames();
        Assert.True(Store.CannotSave);
    }

    [Fact]
    public void AnotherProgramsLockNeverHoldsTheFrame()
    {
        Run(() => Store.SetInt("coins", 3));
        // A lock that keeps out readers too, taken before the game starts.
        using var other = new SqliteConnection($"Data Source={Database};Pooling=false");
        other.Open();
        // The journal mode is changed first because in WAL mode an exclusive transaction still
        // lets readers in; with a rollback journal it shuts them out.
        Send(other, "PRAGMA journal_mode = DELETE; BEGIN EXCLUSIVE");
        Store.Open(Database);
        Assert.Equal(3, Store.GetInt("coins"));
        Store.SetInt("coins", 7);
        Store.Flush();

        // Waiting for the lock took a second of every two; a frame is a sixtieth.
        var stall = System.Diagnostics.Stopwatch.StartNew();
        Seconds(5);
        // Five seconds of game time must pass in under half a second of real time, so no frame may
        // sit waiting for the lock.
        Assert.InRange(stall.Elapsed.TotalSeconds, 0, 0.5);
        AssertLogged("could not be saved");

        Send(other, "COMMIT");
        // The 7 is not set again after the lock is let go; the store must have kept it pending
        // through the failed saves.
        Seconds(3);
        Store.Open(Database);
        Assert.Equal(7, Store.GetInt("coins"));
    }

    [Fact]
    public void OneHugeMessageKeepsTheLogWithinItsCap()
    {
        // 50 << 20 is 52,428,800 characters against a cap of 8 << 20, or 8,388,608 bytes. The
        // lower bound of 1 rules out keeping the cap by emptying the log.
        Run(() => Log.Warning(new string('x', 50 << 20)));
        Assert.InRange(new FileInfo(Folders.Data("logs/run.log")).Length, 1, 8 << 20);
    }

    [Fact]
    public void AFolderInThePlaceOfTheLockIsMovedAside()
    {
        Directory.CreateDirectory(Folders.Data("lock"));
        File.WriteAllText(Folders.Data("lock/notes.txt"), "mine");
        Run(() => Store.SetInt("coins", 7));
        Run(() => Assert.Equal(7, Store.GetInt("coins")));
        Assert.Equal("mine", File.ReadAllText(Folders.Data("lock.kept-1/notes.txt")));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway() =>
        Run(() => Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Run(() => { })).Message));

    /// <summary>
    /// The folder is released even when an assertion in the action throws. wholeMark names a key
    /// that a complete store must hold; without it, no such key is asked for.
    /// </summary>
    static void Run(Action play, string? wholeMark = null)
    {
        using var folder = new DataFolder(Folders.DataRoot, wholeMark);
        play();
    }

    /// <summary>
    /// Uses the caller's connection and leaves it open, so a transaction begun in one call lasts
    /// until a later call ends it.
    /// </summary>
    static void Send(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Opens and closes its own connection, so no lock outlives the call. SQLite creates the file
    /// if it is missing, which lets a test lay down a store before the first session.
    /// </summary>
    static void Tamper(string sql)
    {
        using var other = new SqliteConnection($"Data Source={Database};Pooling=false");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
