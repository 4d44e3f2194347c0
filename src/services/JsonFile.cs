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
    /// Whether there is a file to read at <paramref name="path"/>, itself or at the end of a link. Something else in
    /// its place (a folder, a link to nothing, a pipe that would keep the reader waiting for ever) is named in the log
    /// and counts as no file.
    /// </summary>
    public static bool IsThere(string path)
    {
        string name = Path.GetFileName(path);
        string? target = DataFile.FinalTarget(path);
        return DataFile.KindOf(target ?? path) switch
        {
            EntryKind.File => true,
            EntryKind.Missing when target is not null => Ignored($"{name} leads to {target}, which is not there"),
            EntryKind.Missing => false,
            EntryKind.Folder => Ignored($"{name} is a folder, not a file"),
            _ => Ignored($"{name} is not a plain file but a pipe, a device or a socket"),
        };

        static bool Ignored(string what)
        {
            Log.Error($"{what}, so it is ignored and the defaults apply.");
            return false;
        }
    }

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
