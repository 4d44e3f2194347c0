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
            return File.Exists(path) ? ParseObject(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} is ignored and the defaults apply: {error.Message}");
            return null;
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
