/*
 * Logs a design's name as an error once for each of its lines whose overall scale is not one.
 * Research visits the lines of the designs, and ScaleOf multiplies, axis by axis, the scales found
 * in the transform attributes of a line and its ancestors. Transforms that undo each other
 * therefore pass, such as scale(2) around scale(0.5).
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SteadyHand.Game.Debugging;

/// <summary>A scaled line is drawn in one place and traced in another.</summary>
public sealed partial class GetLevelError(DesignFile[] allLvl)
{
    const float SquaredTolerance = 1e-10f;

    [GeneratedRegex(@"(?:scale|matrix)\s*\((?:[\s,]*(?<number>[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?))+")]
    private static partial Regex Scaling { get; }

    public void Research()
    {
        foreach (var level in allLvl)
        foreach (var line in level.Lines)
            if (Vector2.DistanceSquared(ScaleOf(line), Vector2.One) >= SquaredTolerance)
                Log.Error(level.Name);
    }

    static Vector2 ScaleOf(XElement line) =>
        line.AncestorsAndSelf()
            .SelectMany(element => Scaling.Matches(element.Attribute("transform")?.Value ?? ""))
            .Aggregate(Vector2.One, (scale, transform) => scale * ScaleOf(transform));

    /// <summary>
    /// One number scales both axes and two scale one each. A matrix gives the lengths of its two
    /// columns, so turning does not count: matrix(0,2,-2,0,5,5) yields 2 and 2, and its last two
    /// numbers are ignored.
    /// </summary>
    static Vector2 ScaleOf(Match transform) =>
        transform
            .Groups["number"]
            .Captures.Select(number => float.Parse(number.Value, NumberStyles.Float))
            .ToArray() switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            [var a, var b, var c, var d, ..] => new Vector2(float.Hypot(a, b), float.Hypot(c, d)),
            _ => Vector2.One,
        };
}
