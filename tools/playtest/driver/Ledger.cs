namespace SteadyHand.Playtest;

/// <summary>
/// Prints what the player has achieved, as "name value" lines, at the end of each frame that changed it. Every value
/// only ever grows, so a later launch on the same folder that prints less has lost something.
/// </summary>
sealed class Ledger(TextWriter output)
{
    readonly Dictionary<string, long> printed = [];
    int? won;

    static UserProfileController Player => UserProfileController.Instance;

    public void Follow(Driver driver)
    {
        if (Driver.State is null)
            throw new PlaytestFailure("the game is still loading");
        GameManager.Instance.onGameComplete += (isWin, stars) => won = isWin ? stars : null;
        Audit();
        output.WriteLine("ledger open");
        var frame = driver.Frame;
        driver.Frame = () =>
        {
            frame();
            Audit();
        };
    }

    void Audit()
    {
        if (won is { } stars)
            NoteWin(stars);
        won = null;

        Note("level", Player.Data.currentLevelReach);
        Note("coins-ever", (long)Player.Data.coin + Store.GetInt("KEY_SAVE_PROPERTIES_OUTCOME_COIN"));
        foreach (int id in Player.Data.allItemOwned)
            Note($"item-{id}", 1);
        foreach (var (id, best) in Player.Data.allLevelSaved)
            Note($"stars-{id}", best);
        foreach (var big in DefaultDataManager.Instance.allBigTattooLevelData)
        {
            Note($"big-{big.idLevel}", BigTattooManager.IsThisTattooPassed(big.idLevel) ? 1 : 0);
            Note($"big-bought-{big.idLevel}", BigTattooManager.IsThisTattooWatchedAdsToClaim(big.idLevel) ? 1 : 0);
        }
        Note("colours", DefaultDataManager.Instance.currentAmountColorReach);
        foreach (var type in Enum.GetValues<DecorType>())
            Note($"decor-{type}", Player.GetLevelDecorate(type));
    }

    // A level is the player's from its last stroke, long before the live record says so.
    void NoteWin(int stars)
    {
        if (GameManager.isBigTattooLevel)
        {
            Note($"big-{GameManager.nextIdLevelToPlay}", 1);
            return;
        }
        Note($"stars-{GameManager.nextIdLevelToPlay}", stars);
        int reached = Player.Data.currentLevelReach;
        if (GameManager.SourceStartLastGame == SourceStartLastGame.NormalPlay && GameManager.lastLevelPlay >= reached)
            Note("level", reached + 1);
    }

    void Note(string name, long value)
    {
        if (printed.TryGetValue(name, out long last) && value <= last)
            return;
        printed[name] = value;
        output.WriteLine($"{name} {value}");
    }
}
