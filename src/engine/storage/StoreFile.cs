using System.Text;
using Microsoft.Data.Sqlite;

namespace SteadyHand.Engine;

/// <summary>The database behind <see cref="Store"/>, and its spare copy.</summary>
sealed class StoreFile(string path, string? wholeMark) : IDisposable
{
    // SQLITE_ERROR is what a table of another shape gives: "no such column".
    const int ForeignCode = 1;
    const int CorruptCode = 11;
    const int NotADatabaseCode = 26;

    // The value has no declared type, so that SQLite keeps each as what it is.
    const string CreateTable = "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value)";

    SqliteConnection? connection;
    bool isReadOnly;
    bool isReadingSpare;

    // Only reading at the start may wait for a lock; a frame never does.
    bool mayWait = true;

    // The files that the connection has open, as they were then: another file may take either name while it runs.
    (long, long)? identity;
    (long, long)? logIdentity;
    bool isWholeDue;

    string SparePath => path + ".good";

    /// <summary>Where a record that could be neither read nor replaced by its spare was kept, for the player to be told.</summary>
    public string? Kept { get; private set; }

    /// <summary>A store without <paramref name="wholeMark"/> never replaces the spare copy.</summary>
    /// <exception cref="DataFolderException">Neither the store nor its spare can be read.</exception>
    public static (StoreFile, Dictionary<string, object>) Open(string path, string? wholeMark)
    {
        var file = new StoreFile(path, wholeMark);
        try
        {
            file.ClearTheWay();
            var values = file.ReadOrRecover();
            file.Hold();
            file.mayWait = false;
            return (file, values);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A full disk, a folder that cannot be written, another program's lock: what can be read is played, and
            // every commit tries again to write.
            file.Dispose();
            file.TidyAfterFailure();
            var reader = new StoreFile(path, wholeMark)
            {
                isReadOnly = true,
                Kept = file.Kept,
                mayWait = false,
            };
            try
            {
                var values = reader.TryRead() ?? reader.ReadSpare() ?? throw new IOException("It is damaged too.");
                Log.Error($"The settings can only be read, and nothing will be saved: {failure.Message}");
                return (reader, values);
            }
            catch (Exception again) when (again is SqliteException or IOException or UnauthorizedAccessException)
            {
                reader.Dispose();
                throw new DataFolderException($"Your progress cannot be read from {path}: {failure.Message}");
            }
        }
    }

    /// <summary>All or nothing. A key that has no value any more is deleted.</summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, object> values)
    {
        if (isReadOnly)
            TryToWriteAgain();
        if (connection is not null && IsReplaced())
            TakeBack();
        try
        {
            // Straight to SQLite: another program's lock must fail at once, not hold the frame while it waits.
            Command("").Dispose();
            if (SQLitePCL.raw.sqlite3_exec(connection!.Handle, "BEGIN IMMEDIATE") is var code and not 0)
                SqliteException.ThrowExceptionForRC(code, connection.Handle);
            using var write = Command("");
            var keyParameter = write.Parameters.AddWithValue("$key", "");
            var valueParameter = write.Parameters.AddWithValue("$value", "");
            foreach (string key in isWholeDue ? keys.Union(values.Keys) : keys)
            {
                write.CommandText = values.TryGetValue(key, out object? value)
                    ? "REPLACE INTO settings VALUES($key, $value)"
                    : "DELETE FROM settings WHERE key = $key";
                keyParameter.Value = key;
                valueParameter.Value = value is null or double.NaN ? DBNull.Value : value;
                write.ExecuteNonQuery();
            }
            Execute("COMMIT");
            isWholeDue = false;
            logIdentity ??= DataFile.IdentityOf(path + "-wal");
        }
        catch (SqliteException failure)
        {
            // Closing rolls back, and the next try starts from a fresh connection.
            Dispose();
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    // Only a regular file is the game's: SQLite follows a link out of the folder, and a folder or pipe is nothing
    // that it can open. The store's own name is kept as a damaged store is, and a link to a file is copied in.
    void ClearTheWay()
    {
        foreach (string suffix in (string[])["-wal", "-shm", ".good", ".good.new", ".restoring"])
            if (DataFile.MoveAsideUnlessFile(path + suffix) is { } other)
                Log.Warning(
                    $"Something that was not a file was where the settings keep {path}{suffix}: kept as {other}."
                );
        if (DataFile.KindOf(path) is not (EntryKind.Folder or EntryKind.Other))
            return;
        string? target = DataFile.FinalTarget(path);
        string kept = MoveAside();
        if (target is not null && DataFile.KindOf(target) == EntryKind.File)
        {
            Place(target);
            Log.Warning($"The settings were a link to {target}, which is copied in; the link is kept as {kept}.");
        }
        else
            Log.Warning($"The settings were not a file, and are kept as {kept}.");
    }

    Dictionary<string, object> ReadOrRecover()
    {
        // A store that is gone, or holds no player while the spare does, is as lost as a damaged one.
        bool isThere = DataFile.KindOf(path) == EntryKind.File;
        var values = isThere || !File.Exists(SparePath) ? TryRead() : null;
        if (values is not null && (HoldsPlayer(values) || !SpareHoldsPlayer()))
        {
            KeepSpare(values);
            return values;
        }

        string? kept = isThere ? MoveAside() : null;
        string what =
            kept is null ? "The settings were missing"
            : values is null ? $"The settings were damaged and are kept as {kept}"
            : $"The settings held no player and are kept as {kept}";
        if (File.Exists(SparePath))
        {
            Restore();
            if (TryRead() is { } restored)
            {
                Log.Error($"{what}; the last good copy is restored.");
                return restored;
            }
            string spare = MoveAside();
            kept ??= spare;
        }
        Log.Error($"{what}; there is no good copy to restore.");
        if (values is null)
            Kept = kept;
        return TryRead() ?? [];
    }

    /// <summary>Null when the file is damaged, or is some other database.</summary>
    Dictionary<string, object>? TryRead()
    {
        // SQLite takes a file that was cut to nothing for a new one.
        if (new FileInfo(path) is { Exists: true, Length: 0 } && File.Exists(SparePath))
            return null;
        try
        {
            using var check = Command("PRAGMA quick_check");
            if (check.ExecuteScalar() is not "ok")
                return null;
            using var tables = Command("SELECT count(*) FROM sqlite_schema");
            if (tables.ExecuteScalar() is not 0L)
            {
                using var ours = Command("SELECT count(*) FROM sqlite_schema WHERE name = 'settings'");
                if (ours.ExecuteScalar() is 0L)
                    return null;
            }
            if (!isReadOnly)
                Execute(CreateTable);
            using var select = Command("SELECT key, value FROM settings WHERE key NOT NULL AND value NOT NULL");
            using var rows = select.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read())
                values[$"{rows.GetValue(0)}"] = rows.GetValue(1);
            return values;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is ForeignCode or CorruptCode or NotADatabaseCode)
        {
            Dispose();
            return null;
        }
    }

    bool HoldsPlayer(Dictionary<string, object> values) =>
        wholeMark is null ? values.Count > 0 : values.ContainsKey(wholeMark);

    bool SpareHoldsPlayer()
    {
        if (!File.Exists(SparePath))
            return false;
        using var spare = new StoreFile(SparePath, wholeMark) { isReadOnly = true };
        return spare.TryRead() is { } values && HoldsPlayer(values);
    }

    // Where the store cannot be written, its spare is still worth playing from.
    Dictionary<string, object>? ReadSpare()
    {
        if (!File.Exists(SparePath))
            return null;
        using var spare = new StoreFile(SparePath, wholeMark) { isReadOnly = true };
        if (spare.TryRead() is not { } values)
            return null;
        isReadingSpare = true;
        return values;
    }

    // Copied under another name first: a kill during the copy leaves no store, and the spare is restored again.
    void Restore()
    {
        Dispose();
        foreach (string suffix in (string[])["-wal", "-shm"])
            File.Delete(path + suffix);
        Place(SparePath);
    }

    void Place(string source)
    {
        string draft = path + ".restoring";
        try
        {
            File.Copy(source, draft, overwrite: true);
            File.Move(draft, path);
        }
        catch
        {
            // A full disk must not leave half a copy behind.
            File.Delete(draft);
            throw;
        }
    }

    // A store that lacks what a first run writes is no player yet, and must not take the place of one.
    void KeepSpare(Dictionary<string, object> values)
    {
        if (!HoldsPlayer(values))
            return;
        string draft = SparePath + ".new";
        try
        {
            File.Delete(draft);
            using var copy = Command("VACUUM INTO $path");
            copy.Parameters.AddWithValue("$path", draft);
            copy.ExecuteNonQuery();
            File.Move(draft, SparePath, overwrite: true);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            Log.Warning($"No spare copy of the settings could be made: {failure.Message}");
        }
    }

    // The connection keeps the file locked from here to the end of the run, so that nothing else writes it.
    void Hold()
    {
        Command("").Dispose();
        identity = DataFile.IdentityOf(path);
        logIdentity = DataFile.IdentityOf(path + "-wal");
        // With the lock held, nothing shares the index, and a file of it left from before is only litter.
        File.Delete(path + "-shm");
    }

    bool IsReplaced() =>
        identity is not null
        && (
            DataFile.IdentityOf(path) != identity
            || logIdentity is not null && DataFile.IdentityOf(path + "-wal") != logIdentity
        );

    // Deleted or replaced under the running game: what was written since went to a file that nobody will read, so
    // the whole record is written again, to a file of its own.
    void TakeBack()
    {
        // Closing puts what the log holds into the file that the connection has open, whatever its name is now.
        bool isStillOurs = DataFile.IdentityOf(path) == identity;
        Dispose();
        string? kept = isStillOurs || DataFile.KindOf(path) == EntryKind.Missing ? null : MoveAside();
        Log.Error(
            isStillOurs ? "The settings' log was deleted or replaced while the game ran, and all is written again."
            : kept is null ? "The settings were deleted while the game ran, and are written again."
            : $"The settings were replaced while the game ran: that file is kept as {kept}, and the game's own are written again."
        );
        // A log left by the old file would be read into the new one.
        foreach (string suffix in (string[])["-wal", "-shm"])
            if (DataFile.MoveAsideUnlessFile(path + suffix) is null)
                File.Delete(path + suffix);
        OpenAfresh();
    }

    // Read only at the start (a full disk, a lock): once the file can be written, it gets all that was played since.
    void TryToWriteAgain()
    {
        if (isReadingSpare)
            throw new IOException($"{path} cannot be read, and its spare copy can only be read.");
        Dispose();
        isReadOnly = false;
        try
        {
            OpenAfresh();
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            isReadOnly = true;
            throw new IOException($"{path} can only be read: {failure.Message}", failure);
        }
        Log.Info("The settings can be written again.");
    }

    void OpenAfresh()
    {
        Execute(CreateTable);
        Hold();
        isWholeDue = true;
    }

    string MoveAside()
    {
        Dispose();
        string kept = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(p => DataFile.KindOf(p) == EntryKind.Missing);
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            if (DataFile.KindOf(path + suffix) != EntryKind.Missing)
                if (DataFile.KindOf(path + suffix) == EntryKind.Folder)
                    Directory.Move(path + suffix, kept + suffix);
                else
                    File.Move(path + suffix, kept + suffix, overwrite: true);
        return Path.GetFileName(kept);
    }

    // What a start that failed had begun: the draft of a copy, and an index that no connection holds.
    void TidyAfterFailure()
    {
        try
        {
            File.Delete(path + ".restoring");
            File.Delete(SparePath + ".new");
            if (new FileInfo(path + "-shm") is { Exists: true, Length: < SharedIndexBytes })
                File.Delete(path + "-shm");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What a failed start began is left beside the settings: {failure.Message}");
        }
    }

    // SQLite's shared index is never smaller than one page of it.
    const long SharedIndexBytes = 32 << 10;

    SqliteCommand Command(string sql)
    {
        if (connection is null && isReadOnly)
        {
            // Nothing is locked or logged beside the file, as nothing may be written there.
            connection = new SqliteConnection($"Data Source={AddressOf(path)}?immutable=1;Pooling=false");
            connection.Open();
        }
        else if (connection is null)
        {
            var settings = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            };
            connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            if (!mayWait)
                SQLitePCL.raw.sqlite3_busy_timeout(connection.Handle, 0);
            // Held alone for the run, the write-ahead log keeps its index in memory rather than in a shared file
            // that anything outside could cut short under the game. A commit is whole without waiting for the disk.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            SQLitePCL.raw.sqlite3_busy_timeout(connection.Handle, 0);
        }
        return new SqliteCommand(sql, connection);
    }

    /// <summary>A file address that SQLite reads back as the same path, whatever the path holds (%, ?, #, spaces).</summary>
    internal static string AddressOf(string fullPath)
    {
        var address = new StringBuilder("file:");
        string forward = fullPath.Replace('\\', '/');
        if (!forward.StartsWith('/'))
            address.Append('/');
        foreach (byte b in Encoding.UTF8.GetBytes(forward))
            address.Append(
                char.IsAsciiLetterOrDigit((char)b) || b is (byte)'/' or (byte)'-' or (byte)'_' or (byte)'.' or (byte)'~'
                    ? ((char)b).ToString()
                    : $"%{b:X2}"
            );
        return address.ToString();
    }

    void Execute(string sql)
    {
        if (mayWait)
        {
            using var command = Command(sql);
            command.ExecuteNonQuery();
            return;
        }
        // Straight to SQLite, whose commands would try again for as long as a lock lasts.
        Command("").Dispose();
        if (SQLitePCL.raw.sqlite3_exec(connection!.Handle, sql) is var code and not 0)
            SqliteException.ThrowExceptionForRC(code, connection.Handle);
    }
}
