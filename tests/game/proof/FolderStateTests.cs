/*
 * Each cell first builds up a player with one level won and a spare copy, then brings one bad
 * state about, plays again and compares the stored level. Change makes the states that hold still
 * before a start; the lock, the full disk and the change during play need code around the running
 * game. Most cells then share a last launch, which proves that progress can be saved again. Some
 * cells need Linux tools and the right to mount disks and set file attributes.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace SteadyHand.GameTests;

/// <summary>
/// Real starts on a data folder that something outside has changed, before the start or during play. Each time the
/// game starts or goes on, the player is kept or restored from the spare, and the window says what cannot be saved or
/// read. The cells that need no process are in the unit tests of the store.
/// </summary>
public sealed class FolderStateTests : Proof
{
    /// <summary>
    /// The quotes belong to the text searched for, so the whole label has to match and not just a
    /// part of it.
    /// </summary>
    const string Lost = "\"Your progress could not be read. It was kept as settings.db.damaged-1.\"";
    const string Unsaved = "\"Progress can't be saved\"";

    // The store's own code meets these in the unit tests too, so the short run leaves them to those.
    static readonly (string File, string State)[] AlsoInTheUnitTests =
    [
        ("lock", "a pipe"),
        ("settings.db", "a folder"),
        ("settings.db", "emptied"),
        ("settings.db", "a link to nowhere"),
        ("settings.db", "another shape"),
        ("logs", "a file"),
    ];

    /// <summary>
    /// Each state is a case label, either in the test's own switch or in Change. A misspelt one
    /// would reach Change, match nothing there and merely leave the file deleted.
    /// </summary>
    public static TheoryData<string, string> Cells
    {
        get
        {
            TheoryData<string, string> cells = new()
            {
                { "settings.db", "locked by another program" },
                { "settings.db", "on a full disk" },
                { "settings.db", "damaged with its spare" },
                { "settings.db", "unreadable in a folder that cannot be changed" },
                { "settings.db-shm", "cut short during play" },
                { "services.json", "a pipe" },
                { "analytics.jsonl", "a pipe" },
                { "notifications.json", "a pipe" },
            };
            if (IsLong)
                foreach (var (file, state) in AlsoInTheUnitTests)
                    cells.Add(file, state);
            return cells;
        }
    }

    [Theory]
    [MemberData(nameof(Cells))]
    public void ThePlayerIsKeptAndTold(string file, string state)
    {
        Play("levels 1");
        // This start makes the spare copy, of a player at level 2.
        Play("levels 0\nwait 1");
        // One level was won in the first launch and none in the second, so every later count
        // starts from 1.
        Assert.Equal(1, StoredInt(LevelKey));
        string path = Path.Combine(Data, file);
        string seen;
        switch (state)
        {
            case "locked by another program":
                // Without pooling, disposing the connection really closes the file, so no handle
                // of the test outlives the block.
                using (var other = new SqliteConnection($"Data Source={path};Pooling=false"))
                {
                    other.Open();
                    // In write-ahead mode an exclusive transaction would still let others read.
                    // Going back to a rollback journal first makes the lock shut out readers too.
                    Send(other, "PRAGMA journal_mode = DELETE; BEGIN EXCLUSIVE");
                    seen = Play("levels 1\ntree");
                    Send(other, "COMMIT");
                }
                Assert.Contains(Unsaved, seen);
                // The level played while the store was locked is not in it: the count is still 1,
                // not 2.
                Assert.Equal(1, StoredInt(LevelKey));
                break;
            case "on a full disk":
                // The run is passed as a function, because the disk may be full only while the
                // game is running.
                seen = OnAFullDisk(() => Play("levels 1\ntree"));
                Assert.Contains(Unsaved, seen);
                Assert.Equal(1, StoredInt(LevelKey));
                Assert.False(File.Exists(path + ".restoring"));
                break;
            case "damaged with its spare":
                File.WriteAllText(path, "this was never a database, and is long enough for a header");
                // With the spare spoiled as well there is nothing to restore from, so this start
                // has to begin a new player.
                File.WriteAllText(path + ".good", "nor was this one, which is just as long as the other");
                Assert.Contains(Lost, Play("until lobby\nwait 2\ntree\ntap btnClose\nlevels 1"));
                // The loss is announced once; the next start must be silent about it.
                Assert.DoesNotContain("could not be read", Play("levels 0\nwait 2\ntree"));
                // This 1 belongs to the new player, who won a level after closing the message, and
                // not to the one set up above.
                Assert.Equal(1, StoredInt(LevelKey));
                return;
            case "unreadable in a folder that cannot be changed":
                // The spare and the journal files go too, or the player could be restored from
                // them. The folder put in the store's place cannot be opened as a database.
                foreach (string name in (string[])["", ".good", "-wal", "-shm"])
                    File.Delete(path + name);
                Directory.CreateDirectory(path);
                var before = Directory.GetFileSystemEntries(Data).Order().ToList();
                // The immutable flag stops entries from being added, removed or renamed, even for
                // root. Files already there can still be written to, which is how the log gets its
                // message.
                Chattr("+i", Data);
                try
                {
                    seen = Play("until btnQuit\ntree\ntap btnQuit");
                }
                finally
                {
                    // Without this the test's folder could not be deleted afterwards, so it has to
                    // happen even when the run fails.
                    Chattr("-i", Data);
                }
                Assert.Contains("\"CAN'T START\"", seen);
                Assert.Contains("Your progress cannot be read", LastLog());
                // Nothing was left behind.
                Assert.Equal(before, Directory.GetFileSystemEntries(Data).Order());
                // No player is left to go on from, so the shared ending below does not apply.
                return;
            case "cut short during play":
                // Start returns while the game is still running, which lets the test reach into
                // the folder during play.
                using (var game = Start("levels 2"))
                {
                    Thread.Sleep(4000);
                    // This is SQLite's shared-memory index, which the running game has in use; it
                    // is cut to zero bytes under it.
                    File.WriteAllBytes(path, []);
                    game.Succeed();
                }
                // The level won before and the two of this run: nothing may be lost, although the
                // file was cut midway.
                Assert.Equal(3, StoredInt(LevelKey));
                break;
            default:
                Change(path, state);
                Play("levels 1");
                // The level played on top of the player kept or restored.
                Assert.Equal(2, StoredInt(LevelKey));
                break;
        }
        // Whatever was in the way, the next start plays on from the player that was kept.
        int kept = StoredInt(LevelKey);
        Play("levels 1");
        // After the lock this goes from 1 to 2, after the cut file from 3 to 4.
        Assert.Equal(kept + 1, StoredInt(LevelKey));
        Assert.DoesNotContain(Directory.GetFiles(Data), name => name.EndsWith(".restoring", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFolderStaysHeldWhenItsLockFileIsDeleted()
    {
        Play("levels 1");
        // The first copy stays in the lobby long enough for the second to start and be refused
        // beside it.
        using var first = Start("levels 0\nledger\nwait 40");
        // Waits for the line that shows the first copy is ready. A null line means that its output
        // has ended, which fails the test instead of looping on.
        for (string? line; (line = first.ReadLine()) != "ledger open"; )
            Assert.True(line is not null, "The first copy did not reach the lobby.");
        // Linux lets an open file be deleted, and a new start could then create and lock a fresh
        // one of the same name. A hold that rests on this file alone would not keep the second
        // copy out.
        File.Delete(Path.Combine(Data, "lock"));

        string seen = Play("until btnQuit\ntree\ntap btnQuit");
        Assert.Contains("already running", seen);
        first.Kill();
        first.Finish();
        // Neither the refused start nor the killed copy may have changed the player.
        Assert.Equal(1, StoredInt(LevelKey));
    }

    static void Change(string path, string state)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        // The journal files go as well, so that no old data is joined to what is put in place.
        // Only "emptied" keeps the main file, because its rows are deleted through SQLite
        // afterwards.
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            if (state != "emptied" || suffix != "")
                File.Delete(path + suffix);
        switch (state)
        {
            case "a pipe":
                Run("mkfifo", path);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file":
                File.WriteAllText(path, "mine");
                break;
            case "emptied":
                using (var store = new SqliteConnection($"Data Source={path};Pooling=false"))
                {
                    store.Open();
                    // The table stays, so this is a sound database that merely has no player in
                    // it.
                    Send(store, "DELETE FROM settings");
                }
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, "/nonexistent/settings.db");
                break;
            case "another shape":
                using (var store = new SqliteConnection($"Data Source={path};Pooling=false"))
                {
                    store.Open();
                    // Opening the deleted path creates a new database, which has a table of the
                    // expected name but with other columns.
                    Send(store, "CREATE TABLE settings(a, b, c)");
                }
                break;
        }
    }

    // A disk that holds the store and nothing more.
    string OnAFullDisk(Func<string> play)
    {
        // Builds a disk of one megabyte, copies the data folder onto it, lays it over the real
        // folder and fills up what is left. The clean-up runs in the opposite order, since the
        // disk cannot be unmounted while it is still bound over the folder.
        string disk = Directory.CreateTempSubdirectory("steady-hand-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", disk);
        try
        {
            // The copying has to come before the bind, which hides the real folder and its files.
            foreach (string name in Directory.GetFileSystemEntries(Data))
                Run("cp", "-a", name, disk);
            Run("mount", "--bind", disk, Data);
            try
            {
                // cat ends with an error once the disk is full. The closing "true" turns that into
                // exit code 0, which Run insists on.
                Run("bash", "-c", $"cat /dev/zero > {Data}/filler; true");
                return play();
            }
            finally
            {
                // The filler is on the small disk, so it has to be deleted while that is still
                // bound here.
                File.Delete(Path.Combine(Data, "filler"));
                Run("umount", Data);
            }
        }
        finally
        {
            // The real folder did not change while it was covered, so what the game wrote is
            // copied back for the checks to see. With -T the logs replace those in the existing
            // folder and do not land in a second one inside it.
            foreach (string name in (string[])["settings.db", "settings.db.good", "logs"])
                Run("cp", "-a", "-T", Path.Combine(disk, name), Path.Combine(Data, name));
            Run("umount", disk);
            // Deletes only an empty folder, which the mount point is again once the disk is gone.
            Directory.Delete(disk);
        }
    }

    static void Send(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static void Chattr(string change, string path) => Run("chattr", change, path);

    /// <summary>
    /// The arguments go to the program one by one, without a shell, so a path with spaces needs no
    /// quoting. A tool that reports failure fails the test at once, before the game is judged on a
    /// state that was never set up.
    /// </summary>
    static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(program, arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
