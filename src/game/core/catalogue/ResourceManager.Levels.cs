/*
 * Loads, shows and tears down the level being played, and looks up level modes and names.
 * LoadLevel is a coroutine: it clears the previous level, starts loading one or two templates,
 * waits for them, then spawns the levels, adds an opening step and hands them to LevelManager. The
 * handle fields identify the load in progress, so a later LoadLevel or DestroyCurrentLevel makes
 * an older, waiting one give up. Ids become template indexes through the tables.
 */
namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    const int NoLevel = -1;

    /// <summary>Level templates, by template index.</summary>
    public AssetReference?[] allRefBaseLevels = [];

    /// <summary>
    /// Set as soon as loading starts, before any level exists, and released in DestroyCurrentLevel.
    /// </summary>
    AssetHandle<Func<Node>>? currentResultLevel;
    AssetHandle<Func<Node>>? currentResultSideLevel;

    /// <summary>By template index.</summary>
    public IReadOnlyList<LevelSource> Levels { get; private set; } = [];

    public BaseLevel? currentLevel { get; private set; }

    /// <summary>In custom mode, the design that frames the main one.</summary>
    public BaseLevel? sideLevel { get; private set; }

    /// <summary>
    /// Stays NoLevel while a level loads, so asking for the same id during that time starts the
    /// load afresh.
    /// </summary>
    public int currentIdLevel { get; private set; } = NoLevel;

    public BaseLevel? GetCurrentLevel => currentLevel;

    public LevelMode GetLevelMode(int id)
    {
        if (Tables.dictCacheAllLevelById.TryGetValue(id, out var line))
            return Levels[line.indexLevel].Mode;
        Log.Error($"Wrong data id : {id}");
        return LevelMode.Tattoo;
    }

    public string GetLevelModeName(int idLevel) =>
        GetLevelMode(idLevel) == LevelMode.Tattoo && Tables.IsThisLevelHasRedo(idLevel) ? "redo" : "tattoo";

    public string GetLevelName(int indexLevel)
    {
        var levels = Tables.allAvailableSortData;
        // The index is a place in the sorted list, not a level id. With 10 entries, both 10 and -1
        // are logged and give the name of entry 9; the list must not be empty.
        if (levels.ElementAtOrDefault(indexLevel) is { } level)
            return level.levelName;
        Log.Error($"error data index level {indexLevel} is bigger than lenght {levels.Count}");
        return levels[^1].levelName;
    }

    /// <summary>Builds the level and hands it to the level driver. On failure <see cref="currentLevel"/> stays null.</summary>
    public IEnumerator<Wait> LoadLevel(int id, int idSideLevel = NoLevel)
    {
        if (id == currentIdLevel)
            yield break;
        DestroyCurrentLevel();

        var main = currentResultLevel = LoadTemplate(id);
        var side = currentResultSideLevel = idSideLevel == NoLevel ? null : LoadTemplate(idSideLevel);
        yield return Wait.Frame;
        // Without a side level the second test compares null with false, which is true, so only
        // the main template is awaited.
        yield return Wait.Until(() => main.IsDone && side?.IsDone != false);

        // The level was called off, or another was asked for, while this one loaded.
        if (currentResultLevel != main)
            yield break;
        // One failed template abandons both, and the main one's error is reported first.
        if ((main.Task.Exception ?? side?.Task.Exception) is { } failure)
        {
            LogUtils.LogError(nameof(ResourceManager), $"Level {id} cannot be loaded: {failure.GetBaseException()}");
            DestroyCurrentLevel();
            yield break;
        }

        currentIdLevel = id;
        currentLevel = Spawn(main);
        sideLevel = side is null ? null : Spawn(side);
        // Must come before InitLevel. The side level, when there is one, gets the step and is also
        // registered first.
        InsertOpeningStep(sideLevel ?? currentLevel, id);
        foreach (var level in new[] { sideLevel, currentLevel }.OfType<BaseLevel>())
        {
            level.InitLevel();
            LevelManager.Instance.AddLevel(level);
        }
    }

    /// <summary>Destroys the main level and the side level alike.</summary>
    public void DestroyCurrentLevel()
    {
        currentLevel?.DestroyLevel();
        sideLevel?.DestroyLevel();
        currentResultLevel?.Release();
        currentResultSideLevel?.Release();
        (currentLevel, sideLevel, currentResultLevel, currentResultSideLevel) = (null, null, null, null);
        currentIdLevel = NoLevel;
        LevelManager.Instance?.ReleaseCacheLevel();
    }

    static BaseLevel Spawn(AssetHandle<Func<Node>> template) => Stage.Spawn(template.Result!()).Require<BaseLevel>();

    static void InsertOpeningStep(BaseLevel first, int id)
    {
        if (GameManager.isBigTattooLevel || first is not Level tattoo)
            return;
        // A level listed for both redo and shaving gets only the redo step.
        if (Tables.IsThisLevelHasRedo(id))
            tattoo.AddRedoStep();
        else if (Tables.IsThisLevelHasShaving(id))
            tattoo.AddShavingStep();
    }

    AssetHandle<Func<Node>> LoadTemplate(int id)
    {
        // An unknown id or an empty template slot falls back to a name made from the id, such as
        // missing/level-7.
        var reference = Tables.dictCacheAllLevelById.TryGetValue(id, out var line)
            ? allRefBaseLevels[line.indexLevel]
            : null;
        return (reference ?? Assets.Find($"missing/level-{id}")).Load<Func<Node>>();
    }
}
