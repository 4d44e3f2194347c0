using Microsoft.Data.Sqlite;

namespace SteadyHand.Engine;

/// <summary>The database behind <see cref="Store"/>, and its spare copy.</summary>
sealed class StoreFile(string path, string? wholeMark) : IDisposable
{
    const int CorruptCode = 11;
    const int NotADatabaseCode = 26;
    const int ReadOnlyCode = 8;
    const int CantOpenCode = 14;

    // The value has no declared type, so that SQLite keeps each as what it is.
    const string CreateTable = "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value)";

    SqliteConnection? connection;
    bool isReadOnly;

    string SparePath => path + ".good";

    /// <summary>A store without <paramref name="wholeMark"/> never replaces the spare copy.</summary>
    public static (StoreFile, Dictionary<string, object>) Open(string path, string? wholeMark)
    {
        var file = new StoreFile(path, wholeMark);
        try
        {
            return (file, file.ReadOrRecover());
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is CantOpenCode or ReadOnlyCode)
        {
            // A folder that cannot be written can still be played from; every commit fails, and the player is told.
            file.Dispose();
            file = new StoreFile(path, wholeMark) { isReadOnly = true };
            try
            {
                var values = file.TryRead() ?? throw new IOException("It is damaged too.", failure);
                Log.Error($"The settings can only be read, and nothing will be saved: {failure.Message}");
                return (file, values);
            }
            catch (Exception again) when (again is SqliteException or IOException or UnauthorizedAccessException)
            {
                file.Dispose();
                throw new DataFolderException($"Cannot read {path}: {again.Message}");
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Playing on from nothing would later write a new player over the old one.
            file.Dispose();
            throw new DataFolderException($"Cannot read {path}: {failure.Message}");
        }
    }

    /// <summary>All or nothing. A key that has no value any more is deleted.</summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, object> values)
    {
        if (isReadOnly)
            throw new IOException($"{path} can only be read.");
        try
        {
            // Straight to SQLite: another program's lock must fail at once, not hold the frame while it waits.
            Command("").Dispose();
            if (SQLitePCL.raw.sqlite3_exec(connection!.Handle, "BEGIN IMMEDIATE") is var code and not 0)
                SqliteException.ThrowExceptionForRC(code, connection.Handle);
            using var write = Command("");
            var keyParameter = write.Parameters.AddWithValue("$key", "");
            var valueParameter = write.Parameters.AddWithValue("$value", "");
            foreach (string key in keys)
            {
                write.CommandText = values.TryGetValue(key, out object? value)
                    ? "REPLACE INTO settings VALUES($key, $value)"
                    : "DELETE FROM settings WHERE key = $key";
                keyParameter.Value = key;
                valueParameter.Value = value is null or double.NaN ? DBNull.Value : value;
                write.ExecuteNonQuery();
            }
            Execute("COMMIT");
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

    Dictionary<string, object> ReadOrRecover()
    {
        // A store that is gone is as lost as a damaged one: the spare is what holds the player now.
        bool isThere = File.Exists(path);
        if ((isThere || !File.Exists(SparePath)) && TryRead() is { } values)
        {
            KeepSpare(values);
            return values;
        }

        string? kept = isThere ? MoveAside() : null;
        string what = kept is null ? "The settings were missing" : $"The settings were damaged and are kept as {kept}";
        if (File.Exists(SparePath))
        {
            Restore();
            if (TryRead() is { } restored)
            {
                Log.Error($"{what}; the last good copy is restored.");
                return restored;
            }
            MoveAside();
        }
        Log.Error($"{what}; there is no good copy to restore.");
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
                values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            return null;
        }
    }

    // Copied under another name first: a kill during the copy leaves no store, and the spare is restored again.
    void Restore()
    {
        Dispose();
        string draft = path + ".restoring";
        File.Copy(SparePath, draft, overwrite: true);
        foreach (string suffix in (string[])["-wal", "-shm"])
            File.Delete(path + suffix);
        File.Move(draft, path);
    }

    // A store that lacks what a first run writes is no player yet, and must not take the place of one.
    void KeepSpare(Dictionary<string, object> values)
    {
        if (values.Count == 0 || wholeMark is not null && !values.ContainsKey(wholeMark))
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
            Log.Warning($"No spare copy of the settings could be made: {failure.Message}");
        }
    }

    string MoveAside()
    {
        Dispose();
        string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (string suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + suffix))
                File.Move(path + suffix, kept + suffix, overwrite: true);
        return Path.GetFileName(kept);
    }

    SqliteCommand Command(string sql)
    {
        if (connection is null && isReadOnly)
        {
            // Nothing is locked or logged beside the file, as nothing may be written there.
            connection = new SqliteConnection($"Data Source={new Uri(path).AbsoluteUri}?immutable=1;Pooling=false");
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
            // With a write-ahead log a commit is whole without waiting for the disk, which would cost a frame.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            // Only reading at the start may wait for a lock.
            SQLitePCL.raw.sqlite3_busy_timeout(connection.Handle, 0);
        }
        return new SqliteCommand(sql, connection);
    }

    void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }
}
