namespace SteadyHand.Game.Gameplay;

public enum AutoDrawType
{
    horizontal = 0,
    vertical = 1,
}

/// <summary>The ways that the spray and the sponge take over the board when polishing is automatic.</summary>
public sealed class AutoPathManager : SingletonMonoBehavior<AutoPathManager>
{
    const int Passes = 6;
    const float Reach = 3.75f;

    readonly Vector3[] allPointAutoHorizontal = [.. Zigzag()];
    Vector3[] allPointAutoVertical = [];
    Route? pathSpray;
    Route? pathFoam;

    public Route GetPathSpray => pathSpray ??= Route.CatmullRom([Vector3.Zero, .. allPointAutoHorizontal]);
    public Route GetPathFoam => pathFoam ??= Route.CatmullRom([Vector3.UnitY, .. allPointAutoVertical]);

    IEnumerable<Node> allTransformsPointAutoFoarming => Node.Children;

    public static AutoPathManager Build()
    {
        var paths = new Node("AutoPaths")
            .With([.. Zigzag().Select(point => new Node("wayPoint").At(-point.Y, -point.X))])
            .Add(new AutoPathManager());
        paths.Convert();
        return paths;
    }

    /// <summary>Takes the sponge's way from where its way points stand now.</summary>
    public void Convert() =>
        (allPointAutoVertical, pathFoam) = ([.. allTransformsPointAutoFoarming.Select(point => point.Position)], null);

    /// <summary>Walks one of the zigzags from the origin at an even pace.</summary>
    public IEnumerator<Wait> CoAutoDraw(Action<Vector3> onUpdate, float totalTime, AutoDrawType drawType)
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
