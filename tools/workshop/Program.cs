/*
 * Builds a command line with one command per authoring task and one per test scene, then runs the
 * chosen one and returns its exit code. Add wraps them all alike: it sets the content folder,
 * echoes the log, runs the action and turns expected failures into a message and exit code 1.
 */
using System.CommandLine;

var project = new Option<DirectoryInfo>("--project")
{
    Description = "The folder that holds content/; this working copy if none",
    HelpName = "DIR",
    Recursive = true,
};
var level = new Option<int>("--level")
{
    Description = "The level's id, for Export and get",
    DefaultValueFactory = _ => 1,
};
var data = new Option<string?>("--data") { Description = "The data folder; a temporary one if none", HelpName = "DIR" };
var root = new RootCommand("Test scenes and authoring commands.") { project.AcceptExistingOnly() };

foreach (var (label, (purpose, run)) in Authoring.ByLabel)
    Add(new Command(label, purpose) { level }, line => run(line.GetValue(level)));
foreach (var (label, scene) in TestScenes.ByLabel)
    Add(new Command(label, "Opens this test scene") { data }, line => Open(scene, line.GetValue(data)));
return root.Parse(args).Invoke();

void Add(Command command, Action<ParseResult> act)
{
    root.Add(command);
    command.SetAction(line =>
    {
        // Set before the action runs, so that its work finds the chosen project's content.
        Folders.ContentRoot = Path.Combine(line.GetValue(project)?.FullName ?? Authoring.ProjectFolder, "content");
        Log.Written += (_, message) => Console.WriteLine(message);
        try
        {
            act(line);
            return 0;
        }
        catch (Exception failure)
            when (failure is InvalidDataException or StartupException or DataFolderException
                || JsonFile.IsFileError(failure)
            )
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
}

static void Open(Func<Node> scene, string? dataFolder)
{
    // Stays null when the user names a folder, so the clean-up below deletes only a folder made
    // here.
    var temporary = dataFolder is null ? Directory.CreateTempSubdirectory("steady-hand-") : null;
    try
    {
        // The run is disposed on leaving the try block, before the finally block deletes its data
        // folder.
        using var run = new GameRun(new RunOptions(dataFolder ?? temporary!.FullName) { FirstScene = scene });
        run.PlayUntilClosed();
    }
    finally
    {
        temporary?.Delete(recursive: true);
    }
}
