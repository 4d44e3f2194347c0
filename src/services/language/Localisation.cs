using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SteadyHand.Services;

/// <summary>The languages, and which of them the player reads. The choice is remembered.</summary>
public sealed partial class Localisation
{
    const string ChoiceKey = "Localisation.CurrentLanguage";

    public Localisation(string deviceLanguage)
    {
        string chosen = Store.GetString(ChoiceKey);
        Current = WithCode(chosen) ?? WithCode(deviceLanguage) ?? Sheets[0];
        foreach (
            string code in new[] { chosen, deviceLanguage }.Where(code => code.Length > 0 && WithCode(code) is null)
        )
            Log.Warning(
                $"There is no language '{code}', so {Current.Name} is shown. "
                    + $"There are: {string.Join(", ", Sheets.Select(sheet => sheet.Code))}."
            );
    }

    /// <summary>Raised when the texts on screen may be out of date.</summary>
    public event Action? Changed;

    /// <summary>In content/: a language to a row, in the order the settings list them.</summary>
    public const string Table = "tables/languages.json";

    static readonly JsonSerializerOptions Format = TableFormat(
        JsonTypeInfoResolver.Combine(LanguageTable.Default, new DefaultJsonTypeInfoResolver())
    );

    /// <summary>The reader of the language table, written ahead, and nothing else.</summary>
    internal static IJsonTypeInfoResolver WrittenAhead => LanguageTable.Default;

    internal static JsonSerializerOptions TableFormat(IJsonTypeInfoResolver readers) =>
        new(JsonSerializerDefaults.Web)
        {
            RespectRequiredConstructorParameters = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = readers,
        };

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<LanguageSheet> Sheets { get; } = ReadTable();

    /// <exception cref="JsonException">The table is not a list of languages.</exception>
    public static LanguageSheet[] Parse(string table) =>
        JsonSerializer.Deserialize<LanguageSheet[]>(table, Format) is { Length: > 0 } sheets
        && sheets.All(sheet => sheet is not null)
            ? sheets
            : throw new JsonException("It lists no language.");

    /// <summary>The languages of content/. Without its table the game can still be played in English.</summary>
    public static LanguageSheet[] ReadTable()
    {
        try
        {
            return Parse(File.ReadAllText(Folders.Content(Table)));
        }
        catch (Exception failure) when (JsonFile.IsFileError(failure))
        {
            Log.Error($"content/{Table} cannot be read, so only English is offered: {failure.Message}");
            return [new("en", "English")];
        }
    }

    public LanguageSheet Current { get; private set; }

    /// <summary>The phrase in the current language; null if its sheet has none.</summary>
    public string? Find(string key) => Current.Phrases.GetValueOrDefault(key);

    /// <summary>The sheets are mostly keyed by the English text, so that is tried when the key is not there.</summary>
    public string Translate(string key, string english) => Find(key) ?? Find(english) ?? english;

    public void Choose(LanguageSheet sheet)
    {
        Current = sheet;
        Store.SetString(ChoiceKey, sheet.Code);
        Store.Flush();
        Changed?.Invoke();
    }

    /// <summary>Uses this CSV for the language until the game ends.</summary>
    public void Replace(LanguageSheet sheet, string csv)
    {
        if (sheet.Replace(csv))
            Changed?.Invoke();
        else
            Log.Warning($"The new sheet for {sheet.Name} holds no phrases, so the old one stays.");
    }

    LanguageSheet? WithCode(string code) => Sheets.FirstOrDefault(sheet => sheet.Code == code);

    // Written ahead: it is the first table that the game reads, and the main thread waits for it.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
    )]
    [JsonSerializable(typeof(LanguageSheet[]))]
    sealed partial class LanguageTable : JsonSerializerContext;
}
