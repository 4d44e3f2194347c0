/*
 * Appends the points of a level's lines to a text file beside the content folder, for the Export
 * command.
 */
namespace SteadyHand.Game.Debugging;

public sealed class ExportWaypoint(DesignFile level)
{
    /// <summary>In the folder that holds the content folder.</summary>
    const string ExportFile = "Assets/Level_Duck.txt";

    public void Export()
    {
        var lines = Enumerable
            .Range(0, level.Lines.Count)
            .Select(line => "\n\n\n\n\n" + string.Concat(level.RouteOf(line).Points.Select(point => $"{point},")));
        string path = Path.GetFullPath(Folders.Content($"../{ExportFile}"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Exporting a level twice leaves it in the file twice, as earlier text is kept.
        File.AppendAllText(path, string.Concat(lines) + "\n");
        Log.Info($"{level.Lines.Count} lines of {level.Name} are appended to {path}");
    }
}
