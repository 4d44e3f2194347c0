/*
 * Checks how a Design is read from SVG text and how DesignCheck reports faulty ones. The constants
 * are shapes inside a 512-unit picture, and Svg wraps them into a document with a colors group and
 * a lines group. The tests compare the resulting regions and lines with sums worked out by hand,
 * or look for the reason in a problem's text.
 */
namespace SteadyHand.Tests;

public sealed class DesignTests
{
    const string LeftHalf = """<rect fill="#FF0000" x="56" y="56" width="200" height="400"/>""";
    const string TopHalf = """<rect fill="#0000FF" x="56" y="56" width="400" height="200"/>""";
    const string Line = """<path d="M56 56H456"/>""";

    [Fact]
    public void ALaterRegionIsCutOutOfAnEarlierOneAndUpIsUp()
    {
        var design = new Design(1, new DesignFile("test.svg", Svg(LeftHalf + TopHalf, Line)));

        var (red, blue) = (design.Regions[0], design.Regions[1]);
        // Red covers 200 by 400 units, but blue, drawn later, takes its upper 200 by 200. That
        // leaves 40000 of 262144, a share of about 0.153, while blue keeps 80000, about 0.305.
        Assert.Equal(200f * 200 / (512 * 512), red.Share, 0.003f);
        Assert.Equal(400f * 200 / (512 * 512), blue.Share, 0.003f);
        // What is left of red is centred on (156, 356) in the SVG, 100 left of and 100 below the
        // middle at 256. SVG counts y downwards and the board upwards, hence (-100, -100).
        Assert.True(Vector2.Distance(new Vector2(-100, -100) * Board.Size / 512, red.StartPenPoint) < 0.05f);
        Assert.True(Vector2.Distance(red.StartPenPoint, red.Bounds.Center) < 0.05f);
        Assert.True(blue.Contains(new Vector2(-1, 1)) && !red.Contains(new Vector2(-1, 1)));
        Assert.Equal(new Vector3(-200, 200, 0) * Board.Size / 512, design.Lines[0].Points[0]);
        Assert.Equal(400 * Board.Size / 512, design.Lines[0].Length, 0.01f);
    }

    // csharpier-ignore
    [Theory]
    [InlineData("""<circle fill="#FF0000" cx="99" cy="99" r="20"/>""", Line, "colour 1 is too small")]
    [InlineData("""<circle fill="#FF0000" cx="99" cy="99" r="30"/>""" + TopHalf, Line, "nothing of colour 1")]
    [InlineData("""<circle fill="red" cx="99" cy="99" r="60"/>""", Line, "colour 1 has no fill")]
    [InlineData("""<circle fill="#FF0000" cx="65" cy="99" r="60"/>""", Line, "frame's edge")]
    [InlineData("", Line, "nothing to colour")]
    [InlineData(TopHalf, "", "no line")]
    [InlineData(TopHalf, """<path d="M56 56H99"/>""", "line 1 is 43 units long")]
    [InlineData(TopHalf, """<path d="M56 56H300M56 99H300"/>""", "single M")]
    [InlineData(TopHalf, """<path d="M56 56H300" transform="translate(9)"/>""", "transform")]
    [InlineData(TopHalf, """<circle cx="99" cy="99" r="30"/>""", "line 1 is not a path")]
    [InlineData(TopHalf, "<path", "Line 3")]
    public void AFaultyDesignIsNamedWithTheReason(string colors, string lines, string reason)
    {
        // Single also fails when one fault brings a second message with it.
        string problem = Assert.Single(DesignCheck.Problems("test.svg", Svg(colors, lines)));

        Assert.StartsWith("test.svg: ", problem);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void EveryShippedDesignKeepsTheRules() => Assert.Empty(DesignCheck.All());

    static string Svg(string colors, string lines) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">
              <g id="colors">{colors}</g>
              <g id="lines" fill="none" stroke="#1E1830" stroke-width="11">{lines}</g>
            </svg>
            """;
}
