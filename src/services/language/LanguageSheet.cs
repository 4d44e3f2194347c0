using System.Globalization;
using nietras.SeparatedValues;

namespace SteadyHand.Services;

/// <summary>One language's texts. The CSV has a header row and two columns: the English text, and its translation.</summary>
/// <param name="Name">What its speakers call it.</param>
/// <param name="DecimalMark">How its speakers write numbers: 1.5 or 1,5, and 9,999 or 9.999.</param>
/// <param name="Sheet">The id of its sheet in the spreadsheet that translators keep, from which it can be refreshed.</param>
public sealed record LanguageSheet(
    string Code,
    string Name,
    string DecimalMark = ".",
    string GroupSeparator = ",",
    string Sheet = ""
)
{
    Dictionary<string, string>? phrases;

    /// <summary>Built here rather than asked of the system, which knows only the invariant culture.</summary>
    public NumberFormatInfo Numbers { get; } =
        new() { NumberDecimalSeparator = DecimalMark, NumberGroupSeparator = GroupSeparator };

    /// <summary>Read from content/languages when first asked for. Without its file, the English texts stand.</summary>
    public IReadOnlyDictionary<string, string> Phrases => phrases ??= Read();

    Dictionary<string, string> Read()
    {
        string path = Folders.Content($"languages/{Code}.csv");
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, so {Name} is shown in English: {failure.Message}");
            return [];
        }
    }

    /// <summary>False, and nothing changes, if the text holds no phrases: an error page must not wipe a language.</summary>
    internal bool Replace(string csv)
    {
        if (Parse(csv) is not { Count: > 0 } parsed)
            return false;
        phrases = parsed;
        return true;
    }

    static Dictionary<string, string> Parse(string csv)
    {
        Dictionary<string, string> parsed = [];
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        foreach (var row in reader)
            if (row.RowIndex > 0 && row.ColCount >= 2 && row[1].Span.Length > 0)
                parsed[Cell(row[0])] = Cell(row[1]);
        return parsed;

        static string Cell(SepReader.Col cell) => cell.ToString().Replace(@"\n", "\n");
    }
}
