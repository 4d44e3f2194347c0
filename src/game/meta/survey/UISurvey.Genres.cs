/*
 * Builds the survey's design question and remembers the pick. BuildGenres makes up to two cells
 * from each of three remote level lists and keys them by list and place. A click goes through
 * ChooseGenre, which updates the rings, the Next button and the hint together, and SetDoneSurvey
 * later looks up the chosen level's name.
 */
using System.Text.Json;
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

// The question of which design the player likes: two from each remote level list. The survey now starts after it.
public sealed partial class UISurvey
{
    const int DesignsOfAGenre = 2;

    /// <summary>
    /// No cell can have this key, since both of its numbers count from 0.
    /// </summary>
    static readonly Int2 defaultResultGenre = new(-1, -1);

    internal Node objChooseAtLeastOneGener = null!;

    readonly Dictionary<Int2, (SurveyElement Cell, string LevelName)> allGenreElement = [];
    Int2 currentIndex = defaultResultGenre;

    /// <summary>
    /// An unknown key gives a default tuple whose name is null, which callers read as no choice.
    /// </summary>
    string? GetLevelNameByCached(Int2 index) => allGenreElement.GetValueOrDefault(index).LevelName;

    IEnumerable<SurveyElement> BuildGenres()
    {
        var remote = RemoteConfig.Instance;
        string[] lists = [remote.LevelSortData, remote.LevelSortDataGenreTwo, remote.LevelSortDataGenreThree];
        allGenreElement.Clear();
        foreach (var (genre, list) in lists.Index())
        foreach (var (place, level) in ReadLevels(list).Take(DesignsOfAGenre).Index())
        {
            var index = new Int2(genre, place);
            var cell = UISurveyLayout.Design(ResourceManager.Instance?.GetRefImageLevel(level.idLevel));
            allGenreElement[index] = (cell.Init(() => OnClickGenre(index)), level.levelName);
        }
        // Comes after the loop so that every new cell has its ring hidden, and Next stays away
        // until a pick.
        ChooseGenre(defaultResultGenre);
        return allGenreElement.Values.Select(design => design.Cell);
    }

    static LevelSortData[] ReadLevels(string table)
    {
        try
        {
            return table == "" ? [] : JsonHelper.ReadTable<LevelSortData>(table);
        }
        catch (JsonException error)
        {
            // A broken list costs only its own designs; the other lists keep their genre numbers.
            Engine.Log.Warning($"A level list is left out of the survey: {error.Message}");
            return [];
        }
    }

    void OnClickGenre(Int2 index)
    {
        // A second click on the chosen design clears it. The name is then null and no pick is
        // logged.
        ChooseGenre(index == currentIndex ? defaultResultGenre : index);
        if (GetLevelNameByCached(currentIndex) is { } name && !LogOneTimeWithLevelName(FTUE_select_level_pick, name))
            LogWithLevelName(select_level_pick, name);
        LogOneTimeEvent(fn_demographic_survey_question);
    }

    void ChooseGenre(Int2 chosen)
    {
        currentIndex = chosen;
        foreach (var (index, design) in allGenreElement)
            design.Cell.objBeChoose?.SetActive(index == chosen);
        btnNext.Node.SetActive(chosen != defaultResultGenre);
        objChooseAtLeastOneGener.SetActive(chosen == defaultResultGenre);
    }
}
