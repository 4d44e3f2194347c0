/*
 * Moves the pointer over a two-point route and counts the dots that TestVox spawns.
 */
namespace SteadyHand.Tests;

public sealed class TestVoxTests : StageTest
{
    [Fact]
    public void WaypointsAreDottedInTurnAndNothingAfterTheLast()
    {
        var camera = Spawn(new Camera { Orthographic = true });
        var test = new TestVox(new Route([new(1, 0, 0), new(2, 1, 0)]), () => new Node("dot"));
        Stage.Spawn(new Node().With(new PathMeshCreator()).With(test));
        test.GetData();

        // The second waypoint counts only after the first, (1.1, 0) is too far from it, and going
        // back adds nothing.
        Assert.Equal([0, 0, 1, 2, 2], [Visit(2, 1), Visit(1.1f, 0), Visit(1, 0), Visit(2, 1), Visit(1, 0)]);

        int Visit(float x, float y)
        {
            Input.MoveTo(Display.ToWindow(camera.WorldToScreen(new Vector3(x, y, 0)).XY()));
            Frames(3);
            return Stage.Scene.Children.Count(node => node.Name == "dot");
        }
    }
}
