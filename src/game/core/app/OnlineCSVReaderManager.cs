namespace SteadyHand.Game.Core;

/// <summary>The game's translated texts and its choice of language. Sheets can be refreshed from a spreadsheet.</summary>
/// <param name="linkCsv">The spreadsheet's address.</param>
/// <param name="extendLinkIds">The id of each language's sheet in it.</param>
public sealed class OnlineCSVReaderManager(string linkCsv, IReadOnlyList<string> extendLinkIds)
    : SingletonMonoBehavior<OnlineCSVReaderManager>
{
    const float LanguageCheckSeconds = 0.5f;

    public int GetAllTextLanguagesLenght => allTextLanguages.Count;

    static Localisation Kit => Outside.Localisation;
    static IReadOnlyList<LanguageSheet> allTextLanguages => Kit.Sheets;

    public static string GetTranslateText(string key, string backup) => Kit.Translate(key, backup);

    public int GetCurrentIndexLanguage() =>
        allTextLanguages.Index().FirstOrDefault(entry => entry.Item == Kit.Current).Index;

    public string GetNameOfIndexLanguage(int index) => allTextLanguages[index].Name;

    public void ChangeLanguageByIndex(int index) => Kit.Choose(allTextLanguages[index]);

    public Task<bool> ReloadOnlineData() => UpdateDataRuntime();

    /// <summary>A language whose download fails, or that has no sheet to download, keeps the texts it has.</summary>
    public async Task<bool> UpdateDataRuntime()
    {
        foreach (var (sheet, id) in allTextLanguages.Zip(extendLinkIds).Where(language => language.Second != ""))
            if (
                await HttpHelper.GetRequest($"{linkCsv}/export?format=csv&gid={id}") is { } csv
                && !string.IsNullOrWhiteSpace(csv)
            )
                Kit.Replace(sheet, csv);
        return true;
    }

    protected override void OnStart() =>
        After(
            LanguageCheckSeconds,
            () =>
            {
                if (RemoteConfig.Instance.isEnableLocalize == 0 && GetCurrentIndexLanguage() != 0)
                    ChangeLanguageByIndex(0);
            }
        );
}
