/*
 * UpdateEverythingFollowNextLevel asks TryOfferVipLevel whether the waiting guest is a VIP; if so,
 * currentVipLevel is set and onRequestVipLevel raised. From there the guest can be skipped,
 * swapped for another in gacha mode, or released. Watched ads and purchases are kept in the store
 * under level ids, so they outlast the session.
 */
namespace SteadyHand.Game.Gameplay;

// VIP guests: offering one, sending one away, and what the player has already paid for.
public sealed partial class GameManager
{
    const string KEY_SAVE_LAST_VIP_LEVEL_WATCHED_ADS = "GAMEMANAGER_KEY_SAVE_LAST_VIP_LEVEL_WATCHED_ADS";
    const string KEY_SAVE_BOUGHT_VIP_LEVEL = "GAMEMANAGER_KEY_SAVE_BOUGHT_VIP_LEVEL_{0}";

    public VipLevelData? currentVipLevel;

    /// <summary>
    /// In gacha mode the guest's rarity alone decides, so ReleaseVipLevel doesn't change the answer
    /// there.
    /// </summary>
    public bool IsVipLevel =>
        isEnableGachaMode ? Tables.GetCurrentGuestRarity() == ShopItemRarity.EPIC : currentVipLevel is not null;

    public int GetLastVipLevelWatchAds => Store.GetInt(KEY_SAVE_LAST_VIP_LEVEL_WATCHED_ADS);

    /// <summary>
    /// One id is kept: watching for another level overwrites it, and the earlier level can then be
    /// offered again.
    /// </summary>
    public void SetStateWatchedAdsVipLevel() => Keep(KEY_SAVE_LAST_VIP_LEVEL_WATCHED_ADS, nextIdLevelToPlay);

    /// <summary>
    /// There is one key per level: id 12 is stored under the name ending in 12, and the key's
    /// presence is what counts.
    /// </summary>
    public bool IsBoughtThisVipLevel(int id) => Store.Has(string.Format(KEY_SAVE_BOUGHT_VIP_LEVEL, id));

    public void SetBought(int id) => Keep(string.Format(KEY_SAVE_BOUGHT_VIP_LEVEL, id), 1);

    public void ReleaseVipLevel() => currentVipLevel = null;

    public void OnUserChooseReplay()
    {
        if (IsVipLevel)
            ReleaseVipLevel();
    }

    /// <summary>The guest is sent away, and still counts as a passed level.</summary>
    public void SkipVipLevel()
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            // PassLevel moves progress only after a normal play, and it moves on from
            // lastLevelPlay, so both are set before it is called below.
            SourceStartLastGame = SourceStartLastGame.NormalPlay;
            TrackingConstants.LogSkipVip();
            LevelUpUser(isInstantUpdate: true);
            ChangeGameState(GameState.CutScene);
            lastLevelPlay = nextLevelToPlay;
            AudioAssistant.Shot(NameSound.OUTTRO);
            yield return Wait.For(Room.CoGuestMoveOut(false, false));

            PassLevel(shouldInstantUpdate: true);
            ReleaseVipLevel();
            // Must come before the Lobby state, or CalculateForNextLevel would take the level as
            // chosen and bring in no new guest.
            nextLevelToPlay = None;
            ChangeGameState(GameState.Lobby);
            TriggerDonePlayLevel();
        }
    }

    public void SwitchToVipGuestGacha()
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            UIGachaMode.IsVipGuest = UIGachaMode.IsSureRollVip = true;
            var request = RequestPicture();
            ChangeGameState(GameState.CutScene);
            yield return Wait.For(Room.CoGuestMoveOut(false, true));
            yield return Wait.For(Room.CoGuestMoveIn(request, currentLevelMode, false));
            ChangeGameState(GameState.Lobby);
            // The level is still chosen, so the Lobby state alone starts no new round; the banners
            // and the VIP offer have to be refreshed by hand.
            UpdateEverythingFollowNextLevel();
        }
    }

    static void Keep(string key, int value)
    {
        Store.SetInt(key, value);
        // Flushed at once and not left to a later save, since these values record what the player
        // has paid or watched for.
        Store.Flush();
    }

    /// <summary>
    /// Returns true only if an offer was raised. Outside gacha mode, the level whose ad was watched
    /// last is not offered again.
    /// </summary>
    bool TryOfferVipLevel()
    {
        bool isVip = isEnableGachaMode
            ? IsVipLevel
            : Tables.IsThisVipLevel(nextIdLevelToPlay) && nextIdLevelToPlay != GetLastVipLevelWatchAds;
        if (!isVip)
            return false;
        if (isEnableGachaMode && DrawVipDesign() is { } id)
        {
            nextIdLevelToPlay = id;
            // The level that this design replaces may have been a piercing.
            if (Catalogue.GetLevelMode(id) != currentLevelMode)
            {
                // The mode is updated before the picture is requested below, because
                // RequestPicture depends on it.
                UpdateGameplayType();
                Room.currentGuest?.HighLightPosTattoo();
            }
            Room.SetPreviewTextureGuest(RequestPicture());
        }

        currentVipLevel = Tables.GetVipLevelWitchLevel(nextLevelToPlay);
        if (currentVipLevel is null)
            return false;
        onRequestVipLevel?.Invoke(currentVipLevel);
        ingameUI.RefreshButton();
        return true;
    }

    static int? DrawVipDesign()
    {
        if (Remote.isEnableCustomTattoo != 1)
            return Tables.GetRandomIdVipLevel();
        Tables.RandomTemporaryTattooCustom();
        // Three or more entries give the second, one or two give the first, and none gives null:
        // 7, 8, 9 yields 8, while 7, 8 yields 7.
        return Tables.allTemporaryMainLevelCustomMode switch
        {
            [_, var second, _, ..] => second,
            [var first, ..] => first,
            _ => null,
        };
    }
}
