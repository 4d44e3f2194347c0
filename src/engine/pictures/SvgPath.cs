using SkiaSharp;

namespace SteadyHand.Engine;

public static class SvgPath
{
    /// <summary>Evenly spaced points along the first stroke of SVG path data, both ends included; none if it is not valid.</summary>
    public static Vector2[] Sample(string data, float spacing)
    {
        using var path = SKPath.ParseSvgPathData(data);
        if (path is null)
            return [];
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: 8);
        if (measure.Length <= 0)
            return [];
        var points = new Vector2[(int)MathF.Ceiling(measure.Length / spacing) + 1];
        for (int i = 0; i < points.Length; i++)
        {
            var point = measure.GetPosition(measure.Length * i / (points.Length - 1));
            points[i] = new Vector2(point.X, point.Y);
        }
        return points;
    }
}
