/*
 * Puts a wrong kind of file, or wrong content, in the data folder between two launches and checks
 * that the second still completes. The first launch creates a player with coins, the case then
 * replaces one file, and the second launch must log the problem, keep the coins and use default
 * services.
 */
using System.Diagnostics;

namespace SteadyHand.Tests;

/// <summary>The files of the data folder that the services read, as a player or a tool may leave them.</summary>
public sealed class DataFolderTests : CoreTest
{
    /// <summary>The first rows were seen on players' machines.</summary>
    [Theory]
    [InlineData("remote-config.json", "a folder", "remote-config.json is a folder")]
    [InlineData("services.json", """{"ads": "no-fill"}""", "services.json: ads must be an object")]
    [InlineData("services.json", """{"ads": ["no-fill"], "ids": 7}""", "services.json: ids must be an object")]
    [InlineData("services.json", """{"language": "xx"}""", "There is no language 'xx'")]
    [InlineData("services.json", "a folder", "services.json is a folder")]
    [InlineData("LocalConfig.json", "a folder", "LocalConfig.json is a folder")]
    [InlineData("remote-config.json", "a link to nothing", "remote-config.json leads to")]
    [InlineData("remote-config.json", "a pipe", "remote-config.json is not a plain file")]
    [InlineData("device.json", "a pipe", "device.json is not a plain file")]
    [InlineData("notifications.json", "a pipe", "notifications.json is not a plain file")]
    [InlineData("notifications.json", "a folder", "notifications.json is a folder")]
    public void AFileOfTheWrongShapeIsNamedAndTheDefaultsApplyWithNothingLost(string file, string state, string logged)
    {
        Launch();
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, 123);
        Write("LocalConfig.json", "{}");
        File.Delete(Folders.Data("remote-config.json"));
        // The local cache is what a launch falls back on with the remote sync off, so this case
        // turns the sync off.
        if (file == "LocalConfig.json")
            Write("services.json", """{"remoteSync": false}""");
        string path = Folders.Data(file);
        // Whatever the first launch left has to go, since a folder, link or pipe cannot be created
        // over an existing file.
        File.Delete(path);
        switch (state)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Folders.Data("gone.json"));
                break;
            case "a pipe":
                // Needs the Unix mkfifo command. Waiting for it ensures that the pipe exists
                // before the launch meets it.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            default:
                // Any other state is itself the text of the file.
                File.WriteAllText(path, state);
                break;
        }

        // Drops the messages of the first launch, so the expected one can only come from the
        // second.
        Logged.Clear();
        // Given a preset, Launch does not write remote-config.json, which would otherwise replace
        // the spoilt one.
        var reminders = Launch(preset: "default").Notifications;
        reminders.Node.SetActive(true);
        reminders.Init();
        // Losing focus is what schedules the reminders.
        Stage.SetFocus(false);

        AssertLogged(logged);
        // Loading must be announced exactly once even though a file failed, and the 123 coins must
        // still be there.
        Assert.Equal((1, 123), (EndsOfLoading, Player.GetBaseItem(USER_DATA_BASIC.COIN)));
        Assert.Equal(AdBehaviour.Fill, AdFormat.BehaviourOf("banner"));
        Assert.Equal("made-up", AdIds.Id("banner", "made-up"));
        Assert.Equal("en", Outside.Localisation.Current.Code);
        // With the sync off the cache of the first start applies, else the preset.
        Assert.Equal(file == "LocalConfig.json" ? 0 : 1, Remote.isEnableUndoStep);
    }
}
