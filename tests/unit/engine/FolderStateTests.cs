/*
 * Damages the data folder between two runs or during one, and checks that the player's values
 * survive, that nothing outside is touched and that a second game stays locked out. Play is one
 * run of the game: it opens a DataFolder, runs the given steps, flushes and closes. Change puts
 * one entry of the folder into a named state. The tests store values in a first run, mostly use a
 * second one to get a spare copy, then change something and play again to see what is left.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace SteadyHand.Tests;

/// <summary>The data folder's files, turned by something outside into what the game did not leave there.</summary>
public sealed class FolderStateTests : StageTest
{
    /// <summary>
    /// Each DataFolder here is opened with this key, and the tests that damage the store set it in
    /// their first run.
    /// </summary>
    const string Mark = "done";

    static string Database => Folders.Data("settings.db");

    /// <summary>
    /// Holds what links point at and what tests copy away. It lies apart from the data folder, so
    /// that a write that follows a link can be noticed.
    /// </summary>
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("steady-hand-outside-");

    public override void Dispose()
    {
        outside.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>A file of the folder, and what becomes of it.</summary>
    public static TheoryData<string, string> BeforeTheStart =>
        new()
        {
            { "settings.db", "emptied" },
            { "settings.db", "no tables" },
            { "settings.db", "another shape" },
            { "settings.db", "a link to nowhere" },
            { "settings.db", "a link to a copy" },
            { "settings.db", "a folder" },
            { "settings.db", "a pipe" },
            { "settings.db.good", "a folder" },
            { "settings.db-wal", "a folder" },
            { "settings.db-shm", "a pipe" },
            { "settings.db-shm", "cut to 3 bytes" },
            { "lock", "a pipe" },
            { "lock", "a link to nowhere" },
            { "logs", "a file" },
            { "logs/run.log", "a pipe" },
        };

    [Theory]
    [MemberData(nameof(BeforeTheStart))]
    public void BeforeTheStartThePlayerIsKept(string file, string state)
    {
        Play(() =>
        {
            Store.SetInt(Mark, 1);
            Store.SetInt("coins", 3000);
        });
        // This start makes the spare copy.
        Play(() => { });
        Change(file, state);
        // Taken after the change, since making a link to a copy puts files there itself.
        var before = Outside();

        Play(() =>
        {
            Assert.Equal(3000, Store.GetInt("coins"));
            // No loss may be reported, because the spare still had everything.
            Assert.Null(Store.LostAs);
            Store.SetInt("coins", 3001);
        });
        // The repaired store must also keep what is written to it, not only show the old values
        // once.
        Play(() => Assert.Equal(3001, Store.GetInt("coins")));

        // A link must not have the game write outside the folder, nor into what it points at.
        Assert.Equal(before, Outside());
        // A pipe or folder in these places must have been cleared away by now, or it would stand
        // in the way of the next start as well.
        Assert.All(
            (string[])["settings.db", "lock", "logs/run.log"],
            name => Assert.DoesNotContain(Kind(name), (EntryKind[])[EntryKind.Other, EntryKind.Folder])
        );
        Assert.Equal(EntryKind.Folder, Kind("logs"));
        // No half-made copy may be left from the restoring.
        Assert.Equal(EntryKind.Missing, Kind("settings.db.restoring"));
        if (file.StartsWith("settings.db", StringComparison.Ordinal) && state is not "cut to 3 bytes")
            Assert.Contains(Logged, line => line.Message.Contains("kept as") || line.Message.Contains("restored"));
    }

    [Theory]
    [InlineData("settings.db", "deleted")]
    [InlineData("settings.db", "replaced")]
    [InlineData("settings.db", "a folder")]
    [InlineData("settings.db", "a pipe")]
    [InlineData("settings.db", "a link to nowhere")]
    [InlineData("settings.db-wal", "a folder")]
    [InlineData("settings.db-wal", "deleted")]
    [InlineData("settings.db-shm", "cut to 3 bytes")]
    [InlineData("lock", "deleted")]
    public void DuringPlayThePlayerIsKeptAndTheFolderHeld(string file, string state)
    {
        Play(() =>
        {
            Store.SetInt(Mark, 1);
            Store.SetInt("coins", 3000);
        });
        Play(() =>
        {
            Store.SetInt("coins", 3500);
            Store.Flush();
            Frames(2);
            // The store is open here, so the game must notice on its own that its files were
            // changed under it, and the 4000 below must reach a file that can be found by its
            // name.
            Change(file, state);
            Store.SetInt("coins", 4000);
            Store.Flush();
            Frames(2);

            // What a kill would leave now.
            var copy = Directory.CreateDirectory(Path.Combine(outside.FullName, "kill"));
            // The log is copied along because in SQLite's write-ahead mode the newest values may
            // be only there. The -shm file is left out, as SQLite rebuilds it from the log.
            foreach (string suffix in (string[])["", "-wal"])
                if (File.Exists(Database + suffix))
                    File.Copy(Database + suffix, Path.Combine(copy.FullName, "settings.db" + suffix));
            // SQLite hands integers back as long, hence the suffixes.
            Assert.Equal((4000L, 1L), (StoredIn(copy.FullName, "coins"), StoredIn(copy.FullName, Mark)));
            copy.Delete(recursive: true);

            // The folder must still be held when the lock file itself has been deleted.
            var second = Assert.Throws<DataFolderException>(() => new DataFolder(Folders.DataRoot, Mark));
            Assert.Contains("already running", second.Message);
        });
        Play(() => Assert.Equal((4000, 1), (Store.GetInt("coins"), Store.GetInt(Mark))));
        // The store itself was never in doubt when only its log went.
        if (file == "settings.db-wal")
            Assert.False(File.Exists(Database + ".damaged-1"));
    }

    [Fact]
    public void WhenTheStoreAndItsSpareAreBothDamagedTheKeptNameIsGiven()
    {
        Play(() => Store.SetInt(Mark, 1));
        Play(() => { });
        File.WriteAllText(Database, "this was never a database, and is long enough for a header");
        File.WriteAllText(Database + ".good", "nor was this one, which is just as long as the other");

        Play(() =>
        {
            // With both copies unreadable the player starts anew, and LostAs names the file that
            // holds the old data.
            Assert.False(Store.Has(Mark));
            Assert.Equal("settings.db.damaged-1", Store.LostAs);
        });
        // The damaged store is moved aside with its content intact, not deleted.
        Assert.StartsWith("this was never", File.ReadAllText(Database + ".damaged-1"));
        // Said once: the next start finds a store that reads.
        Play(() => Assert.Null(Store.LostAs));
    }

    // Made read-only, the folder can only be read through an address, which must name the same path.
    [Theory]
    [InlineData("pc%41t")]
    [InlineData("a #1? yes")]
    public void AFolderThatCannotBeWrittenIsReadWhateverItsName(string name)
    {
        // In an address "%41" reads as "A", "#" starts a fragment and "?" a query, so a name that
        // is not escaped would lead to another path.
        string folder = Path.Combine(Folders.DataRoot, name);
        Play(folder, () => Store.SetInt("coins", 7));
        // The immutable flag also stops root, whom ordinary file permissions would not.
        Chattr("+i", folder);
        try
        {
            Play(folder, () => Assert.Equal(7, Store.GetInt("coins")));
        }
        finally
        {
            // With the flag still set, the folder could not be deleted after the test.
            Chattr("-i", folder);
        }
    }

    void Change(string file, string state)
    {
        string path = Folders.Data(file);
        // These states either work on the existing file or remove it themselves. The others need
        // the path to be free first, and for "deleted" this is the whole change.
        if (state is not ("emptied" or "no tables" or "another shape" or "cut to 3 bytes" or "replaced"))
            DeleteAll(path);
        switch (state)
        {
            case "emptied":
                // The result is a sound database with its table but no rows, so a check for damage
                // alone would not find it.
                Send(path, "DELETE FROM settings");
                break;
            case "no tables":
                DeleteAll(path);
                // Setting the version makes SQLite write a real header; otherwise the file would
                // stay empty.
                Send(path, "PRAGMA user_version = 1");
                break;
            case "another shape":
                DeleteAll(path);
                Send(path, "CREATE TABLE settings(a, b, c); INSERT INTO settings VALUES(1, 2, 3)");
                break;
            case "replaced":
                string other = Path.Combine(outside.FullName, "other.db");
                Send(
                    other,
                    "CREATE TABLE settings(key TEXT PRIMARY KEY, value); INSERT INTO settings VALUES('coins', 1)"
                );
                // The open store keeps the old file while the name now leads to one where coins is
                // 1, a value that must not win.
                File.Move(other, path, overwrite: true);
                break;
            case "a link to nowhere":
                // The folder "nowhere" does not exist, so even creating a file through the link
                // fails.
                File.CreateSymbolicLink(path, Path.Combine(outside.FullName, "nowhere", "settings.db"));
                break;
            case "a link to a copy":
                string copy = Path.Combine(outside.FullName, "copy", "settings.db");
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                // The copy holds the right values, so playing through the link would look fine;
                // only the comparison of Outside shows it.
                File.Copy(Database + ".good", copy);
                File.CreateSymbolicLink(path, copy);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                // A file inside keeps the folder from being removed by a delete that is not
                // recursive.
                File.WriteAllText(Path.Combine(path, "notes.txt"), "mine");
                break;
            case "a file":
                File.WriteAllText(path, "mine");
                break;
            case "a pipe":
                using (var tool = Process.Start("mkfifo", [path]))
                    tool.WaitForExit();
                break;
            case "cut to 3 bytes":
                File.WriteAllBytes(path, [0, 0, 0]);
                break;
            case "deleted":
                break;
        }
    }

    /// <summary>
    /// Maps each path to its last write, so that added, removed and rewritten entries all show as a
    /// difference.
    /// </summary>
    Dictionary<string, DateTime> Outside() =>
        outside
            .GetFileSystemInfos("*", SearchOption.AllDirectories)
            .ToDictionary(entry => entry.FullName, entry => entry.LastWriteTimeUtc);

    static void DeleteAll(string path)
    {
        // Directory.Exists follows links, so a link to a folder is told apart by its target and
        // only the link is deleted. File.Delete accepts a file that is missing.
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    static EntryKind Kind(string name) => DataFile.KindOf(Folders.Data(name));

    static void Play(Action play) => Play(Folders.DataRoot, play);

    static void Play(string folder, Action play)
    {
        // Kept because opening another folder moves DataRoot, and later steps need the first one
        // again.
        string root = Folders.DataRoot;
        // A pipe opened for reading waits for a writer, for ever.
        var opening = Task.Run(() => new DataFolder(folder, Mark));
        Assert.True(opening.Wait(TimeSpan.FromSeconds(30)), "The start hung.");
        // Disposing ends the run and lets go of the folder, without which the next Play would be
        // refused.
        using (opening.Result)
        {
            Frames();
            play();
            Store.Flush();
            Frames();
        }
        Folders.DataRoot = root;
    }

    static long StoredIn(string folder, string key)
    {
        // Without pooling the file is really closed at the end, so the folder can be changed or
        // deleted right after.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "settings.db")};Pooling=false");
        database.Open();
        using var command = new SqliteCommand("SELECT value FROM settings WHERE key = $key", database);
        command.Parameters.AddWithValue("$key", key);
        return (long)command.ExecuteScalar()!;
    }

    static void Send(string path, string sql)
    {
        // Opening creates the file if it is missing, which the states that delete first rely on.
        using var database = new SqliteConnection($"Data Source={path};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }

    static void Chattr(string change, string path)
    {
        using var tool = Process.Start("chattr", [change, path]);
        tool.WaitForExit();
        // If the flag cannot be set, the test fails here instead of passing on a folder that is
        // still writable.
        Assert.Equal(0, tool.ExitCode);
    }
}
