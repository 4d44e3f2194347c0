/*
 * Checks the layout engine by building small trees, showing them through InterfaceTest and reading
 * where the nodes end up. Besides placement it covers text that wraps, shrinks or lacks glyphs,
 * labels that follow the translation source, and the memory that a frame at rest allocates.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Tests;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The last two numbers are half the view in design units. At 450 by 1050 the width of 1080
    /// gives 2.4 units a pixel, so half the height is 1260; at 1920 by 1080 half the width stops at
    /// 720. The 70 taken off is the margin of 20 plus half the button.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(450, 1050, 540, 1260)]
    [InlineData(1920, 1080, 720, 960)]
    public void APinnedButtonKeepsItsCornerAndIsHitThere(int width, int height, float right, float top)
    {
        var corner = Group().Pin(Anchor.TopRight, -20, -20).Size(100).With(new Button(), out var button);
        int clicks = 0;
        button.Clicked += () => clicks++;
        Show(corner);
        Display.Fit(width, height);
        Frames();

        AssertAt(right - 70, top - 70, corner);
        Tap(corner);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void GroupsFitShareAndCloseUpWithoutUndoingATween()
    {
        var (first, last) = (Space(100), Space(100));
        var row = Row(first, Space().FillWidth(), last).Width(600);
        var grid = Grid(0, 200, 50, Space(), Space(), Space()).Gap(10).Width(500);
        var column = Column(row, grid, Space(999).Floating()).Gap(20).Padded(10);
        last.At(0, 7);
        Show(column);

        // The grid fits two cells of 200 a row, so it is 110 high; row 100, gap 20 and padding 20
        // bring the column to 250, and the floating 999 adds nothing. The offset of 7 on last
        // stands for a tween's and must survive layout: 65 + 7 = 72.
        Assert.Equal(new Vector2(620, 250), column.Box().Rect.Size);
        AssertAt(-250, 65, first);
        AssertAt(250, 72, last);
        AssertAt(-105, -90, grid.Children[2]);

        grid.SetActive(false);
        Frames();
        AssertAt(250, 7, last);

        // With its group off, the row no longer closes up when first is hidden.
        row.Require<LayoutGroup>().Enabled = false;
        first.SetActive(false);
        Frames();
        AssertAt(250, 7, last);
    }

    [Fact]
    public void TextWrapsThenShrinksAndSaysWhenItCannotBeRead()
    {
        const string Words = "You need to <b>activate</b> the network";
        Node[] nodes =
        [
            Theme.Body(Words).Width(400),
            Theme.Title(Words).Size(600, 80),
            Theme.Title(Words).Size(150, 80),
        ];
        Show(nodes);
        var labels = Array.ConvertAll(nodes, node => node.Require<Label>());

        Assert.Equal(46, labels[0].ShownSize);
        Assert.InRange(nodes[0].Box().Rect.Height, 2 * 46, 4 * 46);
        Assert.InRange(labels[1].ShownSize, 25, 45);
        Assert.Equal([false, false, true], labels.Select(label => label.IsIllegible));

        labels[0].Text = "Tiếng Việt\nРусский <b";
        labels[1].Text = "漢";
        Assert.Equal([false, true, false], labels.Select(label => label.LacksGlyph));
    }

    [Fact]
    public void LabelsFollowTheLanguageAndSurviveABrokenTranslation()
    {
        var (day, level, raw) = (new Label(), new Label(), new Label { Text = "DAY {0}" });
        day.Translate("DAY {0}", 3);
        level.Translate("LEVEL {0}", 4);
        // The second format lacks its closing brace, so level falls back to its English; raw was
        // given plain text and no key, so it stays as it is.
        Translation.Source = (key, _) => key == "DAY {0}" ? "TAG {0}" : "STUFE {1";

        Assert.Equal(["TAG 3", "LEVEL 4", "DAY {0}"], [day.Text, level.Text, raw.Text]);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Show(
            Theme.Dialog(
                "SETTINGS",
                out _,
                Theme.Switch("music", "Music", out _),
                Theme.Tabs(out _, Theme.Icon("coin"), Theme.Icon("star")),
                Scroll(Axis.Vertical, Column(Theme.Body("Some words"))).Height(200),
                Theme.Button("OK", Tone.Go, out var ok, "coin").Pulsing()
            )
        );
        PointAt(ok.Node.Position);
        Frames(5);

        // The earlier five frames let first-time work finish, so that the count covers steady
        // frames alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
