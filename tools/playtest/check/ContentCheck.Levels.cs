/*
 * Checks the level tables row by row against the level templates. CheckTemplates runs once, from
 * Prepare, before any table is read, because every other check here looks levels up in the
 * catalogue. The remaining Check methods are handed to Rows in Tables and called for each row;
 * they pass level ids to ExpectLevel or ExpectDesign, which record a fault and carry on instead of
 * throwing. CheckGenre and CheckScripted share genreCount, so the genres must be checked before
 * the scripted levels.
 */
namespace SteadyHand.Playtest;

sealed partial class ContentCheck
{
    const string TemplatesFile = "tables/levels/templates.json";

    /// <summary>
    /// Set by Prepare once guests and levels have been read without a fault; no check of this part
    /// may run before that.
    /// </summary>
    ResourceManager catalogue = null!;
    int genreCount;

    void CheckTemplates()
    {
        foreach (var (row, level) in catalogue.Levels.Index())
        {
            // Rows count from 0, so the third line must have the index 2. A level with a wrong
            // index gets only that fault, and a missing design shows up once the index is right.
            if (level.Index != row)
                Fault(TemplatesFile, $"level {level.Id} has the indexLevel {level.Index}, but is in row {row}.");
            else if (level is { Mode: LevelMode.Tattoo, DesignPath: null })
                Fault(TemplatesFile, $"level {level.Id} has no design: there is no {level.Id:D3}-*.svg.");
        }
        foreach (var twins in catalogue.Levels.CountBy(level => level.Id).Where(id => id.Value > 1))
            Fault(TemplatesFile, $"level {twins.Key} has {twins.Value} lines.");

        // The rest of the catalogue is made from these lines, and means nothing unless they are sound.
        if (!faults.Exists(fault => fault.StartsWith(TemplatesFile)))
            foreach (var level in catalogue.Levels.Where(level => catalogue.allRefBaseLevels[level.Index] is null))
                Fault(TemplatesFile, $"level {level.Id} has no template.");

        // The game shows every picture in the folder, but never one twice in a row.
        int found = LevelSource.DesignFiles(LevelSource.BotchedFolder).Count();
        Expect(
            found >= 2,
            LevelSource.BotchedFolder,
            $"a guest never shows the same botched tattoo twice in a row, so the game needs two or more, and finds {found}."
        );
    }

    void CheckLevel(string where, LevelSortData level) => ExpectLevel(where, level.idLevel);

    void CheckBigTattoo(string where, LevelSortData level)
    {
        ExpectDesign(where, level.idLevel, DesignKind.Big);
        ExpectPhrase(where, level.levelName);
    }

    void CheckPack(string where, LevelPackData pack)
    {
        // The pattern fails on null as well as on one level, so a pack without a list is a fault
        // here, and the loop below then has nothing to visit.
        Expect(pack.allIdLevel is [_, _, ..], where, "a pack has two levels or more.");
        foreach (int id in pack.allIdLevel ?? [])
            ExpectDesign(where, id);
    }

    void CheckGenre(string where, LevelGenreData genre)
    {
        genreCount++;
        ExpectPhrase(where, genre.nameGenre);
        // The value is used as an array index, so it must be a defined genre first.
        if (Enum.IsDefined(genre.levelGenre))
            ExpectDesign(
                $"{where}: the thumbnail of {genre.nameGenre}",
                ResourceManager.GenreEmblems[(int)genre.levelGenre]
            );
        else
            Fault(where, $"{genre.nameGenre} has no thumbnail: there is no genre {genre.levelGenre}.");
        foreach (var level in genre.allLevelInThisGenre)
            ExpectDesign(where, level.idLevel);
    }

    void CheckScripted(string where, LevelPlayNewLogicData level)
    {
        // With 6 genres counted, 5 passes and 6 is a fault.
        Expect(level.genreRequest < genreCount, where, $"there is no genre {level.genreRequest}.");
        // A negative id asks for nothing, while 0 is looked up like any other; for the colour
        // below, 0 also asks for nothing.
        foreach (int id in (int[])[level.vipTattooRequest, level.idTattooRedoRequest])
            if (id >= 0)
                ExpectDesign(where, id);
        if (level.idColorRequest > 0)
            ExpectItem(where, level.idColorRequest, ShopItemType.LINE_COLOR);
    }

    LevelSource? ExpectLevel(string where, int id)
    {
        var level = catalogue.Levels.FirstOrDefault(level => level.Id == id);
        Expect(level is not null, where, $"level {id} has no template.");
        return level;
    }

    /// <summary>
    /// Stops at the first thing missing: the template, then the picture, then the kind. Without a
    /// kind, any picture will do and the file is not opened.
    /// </summary>
    void ExpectDesign(string where, int id, DesignKind? kind = null)
    {
        if (ExpectLevel(where, id) is not { } level)
            return;
        if (level.DesignPath is not { } path)
            Fault(where, $"level {id} has no picture.");
        else if (kind is not null)
            Reading(where, () => Expect(DesignFile.Read(path).Kind == kind, where, $"level {id} is no {kind} design."));
    }
}
