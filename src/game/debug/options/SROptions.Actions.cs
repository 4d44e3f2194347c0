/*
 * Gives the console its buttons: ConsoleOption finds these methods by reflection, so a new one
 * must be public and take no parameters. They act directly on the game's singletons and static
 * flags, and those that open a screen go through LeaveFor. Fetching the token is the one
 * asynchronous job, and it announces its result through PropertyChanged so that an open console
 * shows it.
 */
using System.ComponentModel;

namespace SteadyHand.Game.Debugging;

// Coins and items go into the player's record, and so are the only things here that outlast the run.
public sealed partial class SROptions
{
    const int Windfall = 10_000;

    [Category("Add Coin"), DisplayName("Add 10k Coin"), Sort(1)]
    public void AddCoin() => UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.COIN, Windfall);

    [Category("TestShowMrec"), DisplayName("Show Mrec"), Sort(1)]
    public void ShowMrec() => LeaveFor(UICanvasKey.COLLAPSE_BREAK);

    /// <summary>
    /// Each press flips the flag. The console then says only that it is done, not which state it is
    /// in now.
    /// </summary>
    [Category("Hack Ads"), DisplayName("On/Off Ads"), Sort(1)]
    public void ChangeAdsTestState() => WatchAdsObject.isTestMode ^= true;

    [Category("UnlockAllItem"), DisplayName("Unlock All Item"), Sort(1)]
    public void UnlockAllItem()
    {
        foreach (int id in DefaultDataManager.Instance.dicCacheAllItemData.Keys)
            UserProfileController.Instance.UnlockItem(id);
    }

    /// <summary>
    /// The console reports "done" as soon as the request has begun, since nothing waits for
    /// CopyToken. The order 21 puts the button after getInstanceKey, which has 1.
    /// </summary>
    [Category("FirebaseKey"), Sort(21)]
    public void GetFirebaseKey() => CopyToken().Forget();

    [Category("Test Level"), DisplayName("Open Choose Level"), Sort(1)]
    public void OpenChooseLevel()
    {
        // Set before the screen is shown, so that it already holds when the screen opens.
        UI_ChooseLevel.isTestLevel = true;
        LeaveFor(UICanvasKey.CHOOSE_LEVEL);
    }

    [Category("Try Debug data level"), DisplayName("Try Debug data level"), Sort(1)]
    public void DebugDataLevel()
    {
        var levels = DefaultDataManager.Instance.allAvailableSortData;
        Log.Error($"Total level available {levels.Count}");
        levels.ForEach(level => Log.Error(level.levelName));
    }

    [Category("ChangeFoarm"), DisplayName("ChangeFoarmType"), Sort(1)]
    public void ChangeFoarm() => PolishingStepAction.isOldStyle ^= true;

    [Category("ChangeProgressionState"), Sort(1)]
    public void ChangeProgressionState() => GameManager.IsUseProgressionFeature ^= true;

    /// <summary>
    /// Without a board on the stage, this does nothing.
    /// </summary>
    [Category("ChangeFoarm"), Sort(1)]
    public void SetToggleTempBoard() => Stage.Find<Board>()?.SetToggleTempBoard();

    [Category("EnableSkinBackground"), DisplayName("Off"), Sort(2)]
    public void SetBackgroundOff() => SkinManager.Instance.SetEnableStateSkin(false);

    [Category("EnableSkinBackground"), DisplayName("On"), Sort(3)]
    public void SetBackgroundOn() => SkinManager.Instance.SetEnableStateSkin(true);

    /// <summary>The screen would open behind the console.</summary>
    static void LeaveFor(UICanvasKey screen)
    {
        DebugConsole.Close();
        UICanvasController.Instance.ShowLayer(screen);
    }

    async Task CopyToken()
    {
        // An empty id means that none has been fetched, so later presses skip the request and only
        // copy.
        if (GameManager.firebaseInstanceTokenId == "")
        {
            var request = Outside.Identity.GetInstallationToken();
            // WhenAny ends when the request does, however it went, and does not throw its
            // exception. A failure thus reaches the check below.
            await Task.WhenAny(request);
            // A failed, cancelled or empty answer leaves both the stored id and the clipboard as
            // they were.
            if (request is not { IsCompletedSuccessfully: true, Result: not "" })
                return;
            GameManager.firebaseInstanceTokenId = request.Result;
            // The id lives in a static field that announces nothing, so without this the console
            // would go on showing the old text.
            OnPropertyChanged(nameof(getInstanceKey));
        }
        Clipboard.Text = GameManager.firebaseInstanceTokenId;
    }
}
