namespace SteadyHand.Engine;

/// <summary>
/// Reads music written as bars of four beats between <c>|</c>. A bar's 1, 2, 4, 8 or 16 signs share it evenly;
/// <c>-</c> holds the sign before it, across a bar line too, and <c>.</c> is a rest.
/// </summary>
static class Notation
{
    public const int BeatsPerBar = 4;

    const int FinestDivision = 16;
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public readonly record struct Mark(string Sign, float Beat, float Beats);

    /// <summary>The marks of the text, played over and over until it has filled so many bars.</summary>
    public static List<Mark> Read(string text, int barCount)
    {
        string[] bars = text.Split(['|', '\n'], Tidy);
        if (bars.Length == 0 || barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill {barCount}: {text}");

        List<Mark> marks = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] signs = bars[bar % bars.Length].Split(' ', Tidy);
            if (FinestDivision % signs.Length != 0)
                throw new FormatException($"A bar cannot have {signs.Length} signs: {bars[bar % bars.Length]}");
            float step = (float)BeatsPerBar / signs.Length;
            for (int i = 0; i < signs.Length; i++)
                if (signs[i] == "-" && marks.Count > 0)
                    marks[^1] = marks[^1] with { Beats = marks[^1].Beats + step };
                else
                    marks.Add(new(signs[i], bar * BeatsPerBar + i * step, step));
        }
        marks.RemoveAll(mark => mark.Sign is "." or "-");
        return marks;
    }
}
