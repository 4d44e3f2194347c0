/*
 * Takes a tap on PLAY through to a loaded level. OnClickPlay drops quick repeats, may stop for a
 * missing connection, and then hands over to PlayNormalGuest or PlayVipGuest. A VIP guest may
 * first cost an ad, and then goes through StartVipLevel, which either loads the level or lets the
 * player choose in custom mode first. The bool that the two methods return says whether the tap
 * led on, and only then is the session's comeback tracked.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

public sealed partial class UI_InGame
{
    const float PlayDebounceSeconds = 0.35f;
    const int LastFunnelLevel = 4;

    public Button btnPlay = null!;
    public ChooseTattooCustomModeController chooseTattooCustomModeController = null!;

    /// <summary>
    /// Infinitely long ago, so the first tap passes even at time 0.
    /// </summary>
    float lastTimeClickPlay = float.NegativeInfinity;

    void OnClickPlay()
    {
        // Measured from the last accepted tap: after one at 10.0, a tap at 10.2 is dropped and one
        // at 10.4 passes, since dropped taps do not move the mark.
        if (Clock.Time - lastTimeClickPlay < PlayDebounceSeconds)
            return;
        lastTimeClickPlay = Clock.Time;
        // Saved levels 0 to 4 are logged as 1 to 5, each once.
        if (SavedLevel <= LastFunnelLevel)
            LogOneTimeEvent(string.Format(FTUE_game_start_x, SavedLevel + 1));

        if (Remote.isEnableWarningNoInternet == 1 && Game.IsAllowWarningInternetCheck() && !IsOnline)
        {
            UICanvasPopup.OpenPopupWarningByNoInternet();
            LogWithScreenNameNUIName(pa_check_internet, StringHelper.UI_NAME_MAIN_MENU, StringHelper.UI_INTERNET_CHECK);
            CheckConnection.Instance.RecheckInternet();
            return;
        }

        LogOneTimeEvent(FTUE_first_click_playgame);
        bool goesOn = Game.IsVipLevel ? PlayVipGuest() : PlayNormalGuest();
        if (goesOn)
            TrackingSessionPlay.TrackingSessionComeback();
    }

    /// <summary>
    /// Nothing can stop a normal guest, so it returns true and fits beside PlayVipGuest.
    /// </summary>
    static bool PlayNormalGuest()
    {
        if (GameManager.isEnableGachaMode)
        {
            LogWithCurrentLevel(gacha_normal_client_play);
            LogOneTimeWithLevel(FTUE_play_normal_client);
        }
        Game.LoadLevel("home");
        return true;
    }

    /// <summary>False when the tap ends here: no network for the ad, or no ad and the guest is served for nothing.</summary>
    bool PlayVipGuest()
    {
        LogActionAtVipLevel("play");
        VideoAdsClick(TrackingLocation.VipLevel);
        // The order matters: gacha mode and a free turn need no ad, so they are settled before the
        // network is asked for.
        if (GameManager.isEnableGachaMode)
        {
            LogWithCurrentLevel(gacha_vip_client_play);
            LogOneTimeWithLevel(FTUE_play_vip_client);
            StartVipLevel("vip");
        }
        else if (UIVipGuest.IsAllowFree())
        {
            UIVipGuest.TriggerCounterFree();
            StartVipLevel("free_vip");
        }
        else if (!IsOnline)
        {
            UICanvasPopup.OpenPopupYouShouldEnableInternet();
            VideoAdsClickNoInternet(TrackingLocation.VipLevel);
            return false;
        }
        else
            return Rewards.AfterAdOrAtOnce(TrackingLocation.VipLevel, OnVipGranted);
        return true;
    }

    void OnVipGranted(bool isByAd)
    {
        // Marked before the level starts, and only when an ad was in fact seen; a guest served for
        // nothing goes in as "free_vip".
        if (isByAd)
            Game.SetStateWatchedAdsVipLevel();
        StartVipLevel(isByAd ? "vip" : "free_vip");
    }

    void StartVipLevel(string location)
    {
        // Custom mode needs both the flag and a side tattoo; None from the table leads to the
        // plain load.
        if (
            Remote.isEnableCustomTattoo == 1
            && Tables.GetRandomIdCustomSideTattoo() is not GameManager.None and var idSide
        )
            GoToClickPlayCustomMode(location, idSide);
        else
            Game.LoadLevel(location);
    }

    void GoToClickPlayCustomMode(string location, int idSide)
    {
        GameManager.nextIDSideLevelToPlay = idSide;
        Room.SetPreviewSideTattooGuest(Catalogue.GetRefImageLevel(idSide));
        Room.PointToTattooPosCustomMode(() => chooseTattooCustomModeController.SetActive(true));
        objPlay.SetActive(false);
        // No level is loaded yet, so the lobby is cleared by hand here and not by a change of
        // state.
        LeaveLobby();
        btnSetting.Node.SetActive(false);
        // Assigned anew at each tap, so it carries this tap's location. The ids are read only when
        // the choice is done, so they are those in force at that moment.
        chooseTattooCustomModeController.OnDoneChoosing = () =>
        {
            Game.LoadLevel(location);
            imgSideAvatar.Node.SetActive(true);
            LogWithCurrentLevel(custom_level_play);
            LogWithOnlyId(custom_level_select_2, GameManager.nextIdLevelToPlay.ToString());
            LogWithOnlyId(custom_level_select_1, GameManager.nextIDSideLevelToPlay.ToString());
        };
    }
}
