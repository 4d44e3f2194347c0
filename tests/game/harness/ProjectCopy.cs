namespace SteadyHand.GameTests;

/// <summary>A copy of content/ for the tools to work on, so that no test changes the real one.</summary>
sealed class ProjectCopy : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("steady-hand-");

    /// <summary>The shipped content/.</summary>
    public static string Original { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../content"));

    /// <summary>The levels of the shipped order, which is what a player works through.</summary>
    public static int LevelCount =>
        System
            .Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Original, "tables/levels/order.json")))
            .RootElement.GetArrayLength();

    public ProjectCopy()
    {
        string original = Original;
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string copy = Content(Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder => folder.FullName;

    public string Content(string file) => Path.Combine(Folder, "content", file);

    /// <summary>The file of the design with that id.</summary>
    public string Design(int id) =>
        Directory
            .GetFiles(Content("designs"), $"{id:D3}-*.svg", SearchOption.AllDirectories)
            .Single(path => !path.Contains("botched"));

    /// <summary>Puts a row at the top of a table.</summary>
    public void AddRow(string table, string row) =>
        Edit($"tables/{table}.json", text => $"[{row},{text.TrimStart()[1..]}");

    /// <summary>The file is relative to content/, or a full path.</summary>
    public void Edit(string file, Func<string, string> change) =>
        File.WriteAllText(Content(file), change(File.ReadAllText(Content(file))));

    public (int ExitCode, string Output, string Errors) Run(string dll, params string[] arguments)
    {
        using var tool = new Launched("dotnet", [dll, .. arguments, "--project", Folder]);
        return tool.Finish();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
