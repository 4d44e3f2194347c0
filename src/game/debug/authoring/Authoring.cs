namespace SteadyHand.Game.Debugging;

/// <summary>The authoring commands, wired to the files of the content folder. They answer in the log.</summary>
public static class Authoring
{
    /// <summary>Each is given a level's id, which only those that work on one level look at.</summary>
    // csharpier-ignore
    public static readonly OrderedDictionary<string, (string Purpose, Action<int> Run)> ByLabel = new()
    {
        ["Export"]    = ("Appends the points of a level's lines to Assets/Level_Duck.txt", id => new ExportWaypoint(Design(id)).Export()),
        ["Research"]  = ("Names the design of every line that is scaled", _ => new GetLevelError([.. DesignFile.Paths.Select(DesignFile.Read)]).Research()),
        ["ApplyId"]   = ("Renames each level's design after the id that the level table gives its title", _ => ApplyId()),
        ["ShowVox"]   = ("Prints the level table", _ => new Test(JsonHelper.ReadBuiltIn<LevelSortData>("levels/order")).ShowVox()),
        ["TestParse"] = ("Reads the genre table, and says nothing if it is sound", _ => TestJsonHelper.TryParseData()),
        ["TryToJson"] = ("Prints the genre table", _ => TestJsonHelper.TryToJson()),
        ["get"]       = ("Prints the waypoints of a level's first line", PrintWaypoints),
    };

    /// <summary>The working copy that this program was built in; the content beside the program is only a copy.</summary>
    public static string ProjectFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "SteadyHand.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? AppContext.BaseDirectory;
        }
    }

    /// <exception cref="InvalidDataException">There is none.</exception>
    public static DesignFile Design(int id) =>
        DesignFile.Read(
            LevelDesigns().FirstOrDefault(path => Path.GetFileName(path).StartsWith($"{id:D3}-"))
                ?? throw new InvalidDataException($"There is no design with the id {id}.")
        );

    static IEnumerable<string> LevelDesigns() =>
        LevelSource.DesignFiles("designs").Where(path => !path.StartsWith(LevelSource.BotchedFolder));

    /// <summary>Big tattoos and custom mode's designs are left alone: the level table does not list them.</summary>
    static void ApplyId()
    {
        var builtIn = new RemoteConfig();
        int[] unlisted =
        [
            .. JsonHelper.ReadBuiltIn<LevelSortData>("levels/big-tattoos").Select(level => level.idLevel),
            .. RemoteConfig.GetIntArray($"{builtIn.listAllMainLevelCustomMode},{builtIn.listAllSideLevelCustomMode}")!,
        ];
        var designs = LevelDesigns().Where(path => !unlisted.Any(id => Path.GetFileName(path).StartsWith($"{id:D3}-")));
        new SetLevelId(File.ReadAllText(Folders.Content("tables/levels/order.json")), [.. designs]).ApplyId();
    }

    static void PrintWaypoints(int id)
    {
        var test = TestVox.Build(Design(id));
        test.GetData();
        Log.Info($"{test.waypoints.Length} waypoints: {string.Join(", ", test.waypoints)}");
    }
}
