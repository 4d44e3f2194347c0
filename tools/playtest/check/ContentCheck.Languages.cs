/*
 * Checks the table of languages and the sheet of phrases that each one has. CheckLanguages reads
 * the table, then the sheets, gathers the keys of all readable sheets and compares each sheet's
 * texts with the English, which is the first language of the table. The gathered keys stay in
 * phraseKeys, where ExpectPhrase looks up texts used elsewhere, so CheckLanguages has to run
 * before it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    readonly HashSet<string> phraseKeys = [];

    /// <summary>
    /// The match stops after the digits, so a format does not count as a difference: "{1} of
    /// {0:N0}, {1}" and "{0} {1}" both come out as "{0} {1}".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    static string FileOf(LanguageSheet sheet) => $"languages/{sheet.Code}.csv";

    /// <summary>Each once and in order, since a translation may move or repeat them.</summary>
    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value + "}").Distinct().Order());

    /// <summary>
    /// One weight without the glyph is enough, since each weight is tried on its own label.
    /// </summary>
    static bool FontLacks(string text) =>
        Enum.GetValues<FontWeight>().Any(weight => new Label { Text = text, Weight = weight }.LacksGlyph);

    static bool CanBeFilledIn(string text)
    {
        try
        {
            // Parse throws on a malformed text, so the comparison merely turns success into true.
            return CompositeFormat.Parse(text) is not null;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>More of a sheet than this in English, and it has not been translated yet.</summary>
    const float MostInEnglish = 0.2f;

    internal void CheckLanguages()
    {
        LanguageSheet[] all = [];
        if (
            !Reading(
                Localisation.Table,
                () => all = Localisation.Parse(File.ReadAllText(Folders.Content(Localisation.Table)))
            )
        )
            return;
        CheckLanguageTable(all);
        // A missing file is left to CheckLanguageTable to report. Touching Phrases inside Reading
        // makes a sheet that cannot be parsed a fault of its own and drops it. The list is built
        // at once because enumerating the query again would read and report again.
        var sheets = all.Where(sheet => File.Exists(Folders.Content(FileOf(sheet))))
            .Where(sheet => Reading(FileOf(sheet), () => _ = sheet.Phrases))
            .ToList();
        phraseKeys.UnionWith(sheets.SelectMany(sheet => sheet.Phrases.Keys));
        foreach (string key in phraseKeys)
        {
            var owner = sheets.First(sheet => sheet.Phrases.ContainsKey(key));
            // A key that the first language lacks has no English text to compare with, so the key
            // itself serves as the English.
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
        // If the first language's sheet was dropped, another sheet leads the list, and comparing
        // with that would say nothing about English.
        if (sheets.FirstOrDefault() is { } first && first == all[0])
            foreach (var sheet in sheets.Skip(1))
                ExpectTranslated(sheet, first);
    }

    void CheckLanguageTable(LanguageSheet[] all)
    {
        foreach (var twins in all.CountBy(sheet => sheet.Code).Where(code => code.Value > 1))
            Fault(Localisation.Table, $"{twins.Value} languages have the code {twins.Key}.");
        // A sheet id names one sheet of the spreadsheet, so two languages with one id would download each other.
        foreach (
            var twins in all.Where(sheet => sheet.Sheet != "").GroupBy(sheet => sheet.Sheet).Where(id => id.Count() > 1)
        )
            Fault(
                Localisation.Table,
                $"{string.Join(" and ", twins.Select(sheet => sheet.Code))} have the same sheet, {twins.Key}."
            );
        foreach (var sheet in all)
        {
            Expect(
                File.Exists(Folders.Content(FileOf(sheet))),
                Localisation.Table,
                $"{sheet.Name} has no sheet: there is no {FileOf(sheet)}."
            );
            Expect(
                File.Exists(Folders.Content($"art/flags/{sheet.Code}.svg")),
                Localisation.Table,
                $"{sheet.Name} has no flag: there is no art/flags/{sheet.Code}.svg."
            );
        }
        foreach (string file in Files("languages", "*.csv").Where(file => !all.Any(sheet => FileOf(sheet) == file)))
            Fault(
                file,
                $"{Localisation.Table} has no language with the code {Path.GetFileNameWithoutExtension(file)}, so the game does not offer it."
            );
    }

    /// <summary>Some words are the same in English, but not many.</summary>
    void ExpectTranslated(LanguageSheet sheet, LanguageSheet english)
    {
        // A key that the English sheet lacks yields null and does not count as the same.
        var same = sheet
            .Phrases.Where(phrase => english.Phrases.GetValueOrDefault(phrase.Key) == phrase.Value)
            .ToList();
        // Exactly a fifth still passes: of 200 texts, 40 may be in English and 41 are a fault. An
        // empty sheet passes too, as 0 is not more than 0.
        if (same.Count > MostInEnglish * sheet.Phrases.Count)
            Fault(
                FileOf(sheet),
                $"{same.Count} of its {sheet.Phrases.Count} texts are those of {english.Code}.csv, such as \"{same[same.Count / 2].Value}\": it is not translated yet."
            );
    }

    /// <summary>
    /// An absent or empty text needs no phrase, and a key found in a single sheet is enough, since
    /// CheckLanguages reports the sheets that lack it.
    /// </summary>
    void ExpectPhrase(string where, string? english) =>
        Expect(english is null or "" || phraseKeys.Contains(english), where, $"no language sheet has \"{english}\".");

    void CheckPhrase(string where, string text, string english)
    {
        var (found, wanted) = (PlaceholdersOf(text), PlaceholdersOf(english));
        // Braces are tested only when the placeholders agree and there are some. A text without
        // placeholders may contain a lone brace.
        if (found != wanted)
            Fault(where, $"its placeholders are [{found}], and those of the English are [{wanted}].");
        else if (wanted != "" && !CanBeFilledIn(text))
            Fault(where, "it has a stray brace.");

        // The whole text is tried first, and its letters one by one only after that fails, to name
        // the culprits. Runes keep a surrogate pair together as one letter.
        if (FontLacks(text))
            foreach (var letter in text.EnumerateRunes().Where(letter => FontLacks($"{letter}")))
                Fault(where, $"the font has no glyph for {letter} (U+{letter.Value:X4}).");
    }
}
