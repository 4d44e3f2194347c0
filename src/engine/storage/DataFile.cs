using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>What stands at a path, seen without following a link or opening it (a pipe would hold the open).</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A link, pipe, device or socket: nothing that the game should read or write through.</summary>
    Other,
}

/// <summary>The data folder's files, which anything outside may have turned into something else.</summary>
public static class DataFile
{
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;

    // The runtime's own portable view of stat(2): the mode, then device and node further on.
    const int StatusBytes = 256;
    const int ModeOffset = 4;
    const int DeviceOffset = 88;
    const int NodeOffset = 104;

    public static EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
                return EntryKind.Other;
            return info.Exists ? EntryKind.File
                : Directory.Exists(path) ? EntryKind.Folder
                : EntryKind.Missing;
        }
        byte[] status = new byte[StatusBytes];
        if (LinkStatus(path, status) != 0)
            return EntryKind.Missing;
        return (BitConverter.ToInt32(status, ModeOffset) & TypeMask) switch
        {
            RegularType => EntryKind.File,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    /// <summary>Tells one file from another that has taken its name; null where it is missing or cannot be told.</summary>
    public static (long Device, long Node)? IdentityOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        byte[] status = new byte[StatusBytes];
        return LinkStatus(path, status) == 0
            ? (BitConverter.ToInt64(status, DeviceOffset), BitConverter.ToInt64(status, NodeOffset))
            : null;
    }

    /// <summary>Anything but a regular file in the way of one is renamed <c>NAME.kept-N</c>, which keeps what it holds.</summary>
    /// <returns>The new name, or null if nothing was in the way.</returns>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string? MoveAsideUnlessFile(string path) =>
        KindOf(path) is EntryKind.Folder or EntryKind.Other ? MoveAside(path) : null;

    /// <summary>Anything but a folder in the way of one is renamed <c>NAME.kept-N</c>.</summary>
    public static string? MoveAsideUnlessFolder(string path) =>
        KindOf(path) is EntryKind.File or EntryKind.Other ? MoveAside(path) : null;

    /// <summary>Before the game writes a file: what is in the way is moved aside, with a line in the log.</summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static void MakeWayForFile(string path)
    {
        if (MoveAsideUnlessFile(path) is { } kept)
            Log.Warning($"{Path.GetFileName(path)} was not a file, and is kept as {kept}.");
    }

    /// <summary>The text of a file that people may edit; a link is followed, but only to a regular file.</summary>
    /// <exception cref="IOException">It is a folder, pipe, device or socket, or cannot be read.</exception>
    public static string ReadAllText(string path)
    {
        string target = FinalTarget(path) ?? path;
        if (KindOf(target) is not EntryKind.File and var kind)
            throw new IOException(
                kind == EntryKind.Folder ? "It is a folder, not a file." : "It is not a file that can be read."
            );
        return File.ReadAllText(target);
    }

    /// <summary>Where a link leads in the end; null for anything but a link, or a loop of them.</summary>
    public static string? FinalTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null
                ? null
                : new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static string MoveAside(string path)
    {
        string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.kept-{n}").First(p => !Exists(p));
        try
        {
            // A rename moves a link itself, never what it points at.
            if (Directory.Exists(path) && KindOf(path) == EntryKind.Folder)
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
        return Path.GetFileName(kept);
    }

    static bool Exists(string path) => KindOf(path) != EntryKind.Missing;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
