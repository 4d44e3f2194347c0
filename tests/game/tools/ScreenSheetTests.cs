/*
 * Runs the playtest program's "sheet screens" command as a child process for several pairings of
 * language, window size and preset, and passes when the run succeeds and leaves screens-1.png in
 * the test's data folder.
 */
namespace SteadyHand.GameTests;

public sealed class ScreenSheetTests : GameTest
{
    [Theory]
    [InlineData("en", "420x980", "everything")]
    [InlineData("es", "540x960", "default")]
    [InlineData("pt", "540x960", "gacha")]
    [InlineData("de", "720x960", "everything")]
    [InlineData("vi", "540x960", "default")]
    [InlineData("ru", "420x980", "default")]
    public void EveryScreenIsTranslatedAndCanBeRead(string language, string size, string preset)
    {
        string[] options = ["--language", language, "--size", size, "--preset", preset, "--now", "2027-03-10T12:00"];
        using var sheet = new Launched("dotnet", [Launched.PlaytestDll, "sheet", "screens", Data, .. options]);

        sheet.Succeed();

        Assert.True(File.Exists(Path.Combine(Data, "screens-1.png")));
    }
}
