/*
 * Turns the command line into a RunOptions, plays one GameRun with it until that closes, and
 * returns the process's exit code. Invoke reaches Play only if the arguments parse and pass their
 * checks; otherwise it prints the errors. Play gives 0 for a run without a Refusal, and 1 for a
 * refused run or a StartupException.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using SteadyHand.Game.Scenes;

var data = new Option<string>("--data")
{
    Description = "Where progress, settings and logs are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.UsualPath("steady-hand"),
};
var preset = new Option<string?>("--preset") { Description = "Which features are switched on" };
preset.AcceptOnlyFromAmong(GameRun.Presets);
var level = new Option<int?>("--level")
{
    Description = "Plays this level as soon as the first guest is in, as the collection would",
    HelpName = "ID",
};
// A reason from RefuseLevel becomes a parse error, so a refused level ends before any GameRun is
// made.
level.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int?>() is int id && GameRun.RefuseLevel(id) is { } reason)
        result.AddError(reason);
});

var command = new RootCommand("Steady Hand: run a tattoo and piercing salon.") { data, preset, level };
command.SetAction(line =>
    Play(new RunOptions(line.GetRequiredValue(data)) { Preset = line.GetValue(preset), Level = line.GetValue(level) })
);
return command.Parse(args).Invoke();

static int Play(RunOptions options)
{
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Fault((Exception)crash.ExceptionObject, "Crash");
    try
    {
        // Taken first, so that a signal while the window opens is not the end of the process.
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        // Declared last and so disposed first: both signal handlers stay in place while the run
        // shuts down.
        using var run = new GameRun(options);
        run.PlayUntilClosed();
        return run.Refusal is null ? 0 : 1;
    }
    catch (StartupException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

// Ctrl+C and a logout end the game as closing its window does, with everything saved.
static IDisposable QuitOn(PosixSignal signal) =>
    PosixSignalRegistration.Create(
        signal,
        context =>
        {
            // Without this the runtime goes on to the signal's default action and ends the process
            // before the posted quit can run.
            context.Cancel = true;
            // Signal handlers run on a thread of the runtime's, hence the post.
            MainThread.Post(Stage.RequestQuit);
        }
    );
