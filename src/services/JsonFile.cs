using System.Runtime.InteropServices;
using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>The JSON files of the data folder, which people edit by hand and which may hold anything.</summary>
public static class JsonFile
{
    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The file's object. Null if there is no file or, with a line in the log, if it holds none.</summary>
    public static JsonElement? ReadObject(string path)
    {
        try
        {
            return IsThere(path) ? ParseObject(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} is ignored and the defaults apply: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Whether there is a file to read at <paramref name="path"/>. Something else in its place (a folder, a link to
    /// nothing, a pipe that would keep the reader waiting for ever) is named in the log and counts as no file.
    /// </summary>
    public static bool IsThere(string path)
    {
        string name = Path.GetFileName(path);
        if (Directory.Exists(path))
            return Ignored($"{name} is a folder, not a file");
        if (!File.Exists(path))
            return false;
        if (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { Exists: false } target)
            return Ignored($"{name} leads to {target.FullName}, which is not there");
        if (IsPipe(path))
            return Ignored($"{name} is a pipe, not a file");
        return true;

        static bool Ignored(string what)
        {
            Log.Error($"{what}, so it is ignored and the defaults apply.");
            return false;
        }
    }

    /// <summary>Opening a pipe waits for the other end, so this asks without waiting: a pipe cannot be sought in.</summary>
    public static bool IsPipe(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        const int ReadOnlyWithoutWaiting = 0x800;
        const int FromHere = 1;
        int descriptor = open(path, ReadOnlyWithoutWaiting);
        if (descriptor < 0)
            return false;
        bool isPipe = lseek(descriptor, 0, FromHere) < 0;
        close(descriptor);
        return isPipe;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern long lseek(int descriptor, long offset, int whence);

    [DllImport("libc")]
    static extern int close(int descriptor);

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonElement ParseObject(string text)
    {
        var root = JsonElement.Parse(text, Lenient);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no JSON object.");
        try
        {
            // Half of a surrogate pair parses, and would only fail later, wherever that text is first read.
            JsonSerializer.Serialize(root);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message);
        }
        return root;
    }

    public static bool IsFileError(Exception error) =>
        error is JsonException or IOException or UnauthorizedAccessException;
}
