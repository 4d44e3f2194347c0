namespace SteadyHand.Game.Core;

/// <summary>An entry of the level list, of the big-tattoo list or of a genre.</summary>
public sealed class LevelSortData
{
    public int idLevel;
    public string levelName = "";
    public bool isAvailable = true;
    public WayToGetTattoo wayToGetTattoo;

    /// <summary>Despite its name, a day.</summary>
    public int unlockAtLevel;
}

public sealed class LevelGenreData
{
    public LevelGenre levelGenre;
    public string nameGenre = "";
    public int unlockAtLevel;
    public LevelSortData[] allLevelInThisGenre = [];
}

/// <summary>What the scripted level at a position asks for; -1 is no such request.</summary>
public sealed class LevelPlayNewLogicData
{
    public int level;
    public int genreRequest;
    public int vipTattooRequest = -1;
    public int idColorRequest = -1;
    public int idTattooRedoRequest = -1;

    public LevelTarget GetLevelTarget =>
        vipTattooRequest >= 0 ? LevelTarget.VipTattoo
        : idColorRequest > 0 ? LevelTarget.LineColor
        : idTattooRedoRequest > 0 ? LevelTarget.Redo
        : LevelTarget.Genre;

    public bool isRedoLevel => idTattooRedoRequest >= 0;
    public int GetGenreRequest => isRedoLevel ? idTattooRedoRequest : genreRequest;
}

/// <summary>Gives a level id its template index, which selects its design.</summary>
public readonly record struct LevelIdAndIndex(int idLevel, int indexLevel);

/// <summary>Two or more levels that are offered together.</summary>
public readonly record struct LevelPackData(int[] allIdLevel)
{
    public int GetMainId => allIdLevel[1];
}

/// <summary>A design or a line colour that unlocks on some day.</summary>
public readonly record struct NewLogicProcessUnlockData(int id, ProcessUnlockType processUnlockType);

public readonly record struct LevelColorData(int idLevel, int amountColor);

/// <summary>The reward of a VIP level; an item of -1 is none.</summary>
public sealed record VipLevelData(int amountCoinGift, int idItemGift = -1);
