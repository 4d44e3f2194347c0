namespace SteadyHand.Game.Gameplay;

public enum AutoDrawType
{
    horizontal = 0,
    vertical = 1,
}

/// <summary>The ways that the spray and the sponge take over the board when polishing is automatic.</summary>
public static class AutoPathManager
{
    const int Passes = 6;
    const float Reach = 3.75f;

    static readonly Vector3[] allPointAutoHorizontal = [.. Zigzag()];
    static readonly Vector3[] allPointAutoVertical = [.. Zigzag().Select(point => new Vector3(-point.Y, -point.X, 0))];

    public static Route GetPathSpray { get; } = Route.CatmullRom([Vector3.Zero, .. allPointAutoHorizontal]);
    public static Route GetPathFoam { get; } = Route.CatmullRom([Vector3.UnitY, .. allPointAutoVertical]);

    /// <summary>Walks one of the zigzags from the origin at an even pace.</summary>
    public static IEnumerator<Wait> CoAutoDraw(Action<Vector3> onUpdate, float totalTime, AutoDrawType drawType)
    {
        var route = new Route([
            Vector3.Zero,
            .. drawType == AutoDrawType.horizontal ? allPointAutoHorizontal : allPointAutoVertical,
        ]);
        for (float time = 0; time < totalTime; )
        {
            yield return Wait.Frame;
            onUpdate(route.PointAt((time += Clock.Delta) / totalTime * route.Length));
        }
    }

    static IEnumerable<Vector3> Zigzag() =>
        from pass in Enumerable.Range(0, Passes)
        from end in new[] { -Reach, 0, Reach }
        select new Vector3(pass % 2 == 0 ? end : -end, float.Lerp(Reach, -Reach, pass / (Passes - 1f)), 0);
}
