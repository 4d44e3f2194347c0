namespace SteadyHand.Tests;

/// <summary>Which parts of the window a frame hands to the desktop.</summary>
public class ChangedPartsTests
{
    static readonly PixelBox window = new(0, 0, 540, 960);

    [Theory]
    // Boxes drawn, as "x y width height" and split by commas: the parts handed over, or "whole".
    [InlineData("", "")]
    [InlineData("100 100 64 64", "100 100 64 64")]
    [InlineData("100 100 64 64, 300 600 32 32", "100 100 64 64, 300 600 32 32")]
    // Overlapping or beyond the window's edge, no pixel is sent twice or outside.
    [InlineData("100 100 64 64, 132 132 64 64", "100 100 96 96")]
    [InlineData("500 900 64 64", "500 900 40 60")]
    [InlineData("600 100 64 64", "")]
    // Beyond four, the two that waste least when joined become one.
    [InlineData(
        "0 0 32 32, 100 0 32 32, 200 0 32 32, 300 0 32 32, 300 40 32 32",
        "0 0 32 32, 100 0 32 32, 200 0 32 32, 300 0 32 72"
    )]
    // A join that comes to overlap another part takes it in as well.
    [InlineData("0 0 32 32, 0 200 32 32, 300 0 32 32, 300 200 32 32, 0 100 332 32", "0 0 332 232")]
    // Most of the window costs what the whole does.
    [InlineData("0 0 540 600", "whole")]
    [InlineData("0 0 540 500, 0 600 540 100", "whole")]
    public void AFrameHandsOverOnlyWhereItDrew(string drawn, string handed)
    {
        var parts = new ChangedParts();
        parts.Clear();
        foreach (var box in Boxes(drawn))
            parts.Add(box, window);

        if (handed == "whole")
            Assert.True(parts.IsWhole);
        else
        {
            Assert.False(parts.IsWhole);
            Assert.Equal(Boxes(handed).Order(ByCorner), parts.Parts.Order(ByCorner));
        }
    }

    [Fact]
    public void ANewWindowAndAClearedOneAreHandedOverWhole()
    {
        var parts = new ChangedParts();
        Assert.True(parts.IsWhole);
        parts.Add(new PixelBox(0, 0, 10, 10), window);
        Assert.True(parts.IsWhole);

        parts.Clear();
        parts.Add(new PixelBox(0, 0, 10, 10), window);
        parts.Whole();
        Assert.True(parts.IsWhole);
        Assert.Empty(parts.Parts);
    }

    static readonly Comparer<PixelBox> ByCorner = Comparer<PixelBox>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));

    static PixelBox[] Boxes(string text) =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(box => box.Split(' ').Select(int.Parse).ToArray())
                .Select(n => new PixelBox(n[0], n[1], n[2], n[3])),
        ];
}
