using SteadyHand.Playtest;
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Tests;

public sealed class ListCheckTests : InterfaceTest
{
    /// <summary>A list that scrolls may cut its last row, but shows one whole at rest; what all fits needs no rule.</summary>
    [Theory]
    [InlineData(Axis.Vertical, 12, 560, false)]
    [InlineData(Axis.Vertical, 12, 300, false)]
    [InlineData(Axis.Vertical, 12, 250, true)]
    [InlineData(Axis.Vertical, 12, 120, true)]
    [InlineData(Axis.Vertical, 2, 250, false)]
    [InlineData(Axis.Horizontal, 12, 250, true)]
    [InlineData(Axis.Horizontal, 12, 400, false)]
    public void AListThatScrollsShowsAWholeRowAtRest(Axis axis, int cells, float view, bool isFault)
    {
        // Rows of 260 units, as the shop's shelves are.
        var content =
            axis == Axis.Vertical
                ? Grid(2, 180, 260, [.. Enumerable.Range(0, cells).Select(_ => Space())]).Gap(20)
                : Row([.. Enumerable.Range(0, cells).Select(_ => Space(260))]).Gap(20);
        Show(Scroll(axis, content).Size(axis == Axis.Vertical ? 400 : view, axis == Axis.Vertical ? view : 300));
        Frames();

        var faults = ListCheck.Faults().ToList();

        Assert.Equal(isFault, faults.Count > 0);
        if (isFault)
            Assert.Contains("shows no whole row", faults[0]);
    }
}
