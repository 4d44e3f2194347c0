using System.Text.RegularExpressions;

namespace SteadyHand.Playtest;

/// <summary>Notes each text that the game asks for and the current language's sheet does not have.</summary>
sealed partial class UntranslatedTexts
{
    readonly SortedSet<string> missed = [];

    public UntranslatedTexts()
    {
        var translate = Translation.Source;
        Translation.Source = (key, english) =>
        {
            Note(key, english);
            return translate(key, english);
        };
    }

    public IEnumerable<string> Faults => missed;

    // Figures such as "x3" and "5-12" read the same everywhere.
    [GeneratedRegex(@"\p{L}{2}")]
    private static partial Regex Word { get; }

    void Note(string key, string english)
    {
        // A start that was refused has no services, and speaks English.
        if (Outside.Localisation?.Current is not { } sheet)
            return;
        if (sheet.Phrases.ContainsKey(key) || sheet.Phrases.ContainsKey(english) || !Word.IsMatch(english))
            return;

        // A popup is handed some of its texts already translated.
        if (!sheet.Phrases.Values.Contains(english))
            missed.Add($"languages/{sheet.Code}.csv lacks \"{english.ReplaceLineEndings(@"\n")}\"");
    }
}
