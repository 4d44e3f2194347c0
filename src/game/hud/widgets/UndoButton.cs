/*
 * Offers a step back and settles how it is paid for. Refresh picks the way and shows the matching
 * badge; a click refreshes again, pays and calls StepBack, while an ad leads there only through
 * its callback. After a first wrong colour, a short lesson gives the player one free undo and
 * spotlights the button. Init must run once after Build, or clicks do nothing and the lesson has
 * no HUD to use.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>Steps the level back, for a free undo, for coins or for an ad.</summary>
public sealed class UndoButton : Component
{
    public enum WayToUndo
    {
        Free,
        Coin,
        WatchAds,
    }

    const string KEY_SAVE_TUT_UNDO_BUTTON = "KEY_SAVE_TUT_UNDO_BUTTON";
    const float TutorialDelay = 0.25f;

    Button btnOnClick = null!;
    Node objFree = null!;
    Node objWatchByCoin = null!;
    Node objWatchAds = null!;
    Label txtAmountFree = null!;
    Label txtAmountCoinToUse = null!;
    WatchAdsObject watchAdsObject = null!;
    UI_InGame ingameHUD = null!;
    /// <summary>
    /// Written only by Refresh, so it is as old as the last call and must be renewed before
    /// anything is charged.
    /// </summary>
    WayToUndo currentWayToUndo;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static UserProfileController Player => UserProfileController.Instance;
    static int FreeUndos => Player.GetBaseItem(USER_DATA_BASIC.UNDO_AMOUNT);
    static int Coins => Player.GetBaseItem(USER_DATA_BASIC.COIN);

    public static Node Build()
    {
        var undo = new UndoButton();
        var button = Theme
            .IconButton("undo", Tone.Reward, out undo.btnOnClick, 128, "btnUndo")
            .WithWatchAds(out undo.watchAdsObject)
            .With(
                Theme
                    .Surface(
                        Skins.Sticker(Tone.Calm),
                        Theme.Title("", 34).Fill(new Edges(6, 0, 6, 4)).As(out undo.txtAmountFree)
                    )
                    .Size(60)
                    .CenterOn(Anchor.TopRight, -12, -10)
                    .As(out undo.objFree),
                Row(Theme.Icon("coin", 40), Theme.Title("", 30).As(out undo.txtAmountCoinToUse))
                    .Gap(2)
                    .Padded(new Edges(8, 4, 16, 4))
                    .On(Skins.Track)
                    .CenterOn(Anchor.Bottom, 0, 4)
                    .As(out undo.objWatchByCoin),
                Theme.AdBadge(68).As(out undo.objWatchAds)
            );
        return Row(button).With(undo).Hidden();
    }

    public void Init(UI_InGame hud)
    {
        ingameHUD = hud;
        btnOnClick.Clicked += OnClickUndo;
    }

    public void SetStateActive(bool isActive)
    {
        Node.SetActive(isActive);
        if (isActive)
            Refresh();
    }

    public void Refresh()
    {
        // The order is free, coins, ad. With no free undos, 50 coins and a price of 50, coins are
        // used; with 49 it is an ad. A setting of 1 in UndoByWatchAdsOrBothWay rules coins out,
        // however many there are.
        currentWayToUndo =
            FreeUndos > 0 ? WayToUndo.Free
            : Remote.UndoByWatchAdsOrBothWay != 1 && Coins >= Remote.AmountCoinToUndo ? WayToUndo.Coin
            : WayToUndo.WatchAds;
        objFree.SetActive(currentWayToUndo == WayToUndo.Free);
        objWatchByCoin.SetActive(currentWayToUndo == WayToUndo.Coin);
        objWatchAds.SetActive(currentWayToUndo == WayToUndo.WatchAds);
        txtAmountFree.Text = FreeUndos.ToString();
        txtAmountCoinToUse.Text = Remote.AmountCoinToUndo.ToString();
    }

    /// <summary>
    /// Heard only while the button is enabled, so a wrong colour chosen while it is hidden does not
    /// start the lesson.
    /// </summary>
    protected override void OnEnable() => ChooseColoringStepAction.OnDecidedColor += OnDecidedColor;

    protected override void OnDisable() => ChooseColoringStepAction.OnDecidedColor -= OnDecidedColor;

    void OnClickUndo()
    {
        // The coins may have been spent in the shop since the button was shown.
        Refresh();
        if (currentWayToUndo == WayToUndo.WatchAds)
        {
            // Nothing is charged on this path, and the level stays where it is until
            // OnWatchAdsDone is told that the ad was completed.
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.Undo);
            return;
        }

        // The ad has already returned above, so the else branch can only be the free way.
        if (currentWayToUndo == WayToUndo.Coin)
            Player.UpdateBaseItem(
                USER_DATA_BASIC.COIN,
                -Remote.AmountCoinToUndo,
                StringHelper.UI_NAME_GAMEPLAY,
                reward: "undo"
            );
        else
            Player.UpdateBaseItem(USER_DATA_BASIC.UNDO_AMOUNT, -1);
        StepBack();
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (isDone)
            StepBack();
    }

    void StepBack()
    {
        GameManager.Instance.OnUserClickBackStep();
        // The payment may have used up the last free undo or left too few coins, so the badge and
        // amounts are worked out again.
        Refresh();
    }

    void OnDecidedColor(int id, Color chosen, Color right)
    {
        if (Remote.isUseHardTut == 0 || Store.Has(KEY_SAVE_TUT_UNDO_BUTTON) || chosen == right)
            return;
        // Stored before the delay, so a second wrong colour within that quarter of a second cannot
        // queue the lesson twice.
        Store.SetInt(KEY_SAVE_TUT_UNDO_BUTTON, 1);
        After(TutorialDelay, Teach);
    }

    void Teach()
    {
        GameManager.Instance.ForceUserPointerUp();
        // Given before Refresh, so that the free way is picked. A balance of 0 becomes 1, and
        // OnClickUndo, handed to Spotlight below, takes it back to 0 without touching the player's
        // coins.
        Player.UpdateBaseItem(USER_DATA_BASIC.UNDO_AMOUNT, 1);
        Refresh();
        ingameHUD.Spotlight(
            Node,
            ingameHUD.rectDesTut,
            Translation.Of("Remember you can <b>STEP BACK</b>\nto choose another color"),
            OnClickUndo,
            HardTutHighlightSize.Minor
        );
    }
}
