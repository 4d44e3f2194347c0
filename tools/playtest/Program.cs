/*
 * Builds the command line of the playtest tool and runs the command it names. The run and sheet
 * commands go through Setup.Drive, which starts a game and hands its driver to the script or
 * sheet; check, sound and bench have entry points of their own. The options in Setup are added to
 * the root last, and the exit code of the parsed command becomes that of the process.
 */
using System.CommandLine;
using SteadyHand.Playtest;

var setup = new Setup();

var script = new Argument<FileInfo?>("script")
{
    Description = "Standard input if none",
    Arity = ArgumentArity.ZeroOrOne,
};
var run = setup.WithFrameRate(new Command("run", "Plays a script") { script });
run.SetAction(line => setup.Drive(line, driver => Script.Run(driver, line.GetValue(script)?.OpenText() ?? Console.In)));

// Only the keys of Sheets.BySubject pass the parser, so the lookup in the action below can't miss.
var subject = new Argument<string>("subject").AcceptOnlyFromAmong([.. Sheets.BySubject.Keys]);
var folder = new Argument<DirectoryInfo>("folder");
var sheet = setup.WithFrameRate(new Command("sheet", "Saves labelled contact sheets as PNG files") { subject, folder });
sheet.SetAction(line =>
    setup.Drive(
        line,
        driver => Sheets.BySubject[line.GetRequiredValue(subject)](driver, line.GetRequiredValue(folder).FullName)
    )
);

var project = new Option<DirectoryInfo>("--project")
{
    Description = "The folder that holds content/; this working copy if none",
    HelpName = "DIR",
};
var check = new Command("check", "Names every fault in content/") { project.AcceptExistingOnly() };
check.SetAction(line => ContentCheck.Run(line.GetValue(project)?.FullName ?? Authoring.ProjectFolder));

var soundFolder = new Argument<DirectoryInfo>("folder");
var sound = new Command("sound", "Writes every clip as a WAV file, draws their waves, and checks them") { soundFolder };
sound.SetAction(line => SoundSheet.Write(line.GetRequiredValue(soundFolder).FullName));

var root = new RootCommand("Drives the real game from outside.") { run, sheet, check, sound, Bench.Command() };
setup.AddTo(root);
return root.Parse(args).Invoke();
