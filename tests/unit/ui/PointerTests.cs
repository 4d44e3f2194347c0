/*
 * Tests how presses, drags, the wheel and typing reach buttons, lists, strips, tabs, sliders and
 * text fields. A test shows its nodes, moves the pointer with InterfaceTest's helpers, steps time
 * and often reads heard, the list into which cells and handlers write what happened.
 * InterfaceProbe finds nodes by path, and its ClickTaker is checked against real clicks.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Tests;

public class PointerTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("locked", 0)]
    [InlineData("locked group", 0)]
    [InlineData("covered", 0)]
    [InlineData("cover lets through", 1)]
    [InlineData("cover's tester off", 1)]
    [InlineData("cover behind", 1)]
    [InlineData("clipped away", 0)]
    public void AClickReachesOnlyWhatIsInFrontAndUnlocked(string obstacle, int clicks)
    {
        var cell = Cell("a").At(300, 0);
        // The cell spans 200 to 400, so a clipped window of 100, which ends at 50, hides it
        // altogether.
        var window = Group(cell).Size(obstacle == "clipped away" ? 100 : 900).Clipped();
        var cover = Theme
            .Dim()
            .With(new Canvas(obstacle == "cover behind" ? -1 : 1))
            .SetActive(obstacle.StartsWith("cover"));
        cover.With(new CanvasGroup { BlocksPointer = obstacle != "cover lets through" });
        cover.With(new HitTester { Enabled = obstacle != "cover's tester off" });
        window.With(new CanvasGroup { Interactable = obstacle != "locked group" });
        cell.Require<Button>().Interactable = obstacle != "locked";
        Show(cover, window);

        Tap(cell);
        Assert.Equal(clicks, heard.Count);
        // The probe must name the cell in the same cases in which a real tap clicks it.
        Assert.Equal(clicks == 1, InterfaceProbe.ClickTaker(Canvas.ToScreen(cell.Position)) == cell);
    }

    [Fact]
    public void LeavingTheButtonOrTheWindowIsNoClick()
    {
        Show(Cell("a"));
        // The cell reaches 100 units from the middle, so the release at 400 is outside it. Below,
        // the lost focus must cancel the press though the pointer has not moved.
        Drag(default, new(400, 0, 0));

        PointAt(default);
        Input.Press();
        Frames();
        Stage.SetFocus(false);
        Frames();
        Assert.Empty(heard);
    }

    [Fact]
    public void AListDragsCoastsAndStopsAtItsEndsWithoutClicking()
    {
        var list = Column([.. Enumerable.Range(0, 10).Select(i => Cell($"cell{i}"))]).Gap(0);
        var view = Show(Scroll(Axis.Vertical, list).Size(400, 600)).Require<ScrollView>();
        Assert.Empty(InterfaceProbe.Find("scroll/cell9"));

        // The list moves with the finger, which so stays on one cell, yet the drag must not count
        // as a click; afterwards the list coasts on by more than 30 units.
        Drag(new(0, -50, 0), new(0, 50, 0));
        float released = view.Position;
        Seconds(0.3f);
        Assert.True(view.Position > released + 30);
        Assert.Empty(heard);

        Input.TurnWheel(-50);
        Seconds(1);
        Tap(InterfaceProbe.Find("scroll/cell9").Single());
        Assert.Equal(["cell9"], heard);

        Drag(new(0, -200, 0), new(0, 200, 0));
        Seconds(2);
        // Ten cells of 200 in a view of 600 leave 2000 - 600 = 1400 as the far end, to which the
        // list returns after being dragged beyond it.
        Assert.Equal(1400, view.Position);
        view.Reveal(list.Children[4]);
        Frames();
        AssertAt(0, 0, list.Children[4]);
    }

    [Theory]
    [InlineData(false, -680, 1)]
    [InlineData(false, 680, 0)]
    [InlineData(true, 680, 49)]
    public void AFlingMovesTheStripByOneCell(bool loops, float velocity, int entry)
    {
        // A negative velocity goes on to the next entry, a positive one back. Before entry 0 there
        // is nothing, so the strip settles there again unless it loops to 49. What is heard is the
        // index, the cell's name and its X, where 0 means centred.
        var strip = new SnapScroller { Source = new Numbers(), Loops = loops };
        strip.Snapped = (_, _, index, cell) => heard.Add($"{index} {cell.Name} {(int)cell.Position.X}");
        Show(Group().Size(800, 256).With(strip));
        strip.Reload();
        Frames(5);

        strip.Velocity = velocity;
        Seconds(3);
        Assert.Equal([$"{entry} {entry} 0"], heard);

        Drag(new(350, 0, 0), new(-350, 0, 0), frames: 5);
        Seconds(4);
        Assert.Equal(2, heard.Count);
        // Cells are reused: 50 entries of 256 in a strip of 800 need just a few nodes.
        Assert.InRange(strip.Node.Children.Count, 3, 6);
    }

    [Fact]
    public void TabsSlidersAndInputsAnswer()
    {
        Show(
            Column(
                    Theme.Tabs(out var tabs, Space(), Space()),
                    Theme.Slider(out var slider),
                    Theme.Input("", out var input)
                )
                .Width(900)
        );
        tabs.Changed += index => heard.Add($"tab {index}");
        input.Submitted += heard.Add;

        Tap(tabs.Toggles[1].Node);
        Tap(tabs.Toggles[1].Node);
        Assert.Equal([false, true], tabs.Toggles.Select(toggle => toggle.IsOn));

        Drag(slider.Node.Position, new(2000, 0, 0));
        Assert.Equal(1, slider.Value);

        Tap(input.Node);
        // The first backspace meets an empty field and the second removes the x, which leaves abc;
        // the back key then submits it.
        Input.Type("\babx\bc");
        Input.PressBack();
        Frames();
        Assert.False(Input.BackPressed);
        Assert.Equal(["tab 1", "abc"], heard);
    }

    [Fact]
    public void AnImmediateButtonLastsWhileItIsAskedFor()
    {
        var panel = Spawn(new DeveloperPanel());
        Frames();
        Tap(InterfaceProbe.Find("\"Go\"").Single());
        Frames(3);
        Assert.Equal(1, panel.Clicks);

        // A disabled panel no longer asks for the button in OnUpdate, so it is gone a frame later.
        panel.Enabled = false;
        Frames();
        Assert.Empty(InterfaceProbe.Find("\"Go\""));
    }

    Node Cell(string name)
    {
        var cell = new Node(name).Size(200);
        cell.Add(new Button()).Clicked += () => heard.Add(name);
        return cell;
    }

    sealed class DeveloperPanel : Component
    {
        public int Clicks { get; private set; }

        protected override void OnUpdate() =>
            Clicks += Immediate.Button(new(0.1f, 0.1f, 0.3f, 0.1f), "Go", Color.Black) ? 1 : 0;
    }

    sealed class Numbers : IScrollerSource
    {
        public int GetNumberOfCells(SnapScroller scroller) => 50;

        public float GetCellViewSize(SnapScroller scroller) => 256;

        public Node GetCellView(SnapScroller scroller, int dataIndex, int cellIndex) =>
            scroller.GetCell(() => Space(256)).Named($"{dataIndex}");
    }
}
