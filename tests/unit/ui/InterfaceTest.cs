/*
 * Gives interface tests a fixed view and a simulated pointer. Reset runs before and after a test
 * because Display and Translation are static, so neither a window size nor a language passes on.
 * PointAt steps after the move, so the interface sees the pointer there before the next input.
 */
namespace SteadyHand.Tests;

/// <summary>A stage with a pointer. Points are design units from the middle of the view.</summary>
public abstract class InterfaceTest : StageTest
{
    protected InterfaceTest() => Reset();

    public override void Dispose()
    {
        Reset();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Show(params Node[] content) => Stage.Spawn(new Node().With(new Canvas()).With(content));

    protected static void PointAt(Vector3 point)
    {
        Input.MoveTo(Display.ToWindow(Canvas.ToScreen(point)));
        Frames();
    }

    protected static void Tap(Node node) => Drag(node.Position, node.Position, frames: 1);

    /// <summary>
    /// The pointer is held for frames + 1 moves, both ends included, so Tap's single frame gives
    /// two moves on the spot.
    /// </summary>
    protected static void Drag(Vector3 from, Vector3 to, int frames = 10)
    {
        PointAt(from);
        Input.Press();
        for (int i = 0; i <= frames; i++)
            PointAt(Vector3.Lerp(from, to, (float)i / frames));
        Input.Release();
        Frames();
    }

    protected static void AssertAt(float x, float y, Node node) =>
        Assert.True(Vector2.Distance(new(x, y), node.Position.XY()) < 0.1f, $"{node} is at {node.Position}");

    static void Reset()
    {
        Display.Fit(540, 960);
        Translation.Source = (_, english) => english;
    }
}
