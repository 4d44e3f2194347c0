namespace SteadyHand.Game.Gameplay;

// For tools that build a line or try one out.
public sealed partial class DrawingStepAction
{
    /// <summary>From the finger to the pen, as last measured.</summary>
    public Vector2 offset { get; private set; }

    /// <summary>The point that far from <paramref name="a"/> on the way to <paramref name="b"/>, or beyond it.</summary>
    public static Vector3 LerpByDistance(Vector3 a, Vector3 b, float distance) =>
        a == b ? a : a + Vector3.Normalize(b - a) * distance;

    public float GetLenght() => pathLength;

    public void DrawPath() => pathMeshCreator.SetUpPathMesh(vertexPath);

    public void UpdateOffset(Vector2 point) => offset = Pen.Position - point;

    public override void ApplySprite(Sprite sprite) => Node.GetInChildren<SpriteRenderer>()?.Sprite = sprite;

    public override Sprite? GetAvatar() => Node.GetInChildren<SpriteRenderer>()?.Sprite;

    /// <summary>Inks the line at once, reading the progress and the target as shares of it and not as lengths.</summary>
    public void FitNewWayLine(float target)
    {
        while (counterProcess < target)
        {
            counterProcess += Clock.TickSeconds / 3;
            var point = PointAt(counterProcess * pathLength);
            Pen.DrawLine(point.X, point.Y);
        }
    }
}
