namespace SteadyHand.Game.Core;

/// <summary>What a level's template is made from.</summary>
/// <param name="Index">The template index.</param>
/// <param name="DesignPath">The design's SVG, relative to the content folder; null for a piercing.</param>
public sealed record LevelSource(int Id, int Index, LevelMode Mode, string? DesignPath)
{
    const int IdDigits = 3;

    /// <summary>Every line of the template table. A design is found by the id that its file's name begins with.</summary>
    public static LevelSource[] ReadAll()
    {
        var designs = DesignFiles("designs")
            .Where(path => !path.StartsWith(BotchedFolder))
            .ToLookup(path => Path.GetFileName(path)[..IdDigits]);
        return
        [
            .. JsonHelper
                .ReadBuiltIn<Line>("levels/templates")
                .Select(line => new LevelSource(
                    line.idLevel,
                    line.indexLevel,
                    line.mode,
                    designs[$"{line.idLevel:D3}"].FirstOrDefault(IsReadable)
                )),
        ];
    }

    // The list is read more than once, and on more than one thread.
    static readonly HashSet<string> Told = [];

    /// <summary>A file that is not even XML would fail wherever it is drawn; its level counts as having no design.</summary>
    static bool IsReadable(string path)
    {
        try
        {
            using var reader = System.Xml.XmlReader.Create(Folders.Content(path));
            while (reader.Read()) { }
            return true;
        }
        catch (Exception failure)
            when (failure is System.Xml.XmlException or IOException or UnauthorizedAccessException)
        {
            lock (Told)
                if (Told.Add(path))
                    Log.Error($"content/{path} cannot be read, and its level is left out: {failure.Message}");
            return false;
        }
    }

    internal const string BotchedFolder = "designs/botched";

    internal static IEnumerable<string> DesignFiles(string folder) =>
        Directory.Exists(Folders.Content(folder))
            ? Directory
                .EnumerateFiles(Folders.Content(folder), "???-*.svg", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folders.ContentRoot, path).Replace('\\', '/'))
                .Order()
            : [];

    internal sealed record Line(int idLevel, int indexLevel, LevelMode mode = LevelMode.Tattoo);
}
