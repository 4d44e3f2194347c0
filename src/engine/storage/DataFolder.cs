using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>Its message is one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>The player's folder, held by one copy of the game at a time, with the store and this run's log open.</summary>
public sealed class DataFolder : IDisposable
{
    readonly IDisposable? claim;
    readonly LogFile log;

    /// <param name="wholeMark">The key that a complete record holds, from the end of its first run.</param>
    /// <exception cref="DataFolderException">Another copy of the game holds the folder, or it cannot be made.</exception>
    public DataFolder(string path, string? wholeMark = null)
    {
        path = Path.GetFullPath(path);
        List<string> moved = [];
        Tidy(Path.Combine(path, "lock"), moved);
        claim = Claim(path);
        Folders.DataRoot = path;
        Tidy(Folders.Data("logs"), moved, isFolder: true);
        log = new LogFile(Folders.Data("logs"));
        KeepsLog = log.IsKept;
        moved.ForEach(Log.Warning);
        try
        {
            Store.Open(Folders.Data("settings.db"), wholeMark);
        }
        catch (DataFolderException failure)
        {
            // The window says so; this run plays nothing, and writes nothing there but its log.
            Refusal = failure.Message;
            Log.Error(failure.Message);
            Store.Open(null);
        }
    }

    /// <summary>False while the open folder could take no log, which the player should be told of.</summary>
    public static bool KeepsLog { get; private set; } = true;

    /// <summary>Why the game cannot be played from this folder, for the player; null when it can.</summary>
    public string? Refusal { get; }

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

    // Nothing of the game's is a pipe, link or device by those names, nor is the lock a folder or the logs a file; somebody's things may be in it, so it is kept.
    static void Tidy(string path, List<string> moved, bool isFolder = false)
    {
        try
        {
            if ((isFolder ? DataFile.MoveAsideUnlessFolder(path) : DataFile.MoveAsideUnlessFile(path)) is { } kept)
                moved.Add(
                    $"Something that the game could not use was where it keeps {Path.GetFileName(path)}, and is kept as {kept}."
                );
        }
        catch (IOException failure)
        {
            moved.Add($"Cannot move {path} out of the way: {failure.Message}");
        }
    }

    // The system drops the lock with the process, so a killed game never locks the next one out. It is the folder that
    // is locked where that can be done, as a file in it can be deleted from under the game and another copy let in.
    static IDisposable? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Cannot use {path} as the data folder: {failure.Message}");
        }
        if (!OperatingSystem.IsWindows())
            return FolderLock.Take(path) ?? throw new DataFolderException($"The game is already running on {path}.");
        string lockPath = Path.Combine(path, "lock");
        try
        {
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

    sealed class FolderLock(nint descriptor) : IDisposable
    {
        const int ReadOnly = 0;
        const int CloseOnExec = 0x10;
        const int Exclusive = 2;
        const int NoWait = 4;

        /// <summary>Null if another process holds it.</summary>
        /// <exception cref="DataFolderException">The folder cannot be opened at all.</exception>
        public static FolderLock? Take(string path)
        {
            nint descriptor = Open(path, ReadOnly | CloseOnExec, 0);
            if (descriptor < 0)
                throw new DataFolderException(
                    $"Cannot use {path} as the data folder: {Marshal.GetLastPInvokeErrorMessage()}"
                );
            if (FileLock(descriptor, Exclusive | NoWait) == 0)
                return new FolderLock(descriptor);
            Close(descriptor);
            return null;
        }

        public void Dispose() => Close(descriptor);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", SetLastError = true)]
        static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FLock", SetLastError = true)]
        static extern int FileLock(nint descriptor, int operation);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
        static extern int Close(nint descriptor);
    }
}
