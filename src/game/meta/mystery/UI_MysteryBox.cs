/*
 * Adds the stars of a level to the mystery box and lets the player open it once it is full. Show
 * builds the screen and starts CountStars, which saves the stars, animates them and then reveals
 * the buttons. Opening goes through OnWatchAdsDone, after an ad or directly, to OpenChest, which
 * takes the prize from MysteryBoxManager before the animation plays.
 */
namespace SteadyHand.Game.Meta;

/// <summary>Counts new stars into the mystery box, and opens it when it is full.</summary>
public sealed class UI_MysteryBox : AbsUICanvas
{
    public const string HaveThingToOpen = "HaveThingToOpen";
    public const string Open = "Open";
    public const float OpenSeconds = 2.5f;

    public Animator chestAnimator = null!;
    public Node objChest = null!,
        fxStars = null!,
        objWatchAds = null!;
    public Slider progress = null!;
    public Label txtProgress = null!;
    public Button btnOpen = null!,
        btnNoThanks = null!;
    public WatchAdsObject watchAdsObject = null!;

    public UI_MysteryBox() => (allowDestroy, isAllowBack) = (true, false);

    static bool IsFree => MysteryBoxManager.CurrentBox.mysteryRewardPrice == MysteryRewardPrice.FREE;

    public static void Show(int newStars)
    {
        var screen = ScreenTemplates.Build(UICanvasKey.NONE, new UI_MysteryBox(), MysteryBoxLayout.Build);
        UICanvasController.Instance.ShowLayer(UICanvasKey.NONE, () => screen);
        screen.Run(screen.CountStars(newStars));
    }

    public override void StartLayer()
    {
        base.StartLayer();
        btnOpen.Clicked += OnClickOpen;
        btnNoThanks.Clicked += Close;
    }

    IEnumerator<Wait> CountStars(int newStars)
    {
        // The old count is kept for the animation, and the new stars are saved before the first
        // wait, so leaving early loses none of them.
        int shown = MysteryBoxManager.CurrentStar;
        MysteryBoxManager.AddStars(newStars);
        ShowStars(shown);
        fxStars.SetActive(newStars > 0);
        yield return Wait.Seconds(0.6f);
        for (int i = 0; i < newStars; i++)
        {
            ShowStars(++shown);
            AudioAssistant.Shot(NameSound.STARS);
            objChest.Scaled(1).ScaleTo(1.02f, 0.2f);
            // The whole count lasts about half a second whatever the number: 5 stars wait 0.1
            // seconds each. With no stars the loop is skipped, so nothing is divided by zero.
            yield return Wait.Seconds(0.5f / newStars);
        }
        btnNoThanks.Node.SetActive(true);
        if (!MysteryBoxManager.IsFull)
            yield break;
        chestAnimator.Trigger(HaveThingToOpen);

        // An item's ad is asked for by the popup that presents it.
        objWatchAds.SetActive(!IsFree && MysteryBoxManager.GetPrize().rewardType == MysteryRewardType.COIN);
        btnOpen.Node.PopIn();
    }

    void ShowStars(int count)
    {
        int goal = MysteryBoxManager.CurrentBox.starRequire;
        progress.Value = (float)count / Math.Max(1, goal);
        // Stars beyond the goal stay stored but are not shown: 12 of 10 reads as 10 of 10.
        txtProgress.Text = string.Format(StringHelper.PERCENT_NUMBER, Math.Min(count, goal), goal);
    }

    void OnClickOpen()
    {
        // The badge set by CountStars doubles as the rule, so what the button shows and what it
        // does cannot differ.
        if (objWatchAds.ActiveSelf)
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.Reward);
        else
            OnWatchAdsDone(true);
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (isDone)
            Run(OpenChest());
    }

    IEnumerator<Wait> OpenChest()
    {
        // Read before Open, which moves on to the next box; afterwards IsFree would describe that
        // one instead.
        bool isFree = IsFree;
        var prize = MysteryBoxManager.Open();
        btnOpen.Node.SetActive(false);
        btnNoThanks.Node.SetActive(false);
        chestAnimator.Trigger(Open);
        yield return Wait.Seconds(OpenSeconds);

        Close();
        // Open has already paid the coins or put the item in the shop, so this step only presents
        // the prize.
        if (prize.rewardType == MysteryRewardType.COIN)
            GlobalCurrency.Instance.ShowCurrency(GlobalCurrency.CurrencyType.COIN, objChest.Position, 1, 1.4f);
        else if (UICanvasController.Instance.ShowLayer(UICanvasKey.UNLOCK_ITEM) is UI_UnlockItem popup)
        {
            popup.SetUpItem(prize.amount);
            popup.SetStateFreeClaim(isFree);
        }
    }
}
