using System.Text;
using System.Text.RegularExpressions;

namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    readonly HashSet<string> phraseKeys = [];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    static string FileOf(LanguageSheet sheet) => $"languages/{sheet.Code}.csv";

    /// <summary>Each once and in order, since a translation may move or repeat them.</summary>
    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value + "}").Distinct().Order());

    static bool FontLacks(string text) =>
        Enum.GetValues<FontWeight>().Any(weight => new Label { Text = text, Weight = weight }.LacksGlyph);

    static bool CanBeFilledIn(string text)
    {
        try
        {
            return CompositeFormat.Parse(text) is not null;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    void CheckLanguages()
    {
        var all = new Localisation("").Sheets;
        var sheets = all.Where(sheet => Reading(FileOf(sheet), () => _ = sheet.Phrases)).ToList();
        phraseKeys.UnionWith(sheets.SelectMany(sheet => sheet.Phrases.Keys));
        foreach (string key in phraseKeys)
        {
            var owner = sheets.First(sheet => sheet.Phrases.ContainsKey(key));
            string english = owner == all[0] ? owner.Phrases[key] : key;
            string quoted = $"\"{key.ReplaceLineEndings(@"\n")}\"";
            foreach (var sheet in sheets)
            {
                if (sheet.Phrases.TryGetValue(key, out string? text))
                    CheckPhrase($"{FileOf(sheet)}: {quoted}", text, english);
                else
                    Fault(FileOf(sheet), $"it lacks {quoted}, which {owner.Code}.csv has.");
            }
        }
    }

    void ExpectPhrase(string where, string? english) =>
        Expect(english is null or "" || phraseKeys.Contains(english), where, $"no language sheet has \"{english}\".");

    void CheckPhrase(string where, string text, string english)
    {
        var (found, wanted) = (PlaceholdersOf(text), PlaceholdersOf(english));
        if (found != wanted)
            Fault(where, $"its placeholders are [{found}], and those of the English are [{wanted}].");
        else if (wanted != "" && !CanBeFilledIn(text))
            Fault(where, "it has a stray brace.");

        if (FontLacks(text))
            foreach (var letter in text.EnumerateRunes().Where(letter => FontLacks($"{letter}")))
                Fault(where, $"the font has no glyph for {letter} (U+{letter.Value:X4}).");
    }
}
