/*
 * Checks design files against the drawing rules and turns each breach into a line of text. All
 * lists the paths once, reports names whose id is missing or taken, then runs Problems on the
 * files in parallel. Problems parses one file and joins the faults of its frame to those of its
 * steps; the latter builds a whole Design, so that lines and regions are measured as a level gets
 * them.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The rules of content/designs/README.md.</summary>
public static class DesignCheck
{
    const int Margin = 12;
    const float ShortestLine = 70;
    const float LongestLine = 1100;
    const int FewestBigSteps = 12;

    /// <summary>A line for each fault of each design, beginning with the file's name.</summary>
    public static IEnumerable<string> All()
    {
        // Paths come sorted by file name, so of 012-a and 012-b only 012-b is reported below.
        // Names without a number share the null key, and none of those is let off.
        string[] files = [.. DesignFile.Paths];
        // The botched ones are no levels, and are numbered among themselves.
        var misnamed = files
            .Where(path => !path.Contains("botched"))
            .GroupBy(path => int.TryParse(Path.GetFileName(path).Split('-')[0], out int id) ? id : (int?)null)
            .SelectMany(sameId => sameId.Skip(sameId.Key is null ? 0 : 1))
            .Select(path => $"{Path.GetFileName(path)}: its name must begin with an id that no other design has.");
        return misnamed.Concat(
            files
                .AsParallel()
                .AsOrdered()
                .SelectMany(path =>
                    Problems(
                        Path.GetFileName(path),
                        File.ReadAllText(Folders.Content(path)),
                        path.StartsWith(LevelSource.BotchedFolder)
                    )
                )
        );
    }

    /// <param name="isAmongBotched">It lies in the folder of botched pictures, where only they are looked for.</param>
    public static IReadOnlyList<string> Problems(string name, string svg, bool? isAmongBotched = null)
    {
        try
        {
            var file = new DesignFile(name, svg);
            var problems = FrameProblems(file).Concat(StepProblems(file));
            if (isAmongBotched is { } among && among != (file.Kind == DesignKind.Botched))
                problems = problems.Append(
                    among
                        ? $"only botched designs go in {LevelSource.BotchedFolder}."
                        : $"a botched design goes in {LevelSource.BotchedFolder}, or the game never shows it."
                );
            // Both checks are lazy iterators, so they do their work here, inside the try. If
            // building the Design throws InvalidDataException, the faults already found are
            // dropped and its message is returned alone.
            return [.. problems.Select(reason => $"{name}: {reason}")];
        }
        catch (InvalidDataException exception)
        {
            return [exception.Message];
        }
    }

    static IEnumerable<string> FrameProblems(DesignFile file)
    {
        const int Frame = DesignFile.Frame;
        if (file.ViewBox != $"0 0 {Frame} {Frame}")
            yield return $"its viewBox must be \"0 0 {Frame} {Frame}\".";
        var ink = PaintMask.Of(file.Picture.Rasterise(Frame, Frame));
        for (int i = 0; i < ink.Alpha.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Frame);
            // The raster has one pixel to a unit, so ink of at least half alpha may lie from 12 to
            // 499 on both axes.
            if (ink.Alpha[i] < 128 || Math.Min(x, y) >= Margin && Math.Max(x, y) < Frame - Margin)
                continue;
            // Rows count from the bottom but SVG units from the top: index 2660 is x 100 in row 5,
            // reported as (100, 506).
            yield return $"at ({x}, {Frame - 1 - y}) it comes within {Margin} units of the frame's edge.";
            yield break;
        }
    }

    static IEnumerable<string> StepProblems(DesignFile file)
    {
        bool isTraced = file.Kind is DesignKind.Tattoo or DesignKind.Flag or DesignKind.Side;
        if (isTraced != file.Lines.Count > 0)
            yield return isTraced ? "it has no line to trace." : "a design of its kind has no lines.";
        // Must come before the Design is built, as its constructor throws when there is nothing to
        // colour.
        if (file.Kind == DesignKind.Botched)
            yield break;

        var design = new Design(0, file);
        foreach (var (index, line) in file.Lines.Index())
        {
            float length = design.Lines[index].Length * DesignFile.Frame / file.WorldSize;
            if (line.Attribute("d")!.Value.Count(letter => letter is 'M' or 'm') != 1)
                yield return $"line {index + 1} must be one stroke, with a single M.";
            // RouteOf reads only the path's own coordinates, so a transform here or on a parent
            // would move the drawn line away from its route.
            if (line.AncestorsAndSelf().Any(element => element.Attribute("transform") is not null))
                yield return $"line {index + 1} has a transform.";
            if (length is < ShortestLine or > LongestLine)
                yield return $"line {index + 1} is {length:0} units long, not {ShortestLine} to {LongestLine}.";
        }

        bool isBig = file.Kind == DesignKind.Big;
        if (isBig && design.Regions.Count < FewestBigSteps)
            yield return $"a big tattoo has {FewestBigSteps} colour steps or more.";
        float leastShare = isBig ? 0.005f : 0.01f;
        // Soft texels count by their alpha, and colours higher up are already cut out, so a large
        // shape that is mostly hidden can fail too.
        foreach (var (index, region) in design.Regions.Index())
            if (region.Mask.Alpha.Sum(alpha => alpha / 255f) / region.Mask.Alpha.Length < leastShare)
                yield return $"colour {index + 1} is too small to rub: it covers under {leastShare * 100}% of the frame.";
    }
}
