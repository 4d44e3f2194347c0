/*
 * Exercises interface widgets, the hand pointer, the save notice, the safe area and number
 * formatting. The interface tests show nodes, act on them, let game time pass with Frames or
 * Seconds, and then read state or search through InterfaceProbe. The waits matter, because taps,
 * fades and the hand take effect over later frames. The tests of the hand spawn InterfaceRoot
 * before they use GlobalTutorial.Instance. Store, Display and Outside.Localisation are reached as
 * static state, and the language test puts back what it replaces.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Tests;

public class WidgetTests : InterfaceTest
{
    /// <summary>
    /// The action waits for the bounce, so the count is still 0 straight after both taps. It must
    /// then be 1, not 2, once a second has passed.
    /// </summary>
    [Fact]
    public void TwoQuickTapsOnABouncingButtonActOnce()
    {
        int acts = 0;
        Show(Theme.Button("GO", Tone.Go, out _).With(new ExtendButton(), out var button));
        button.AddListener(() => acts++);
        Tap(button.Node);
        Tap(button.Node);
        Assert.Equal(0, acts);
        Seconds(1);
        Assert.Equal(1, acts);
    }

    /// <summary>
    /// The first half proves that three frames are enough for the hand to appear. Without that, the
    /// empty result after the same wait in the second half would prove nothing.
    /// </summary>
    [Fact]
    public void AHandCalledOffBeforeItAppearsStaysAway()
    {
        Stage.Spawn(InterfaceRoot.Build());
        var target = Space(100).Pin(Anchor.Bottom);
        Show(target);
        GlobalTutorial.Instance.PointToPosition(target);
        Frames(3);
        AssertAt(0, -910, InterfaceProbe.Find("handPoint").Single());

        GlobalTutorial.Instance.PointToPosition(target);
        GlobalTutorial.Instance.ForceDisableHandPoint();
        Frames(3);
        Assert.Empty(InterfaceProbe.Find("handPoint"));
    }

    /// <summary>
    /// The target can go in two ways: its parent group is hidden while the target itself stays
    /// active, or the target is switched off directly. The hand has to notice both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandStaysThroughTapsUntilItsTargetGoes(bool byFading)
    {
        Stage.Spawn(InterfaceRoot.Build());
        int presses = 0;
        var target = Theme.Button("GO", Tone.Go, out var button).Pin(Anchor.Bottom);
        button.Clicked += () => presses++;
        var elsewhere = Space(100).Pin(Anchor.Top);
        Show(Group(target).Fadeable(), elsewhere);
        GlobalTutorial.Instance.PointToPosition(target);
        Frames(3);
        // Neither a tap beside the target nor one on it may dismiss the hand. The single press
        // also shows that the hand lets the tap through to the button.
        Tap(elsewhere);
        Tap(target);
        Seconds(1);
        Assert.Single(InterfaceProbe.Find("handPoint"));
        Assert.Equal(1, presses);

        if (byFading)
            target.Parent!.Require<CanvasGroup>().SetActive(false);
        else
            target.SetActive(false);
        Frames();
        Assert.Empty(InterfaceProbe.Find("handPoint"));
    }

    [Fact]
    public void HidingAGroupOverridesAFadeInProgress()
    {
        var group = Show(Group().Fadeable(0)).Require<CanvasGroup>();
        group.SetActive(true, isHaveAnim: true);
        // Three frames leave the fade-in under way when the group is hidden. The second that
        // follows gives a fade still running the time to raise the alpha above 0 again.
        Frames(3);
        group.SetActive(false);
        Seconds(1);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void TheNoticeThatNothingIsSavedStaysWhileWritesFailAndClearOfButtons()
    {
        // The game holds the file for the run, so the fault is in place before it opens.
        Refuse(
            "CREATE TABLE settings(key TEXT PRIMARY KEY, value); "
                + "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.value = 7 BEGIN SELECT RAISE(FAIL, 'disk full'); END"
        );
        Store.Open(Folders.Data("settings.db"));
        Show(SafeArea.Around(Theme.Button("PLAY", Tone.Go, out var play).Pin(Anchor.BottomLeft, 30, 30)));
        Show(SaveNotice.Build());
        Store.SetInt("coins", 7);
        Store.Flush();
        Seconds(1);

        var notice = Assert.Single(InterfaceProbe.Find("\"Progress can't be saved\""));
        Assert.False(InterfaceProbe.ShownRect(notice).Overlaps(InterfaceProbe.ShownRect(play.Node)));

        Store.SetInt("coins", 8);
        Seconds(3);
        Assert.Empty(InterfaceProbe.Find("\"Progress can't be saved\""));

        static void Refuse(string sql)
        {
            // Without pooling, disposing the connection really closes the file, so this connection
            // has let go of it before Store.Open.
            using var other = new Microsoft.Data.Sqlite.SqliteConnection(
                $"Data Source={Folders.Data("settings.db")};Pooling=false"
            );
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// The sizes cover 9:16, a narrower 3:7 and a wider 3:4 window. The window is fitted after the
    /// area is shown, so the area must follow a change of size, and PixelsPerUnit is read only
    /// after that.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 1050)]
    [InlineData(720, 960)]
    public void TheSafeAreaClearsTheBanner(int width, int height)
    {
        var area = SafeArea.Around();
        Show(area);
        Display.Fit(width, height);
        Frames();
        Assert.Equal(AdSpace.BannerHeight * Canvas.PixelsPerUnit, area.Box().ScreenRect.Y, 0.01f);
    }

    /// <summary>
    /// Separators follow the language, while the k and M suffixes stay the same. Russian groups
    /// digits with a no-break space, hence the escapes.
    /// </summary>
    [Theory]
    [InlineData("en", "9,999 12.35k 123.5k 1.5M -20,000")]
    [InlineData("de", "9.999 12,35k 123,5k 1,5M -20.000")]
    [InlineData("vi", "9.999 12,35k 123,5k 1,5M -20.000")]
    [InlineData("ru", "9\u00A0999 12,35k 123,5k 1,5M -20\u00A0000")]
    public void NumbersAreWrittenAsTheLanguageWritesThem(string language, string expected)
    {
        var kept = Outside.Localisation;
        try
        {
            Outside.Localisation = new Localisation(language);
            long[] numbers = [9999, 12_345, 123_456, 1_500_000, -20_000];
            Assert.Equal(expected, string.Join(' ', numbers.Select(StringHelper.FormatNumber)));
        }
        finally
        {
            Outside.Localisation = kept;
        }
    }

    /// <summary>
    /// Shortening starts at 10,000 and keeps about four digits: 12,345 gives 12.35k and 123,456
    /// gives 123.5k. Negative numbers are written in full. Of the times, only those under an hour
    /// show the 7 seconds; 1440 minutes is still 24h, and 1441 turns to days and hours and drops
    /// the odd minute.
    /// </summary>
    [Fact]
    public void NumbersAndTimesAreWrittenShort()
    {
        long[] numbers = [9999, 10_000, 12_345, 123_456, 1_500_000, -20_000];
        Assert.Equal(
            ["9,999", "10k", "12.35k", "123.5k", "1.5M", "-20,000"],
            numbers.Select(StringHelper.FormatNumber)
        );
        int[] minutes = [5, 90, 1440, 1441];
        Assert.Equal(
            ["05m 07s", "01h 30m", "24h", "1d 0h"],
            minutes.Select(value => StringHelper.ConverMinuteToTimeShowAtCounter(value, 7))
        );
    }
}
