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
                    designs[$"{line.idLevel:D3}"].FirstOrDefault()
                )),
        ];
    }

    internal const string BotchedFolder = "designs/botched";

    internal static IEnumerable<string> DesignFiles(string folder) =>
        Directory.Exists(Folders.Content(folder))
            ? Directory
                .EnumerateFiles(Folders.Content(folder), "???-*.svg", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folders.ContentRoot, path).Replace('\\', '/'))
                .Order()
            : [];

    sealed record Line(int idLevel, int indexLevel, LevelMode mode = LevelMode.Tattoo);
}
