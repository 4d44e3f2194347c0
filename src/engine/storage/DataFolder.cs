namespace SteadyHand.Engine;

/// <summary>Its message is one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>The player's folder, held by one copy of the game at a time, with the store and this run's log open.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;
    readonly LogFile log;

    /// <param name="wholeMark">The key that a complete record holds, from the end of its first run.</param>
    public DataFolder(string path, string? wholeMark = null)
    {
        path = Path.GetFullPath(path);
        string? moved = MoveFolderInTheWay(Path.Combine(path, "lock"));
        claim = Claim(path);
        Folders.DataRoot = path;
        log = new LogFile(Folders.Data("logs"));
        KeepsLog = log.IsKept;
        if (moved is not null)
            Log.Warning($"A folder was where the game keeps its lock file, and is kept as {moved}.");
        try
        {
            Store.Open(Folders.Data("settings.db"), wholeMark);
        }
        catch (DataFolderException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>False while the open folder could take no log, which the player should be told of.</summary>
    public static bool KeepsLog { get; private set; } = true;

    /// <summary>Where this platform keeps such things.</summary>
    public static string UsualPath(string name)
    {
        var folder = OperatingSystem.IsWindows()
            ? Environment.SpecialFolder.ApplicationData
            : Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify), name);
    }

    public void Dispose()
    {
        Store.Close();
        log.Dispose();
        KeepsLog = true;
        claim?.Dispose();
    }

    // Nothing of the game's is a folder by that name; somebody's files may be in it, so it is kept.
    static string? MoveFolderInTheWay(string lockPath)
    {
        if (!Directory.Exists(lockPath))
            return null;
        string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{lockPath}.kept-{n}").First(p => !Path.Exists(p));
        try
        {
            Directory.Move(lockPath, kept);
            return Path.GetFileName(kept);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(
                $"Cannot use {lockPath}, a folder, as the game's lock file: {failure.Message}"
            );
        }
    }

    // The system drops the lock with the process, so a killed game never locks the next one out.
    static FileStream? Claim(string path)
    {
        string lockPath = Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"The game is already running on {path}.");
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path) && !File.Exists(lockPath))
        {
            // A folder that takes no lock file takes no progress either, so a second copy could spoil nothing.
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot use {path} as the data folder: {failure.Message}");
        }
    }
}
