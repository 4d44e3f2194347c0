namespace SteadyHand.Game.Debugging;

/// <summary>A design's id is the start of its file's name, so setting the id renames the file.</summary>
/// <param name="levelSortDataDefault">The text of the level table.</param>
/// <param name="allLevels">Designs' files, relative to the content folder.</param>
public sealed class SetLevelId(string levelSortDataDefault, string[] allLevels)
{
    /// <summary>A title that the table lacks gets the id 0.</summary>
    /// <exception cref="InvalidDataException">It cannot be done, and no file has been touched.</exception>
    public void ApplyId()
    {
        var allAvailableSortData = JsonHelper.ReadTable<LevelSortData>(levelSortDataDefault);
        Dictionary<string, int> idByName = [];
        foreach (var level in allAvailableSortData)
            if (!idByName.TryAdd(level.levelName, level.idLevel))
                throw new InvalidDataException($"The level table has two levels named '{level.levelName}'.");

        var moves = allLevels
            .Select(path => (From: path, To: WithId(path, idByName.GetValueOrDefault(DesignFile.Read(path).Title))))
            .Where(move => move.From != move.To)
            .ToList();
        HashSet<string> claimed = [];
        foreach (var (from, to) in moves)
            if (!claimed.Add(to) || File.Exists(Folders.Content(to)))
                throw new InvalidDataException($"{from} cannot become {to}: that name is taken.");

        foreach (var (from, to) in moves)
        {
            File.Move(Folders.Content(from), Folders.Content(to));
            Log.Info($"{from} is now {to}");
        }
        Log.Info($"{moves.Count} of {allLevels.Length} designs got a new id.");
    }

    static string WithId(string path, int id)
    {
        int name = path.LastIndexOf('/') + 1;
        return $"{path[..name]}{id:D3}{path[path.IndexOf('-', name)..]}";
    }
}
