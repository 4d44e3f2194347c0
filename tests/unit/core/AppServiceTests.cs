/*
 * Checks the services around the game: forced updates, unsupported devices, reminders, languages,
 * web requests, the connection probe and the review prompt. Many tests pass Launch a JSON
 * configuration, then call the service and look at its result or the log. Those that need the web
 * start a small server on this machine with Serve, and its address must be in the settings before
 * Launch.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SteadyHand.Tests;

public sealed class AppServiceTests : CoreTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The number is known only once the listener has
    /// started, so Serve reads the address after Start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    static OnlineCSVReaderManager Languages => OnlineCSVReaderManager.Instance;

    public override void Dispose()
    {
        // Also ends the endless loop in Serve, whose waiting accept throws once the listener is
        // gone.
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The parts are compared as numbers from the left, so 0.9.99 is below 1.0.54. A minimum that
    /// is not three numbers forces nothing, even 1.1, which would read as higher.
    /// </summary>
    [Theory]
    [InlineData("1.0.60", true)]
    [InlineData("1.0.54", false)]
    [InlineData("0.9.99", false)]
    [InlineData("1.1", false)]
    [InlineData("1.x.60", false)]
    [InlineData("", false)]
    public void OnlyAClearlyHigherMinimumForcesAnUpdate(string minimum, bool isForced)
    {
        Launch($$"""{"minVersionAllow": "{{minimum}}"}""");
        Outside.Device = Outside.Device with { AppVersion = "1.0.54" };
        Assert.Equal(isForced, CheckForUpdateVersion.IsMustUpdate());
    }

    /// <summary>
    /// An empty string is contained in every name, so a blank entry matched that way would turn
    /// every device away.
    /// </summary>
    [Theory]
    [InlineData("Other,GPU 9", false)]
    [InlineData("Other,, ", true)]
    [InlineData("", true)]
    public void AnEmptyEntryOfTheUnsupportedListMatchesNothing(string list, bool isSupported)
    {
        Launch($$"""{"listAllUnSupportDevice": "{{list}}"}""");
        DeviceChecker.CheckDevice();
        Assert.Equal(isSupported, DeviceChecker.IsSupportedGPU);
    }

    [Fact]
    public void RemindersAreScheduledOnLeavingAndDroppedOnReturn()
    {
        // An unreadable file from an earlier run must not stop Init; leaving the game then writes
        // a proper one over it.
        Write("notifications.json", "junk");
        var controller = Launch().Notifications;
        controller.Node.SetActive(true);
        controller.Init();
        var pending = ((LocalNotifications)Outside.Notifications).Pending;

        Stage.SetFocus(false);
        Assert.Equal(
            new[] { 1, 3, 6, 9, 12, 15 }.Select(days => Now.Date.AddDays(days).AddHours(9)),
            pending.Select(entry => entry.DeliveryTime)
        );
        // The last three reminders repeat the texts of the first three in the same order.
        Assert.Equal(pending.Take(3).Select(entry => entry.Body), pending.Skip(3).Select(entry => entry.Body));
        Assert.Contains("offline_channel0", File.ReadAllText(Folders.Data("notifications.json")));

        // By now the reminders for days 1 and 3 have fallen due and the other four have not; the
        // return clears them all.
        Now = Now.AddDays(4);
        Stage.SetFocus(true);
        Assert.Empty(pending);
        Assert.Null(Outside.Notifications.Opening);
    }

    [Fact]
    public void AChosenLanguageWithoutItsSheetIsShownInEnglish()
    {
        string content = Folders.ContentRoot;
        var copy = Directory.CreateTempSubdirectory("steady-hand-");
        try
        {
            Directory.CreateDirectory(Path.Combine(copy.FullName, "languages"));
            Directory.CreateDirectory(Path.Combine(copy.FullName, "tables"));
            // Only the table of languages is copied and none of the sheets, so German can be
            // chosen but its phrases cannot be read.
            File.Copy(Folders.Content(Localisation.Table), Path.Combine(copy.FullName, Localisation.Table));
            Folders.ContentRoot = copy.FullName;
            var languages = new Localisation("de");
            Assert.Equal("Deutsch", languages.Current.Name);
            Assert.Equal("CUSTOMER LEFT", languages.Translate("CUSTOMER LEFT", "CUSTOMER LEFT"));
            AssertLogged("languages/de.csv cannot be read");
        }
        finally
        {
            // The content root is static. Left as it was, it would point later tests at a deleted
            // folder.
            Folders.ContentRoot = content;
            copy.Delete(recursive: true);
        }
    }

    [Fact]
    public void ADownloadedSheetReplacesItsLanguageAndAFailedOneChangesNothing()
    {
        // The space after the number ends the address in the request line, so gid=1 does not also
        // match gid=10. Sheet 3 answers with status 200 but holds a web page, and the others fail
        // with 500.
        string address = Serve(request =>
            request.Contains("gid=1 ") ? (200, "key,text\n\"Yes, please\",\"Sí,\\npor favor\"\nBlank,\n")
            : request.Contains("gid=3 ") ? (200, "<html>\"Sign in")
            : (500, "key,text\nBlank,Broken")
        );
        Write("services.json", $$"""{"translationSheets": "{{address}}"}""");
        Launch("""{"isEnableLocalize": 1}""");
        Assert.True(Finish(Languages.ReloadOnlineData()));

        Languages.ChangeLanguageByIndex(1);
        // The phrase is found by its English text, as the sheet has no YES_KEY. The backslash and
        // n in the sheet become a real line break.
        Assert.Equal("Sí,\npor favor", OnlineCSVReaderManager.GetTranslateText("YES_KEY", "Yes, please"));
        // A row with an empty translation counts as missing, so the caller's own text comes back.
        Assert.Equal("backup", OnlineCSVReaderManager.GetTranslateText("Blank", "backup"));
        Languages.ChangeLanguageByIndex(2);
        Assert.Equal("backup", OnlineCSVReaderManager.GetTranslateText("Blank", "backup"));
        AssertLogged("Deutsch holds no phrases");
    }

    [Fact]
    public void EachLanguageDownloadsItsOwnSheetWhereverItStandsInTheList()
    {
        using var content = new ContentCopy();
        // Puts a language with sheet 6 ahead of Spanish, so places in the list and sheet numbers
        // no longer run together. Pairing sheets by place would give a language the wrong text.
        ContentCopy.Edit(
            Localisation.Table,
            table =>
                table.Replace("""{"code": "es",""", """{"code": "xx", "name": "Xx", "sheet": "6"}, {"code": "es",""")
        );
        File.Copy(Folders.Content("languages/es.csv"), Folders.Content("languages/xx.csv"));
        string address = Serve(request =>
            request.Contains("gid=1 ") ? (200, "key,text\nYES,SÍ SÍ\n")
            : request.Contains("gid=6 ") ? (200, "key,text\nYES,OUI\n")
            : (500, "")
        );
        Write("services.json", $$"""{"translationSheets": "{{address}}"}""");
        Launch("""{"isEnableLocalize": 1}""");
        Assert.True(Finish(Languages.ReloadOnlineData()));

        // The third language's download fails with 500, so it keeps the text it came with.
        foreach (var (index, yes) in new[] { (1, "OUI"), (2, "SÍ SÍ"), (3, "SIM") })
        {
            Languages.ChangeLanguageByIndex(index);
            Assert.Equal(yes, OnlineCSVReaderManager.GetTranslateText("YES", "YES"));
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 0)]
    public void TheChosenLanguageLastsWhileLanguagesAreOn(int isOn, int expected)
    {
        Launch();
        Languages.ChangeLanguageByIndex(3);
        // A second launch stands for the next run of the game, which has to find the saved choice.
        // With languages off, index 0 is used instead.
        Launch($$"""{"isEnableLocalize": {{isOn}}}""");
        Seconds(1);
        Assert.Equal(expected, Languages.GetCurrentIndexLanguage());
    }

    /// <summary>
    /// The first host can never be found, as its ending is reserved for names that do not exist.
    /// The second is turned down for its scheme. Both give null and a log line, not an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid/", "Cannot reach")]
    [InlineData("file:///etc/hostname", "not a web address")]
    public void RequestsThatMayNotBeSentFailQuietly(string url, string logged)
    {
        Launch();
        Assert.Null(Finish(HttpHelper.GetRequest(url)));
        AssertLogged(logged);
    }

    [Fact]
    public void AnOfflineDeviceCountsAsConnectedOnceTheProbeAnswers()
    {
        Launch($$"""{"ServerCheckInternet": "{{Serve(_ => (200, "hello"))}}"}""");
        Outside.Device = Outside.Device with { IsOnline = false };
        CheckConnection.Instance.RecheckInternet();
        // The probe has not been answered yet, so the recheck alone changes nothing; the answer
        // arrives while StepUntil runs the game on.
        Assert.False(CheckConnection.Instance.IsHaveInternetConnection());
        StepUntil(CheckConnection.Instance.IsHaveInternetConnection);
    }

    [Fact]
    public void TheReviewPromptCanBeShownAgainAndEscapeClosesIt()
    {
        Launch();
        // The second round shows that closing with the back key leaves nothing behind that blocks
        // the next prompt.
        for (int showing = 0; showing < 2; showing++)
        {
            RateManager.Instance.TriggerShowReview();
            Frames(6);
            Assert.NotNull(Stage.Persistent.Find("btnSubmitReview"));
            Input.PressBack();
            Frames(2);
            Assert.Null(Stage.Persistent.Find("btnSubmitReview"));
        }
    }

    /// <summary>Answers each request line with a status and a body, and gives the server's address.</summary>
    string Serve(Func<string, (int Status, string Body)> answer)
    {
        server.Start();
        // Runs in the background so that the test can go on stepping the game. Clients are served
        // one at a time, each closed before the next is accepted.
        Task.Run(async () =>
        {
            while (true)
            {
                using var client = await server.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                var (status, body) = answer(reader.ReadLine()!);
                // Reads the headers up to the blank line, because closing a socket with unread
                // input can reset the connection and lose the reply.
                while (reader.ReadLine() is { Length: > 0 }) { }
                // No length is sent, so the closing of the connection is what marks the end of the
                // body.
                client
                    .GetStream()
                    .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"));
            }
        });
        return $"http://{server.LocalEndpoint}";
    }
}
