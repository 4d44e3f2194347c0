/*
 * Entering the Lobby state runs CalculateForNextLevel, which picks a level, brings its guest in
 * and then either plays a level asked for from outside or shows the greetings and banners. The
 * choice lives in nextLevelToPlay (progress index), nextIdLevelToPlay (level id) and
 * currentLevelMode, which have to change together. A nextLevelToPlay of None means that a choice
 * is still due. PlayChosenLevel is the other way in: it swaps the waiting guest's design and
 * starts the level at once.
 */
namespace SteadyHand.Game.Gameplay;

// Which level comes next, the guest who asks for it, and the popups that greet the player.
public sealed partial class GameManager
{
    const string KEY_SAVE_SHOWED_BIG_TATTOO_TUTORIAL = "GAMEMANAGER_KEY_SAVE_SHOWED_BIG_TATTOO_TUTORIAL";
    const int FirstLevelOfNetworkWarnings = 4;

    /// <summary>Which botched tattoo the redo guest wears.</summary>
    public int indexBadTattoo;

    /// <summary>Lobbies until another colour may be offered.</summary>
    int counterWaitTime;

    /// <summary>A level id to play once the first guest has come in, as if it were chosen in the collection.</summary>
    public static int? LevelAskedFor { get; set; }

    public static bool IsShowedTutBigTattoo() => Store.Has(KEY_SAVE_SHOWED_BIG_TATTOO_TUTORIAL);

    public static void SetShowedBigTattoo() => Store.SetInt(KEY_SAVE_SHOWED_BIG_TATTOO_TUTORIAL, 1);

    public bool IsOutOfLevel(int index) => Tables.IsOutOfLevel(index);

    /// <summary>
    /// True from player level 4 on, when the count of finished levels is a multiple of the
    /// interval: with 3, at 0, 3 and 6. Math.Max keeps an interval of zero from causing a division
    /// by zero.
    /// </summary>
    public bool IsAllowWarningInternetCheck() =>
        PlayerLevel >= FirstLevelOfNetworkWarnings
        && counterLevelPlayed % Math.Max(1, Remote.levelIntervalCheckNetwork) == 0;

    /// <summary>
    /// The mode is derived from nextIdLevelToPlay, so call this after the id changes and before
    /// anything that reads currentLevelMode, such as RequestPicture.
    /// </summary>
    public void UpdateGameplayType()
    {
        currentLevelMode = Catalogue.GetLevelMode(nextIdLevelToPlay);
        onCurrentLevelModeChange?.Invoke(currentLevelMode);
    }

    /// <summary>The waiting guest takes a design of the player's choice in place of their own, and is no VIP.</summary>
    public void SwitchToDesign(int id)
    {
        (nextIdLevelToPlay, nextLevelToPlay) = (id, Tables.GetIndexOfLevel(id));
        ReleaseVipLevel();
        UpdateGameplayType();
        Room.SetPreviewTextureGuest(RequestPicture());
    }

    public void UpdateEverythingFollowNextLevel()
    {
        // In gacha mode the redo goes with the guest, who may have come for a piercing.
        bool hasRedo = currentLevelMode == LevelMode.Tattoo && Tables.IsThisLevelHasRedo(nextIdLevelToPlay);
        // Worked out before TryOfferVipLevel runs, since that call may replace nextIdLevelToPlay
        // and currentLevelMode.
        if (hasRedo)
        {
            indexBadTattoo = Catalogue.GetRandomIndexBadTattoo();
            Room.PlayWrongTattoo(indexBadTattoo);
        }
        ingameUI.RefreshButton();

        // TryOfferVipLevel comes last because it has side effects: for the first level and for an
        // index out of range it must not run. An offer that was made also takes the place of the
        // banners below.
        if (IsOutOfLevel(nextLevelToPlay) || nextLevelToPlay == 0 || TryOfferVipLevel())
            return;
        if (hasRedo)
            ingameUI.EnableBannerRedo();
        else if (currentLevelMode == LevelMode.Piercing)
            ingameUI.EnableBannerPiercing();
    }

    IEnumerator<Wait> CalculateForNextLevel()
    {
        // ChangeGameState(Lobby) further down starts this routine a second time. By then the level
        // is chosen, so the second run ends here.
        if (nextLevelToPlay != None)
            yield break;
        // Returning to the lobby resets nextLevelToPlay but not the id, so the id is None only
        // until the first choice.
        bool isFirstLobby = nextIdLevelToPlay == None;
        ChooseNextLevel();
        UpdateGameplayType();
        var request = RequestPicture();
        ChangeGameState(GameState.CutScene);

        // The player picks a guest only in gacha mode, and only when the tables name no guest for
        // this level.
        if (isEnableGachaMode && Tables.GetIndexGuestToShowAtThisLevel(nextLevelToPlay) == None)
            yield return Wait.For(LetPlayerPickGuest());
        yield return Wait.For(Room.CoGuestMoveIn(request, currentLevelMode, false));

        ChangeGameState(GameState.Lobby);
        if (TakeLevelAskedFor() is int asked)
        {
            PlayChosenLevel(asked);
            yield break;
        }
        if (isFirstLobby)
            RequestShowDailyReward();
        else
            RequestShowTut();
        UpdateEverythingFollowNextLevel();
    }

    /// <summary>What the collection does with a tap on a design.</summary>
    public void PlayChosenLevel(int id)
    {
        // LoadLevel with "select" marks the play as chosen from level select, so PassLevel leaves
        // the saved progress where it is. The isLevelSelect flag lasts until ChooseNextLevel
        // clears it.
        SwitchToDesign(id);
        LoadLevel("select");
        UI_Endgame.isLevelSelect = true;
    }

    static int? TakeLevelAskedFor()
    {
        if (LevelAskedFor is not int id)
            return null;
        // Cleared before the id is checked, so a request is used up even when no such level
        // exists.
        LevelAskedFor = null;
        if (Tables.IsHaveThisLevel(id))
            return id;
        Log.Warning($"There is no level {id} to play, so the game goes on where the player left off.");
        return null;
    }

    void ChooseNextLevel()
    {
        UI_Endgame.isLevelSelect = false;
        UpdateIntervalTimeInterAds();
        // Saved progress decides until it runs past the last level; from then on a random level is
        // played.
        nextLevelToPlay = IsOutOfLevel(SavedLevel) ? AnyOtherLevel() : SavedLevel;
        nextIdLevelToPlay = Tables.allAvailableSortData[nextLevelToPlay].idLevel;
        nextIDSideLevelToPlay = None;
    }

    // A list of one can only give that one again.
    int AnyOtherLevel()
    {
        // With levels 0, 1 and 2 playable and 1 played last, the pick is between 0 and 2. With
        // nothing playable the result is index 0.
        var playable = Enumerable.Range(0, Tables.allAvailableSortData.Count).Where(i => !IsOutOfLevel(i)).ToList();
        if (playable.Count > 1)
            playable.Remove(lastLevelPlay);
        return playable.Count > 0 ? Chance.Pick(playable) : 0;
    }

    Sprite? RequestPicture() => Catalogue.GetRefImageLevel(nextIdLevelToPlay, currentLevelMode);

    static IEnumerator<Wait> LetPlayerPickGuest()
    {
        yield return Wait.Frames(2);
        // If the screen can't be shown there is nothing to wait for, and the lobby goes on without
        // a pick.
        if (UICanvasController.Instance.ShowLayer(UICanvasKey.GACHA) is not { } screen)
            yield break;
        bool isClosed = false;
        screen.OnClosePanel = () => isClosed = true;
        yield return Wait.Until(() => isClosed);
    }

    bool RequestShowDailyReward()
    {
        // Only a negative remote value turns the reward off; zero leaves it on.
        if (Remote.isEnableDailyReward < 0 || !UI_DailyReward.IsAllowShowDailyReward())
            return false;
        UICanvasController.Instance.ShowLayer(UICanvasKey.DAILY_REWARD);
        return true;
    }

    void RequestShowTut()
    {
        // The colour offer and the rating panel are queued on their own conditions. Of the shop,
        // decor and big tattoo tutorials, at most one is requested per visit, in that order.
        RequestLevelUpColor();
        CheckShowRatePanel();
        if (Remote.isUseHardTut == 1 && nextLevelToPlay >= Remote.levelStartShowHardTut && !UI_Shop.IsShowedTut)
            ingameUI.RequestShowTutGoToShop();
        else if (!ingameUI.RequestShowTutGoToDecor())
            CheckShowTutBigTattoo();
    }

    void RequestLevelUpColor()
    {
        // Counts down on each call, due or not. After an offer with an interval of 3, the next two
        // calls leave 2 and 1 and are held back; the third reaches 0 and may offer again. With a
        // colour amount other than 3 or 4, nothing is offered.
        counterWaitTime--;
        bool isDue = Tables.currentAmountColorReach switch
        {
            3 => PlayerLevel >= Remote.levelStartAskFor4Color,
            4 => PlayerLevel >= Remote.levelStartAskFor5Color,
            _ => false,
        };
        if (!isDue || counterWaitTime > 0)
            return;
        UICanvasController.Instance.ShowLayerToQueueCache(UICanvasKey.ASK_TO_UNLOCK_COLOR);
        counterWaitTime = Remote.ShowUnlockColorInterval;
    }

    static void CheckShowRatePanel()
    {
        if (UI_RateAndFeedback.IsAvailableForShowRate() && PlayerLevel > Remote.levelStartShowFeedback)
            UICanvasController.Instance.ShowLayerToQueueCache(UICanvasKey.RATE_N_FEEDBACK);
    }

    static bool CheckShowTutBigTattoo()
    {
        if (Remote.isEnableBigTattooMode != 1 || IsShowedTutBigTattoo() || SavedLevel < Remote.levelStartShowBigTattoo)
            return false;
        // Stored before the popup is queued, so the unlock is announced once.
        SetShowedBigTattoo();
        UICanvasController.Instance.ShowLayerToQueueCache(UICanvasKey.BIG_TATTOO_UNLOCK);
        return true;
    }
}
