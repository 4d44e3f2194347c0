/*
 * Runs the workshop tool's commands against a private copy of the project and checks what they
 * print, which files they change and how they fail. Tests edit designs and tables through
 * ProjectCopy, then call Run or Fail, which launch the tool and check its exit code.
 */
using System.Text.Json.Nodes;

namespace SteadyHand.GameTests;

public sealed class AuthoringTests : IDisposable
{
    static readonly string WorkshopDll = Launched.Built("SteadyHand.Workshop", "workshop.dll");

    /// <summary>
    /// The test framework makes a new instance for each test, so edits to this copy never reach
    /// another test.
    /// </summary>
    readonly ProjectCopy project = new();

    public void Dispose() => project.Dispose();

    [Fact]
    public void ExportAppendsAndGetListsThePointsOfALine()
    {
        // The line starts at the centre of the 512 unit frame and runs two units to the right. So
        // the export begins at <0, 0, 0>, and only x grows, by a few hundredths.
        Draw(2, """<path d="M256 256H258"/>""");
        string export = Path.Combine(project.Folder, "Assets/Level_Duck.txt");
        Run("Export", "--level", "2");
        string once = File.ReadAllText(export);
        Assert.Matches(@"^\n{5}<0, 0, 0>,(<0\.0\d+, 0, 0>,)+\n$", once);

        Run("Export", "--level", "2");
        // The second export adds the same block after the first instead of replacing it.
        Assert.Equal(once + once, File.ReadAllText(export));
        Assert.Contains("waypoints: <0, 0, 0>, <0.0", Run("get", "--level", "2"));
        Assert.Contains("no design with the id 999", Fail("Export", "--level", "999"));
    }

    [Fact]
    public void ResearchNamesADesignOnceForEachScaledLine()
    {
        Draw(
            2,
            """
            <path transform="scale(1.5)"/><path transform="rotate(9) matrix(1,0,0,.5,3,4)"/>
            <path transform="translate(5 5) scale(1, 1)"/>
            """
        );
        string name = Path.GetFileName(project.Design(2));
        // Two lines count as scaled, the one with scale(1.5) and the one whose matrix halves the
        // height. scale(1, 1) changes nothing, so it adds no third name.
        Assert.Equal([name, name], Run("Research").Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ApplyIdRenamesDesignsUnlessTheTableIsAmbiguous()
    {
        // The paths are taken before anything is renamed, because Design finds a file by the id in
        // its name.
        var (cherries, whale) = (project.Design(2), project.Design(3));
        File.Move(cherries, cherries.Replace("002-", "777-"));
        project.Edit(whale, svg => svg.Replace("<title>", "<title>Unlisted "));
        Assert.Contains("2 of", Run("ApplyId"));
        // The title Cherries leads back to id 2, while a title that the table lacks gets the id 0.
        Assert.Equal((cherries, whale.Replace("003-", "000-")), (project.Design(2), project.Design(0)));

        project.AddRow("levels/order", """{"idLevel": 3, "levelName": "Unlisted Whale"}""");
        project.AddRow("levels/order", """{"idLevel": 500, "levelName": "Cherries"}""");
        Assert.Contains("two levels named 'Cherries'", Fail("ApplyId"));
        // The first new row alone would have given the whale its id back. The doubled Cherries
        // stops the command before it renames anything.
        Assert.False(File.Exists(whale));
    }

    [Fact]
    public void TheTablesArePrintedAsJson()
    {
        project.AddRow("levels/order", """{"idLevel": 500, "levelName": "Fresh"}""");
        // Each row is printed with a comma after it, so the last comma is cut and brackets are
        // added to make one JSON array.
        var levels = JsonNode.Parse($"[{Run("ShowVox").TrimEnd().TrimEnd(',')}]")!;
        Assert.Equal("Fresh", $"{levels[0]!["levelName"]}");
        Assert.Equal(6, JsonNode.Parse(Run("TryToJson"))!["Items"]!.AsArray().Count);
        Assert.Empty(Run("TestParse"));
    }

    /// <summary>
    /// Replaces the whole file, so the design's title and colours go too.
    /// </summary>
    void Draw(int id, string lines) =>
        project.Edit(project.Design(id), _ => $"""<svg><g id="lines">{lines}</g></svg>""");

    string Run(params string[] arguments)
    {
        var (exitCode, output, errors) = project.Run(WorkshopDll, arguments);
        Assert.True(exitCode == 0, errors);
        return output;
    }

    /// <summary>
    /// Expects exit code 1 exactly, so a crash with another code does not pass as a reported error.
    /// </summary>
    string Fail(params string[] arguments)
    {
        var (exitCode, _, errors) = project.Run(WorkshopDll, arguments);
        Assert.Equal(1, exitCode);
        return errors;
    }
}
