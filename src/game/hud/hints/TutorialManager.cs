/*
 * Puts up one prompt at a time over the board and remembers in Store which lessons are done. The
 * prompts go through Prompt, which hides the other hints, picks a delay and switches the hint on;
 * its ShowObjectAfterTime then waits that long. The hurt hint goes its own way, at once and
 * without hiding the rest. Init needs infinityPath to be filled.
 */
namespace SteadyHand.Game.Hud;

/// <summary>The hints over the play area, and the stored counts that decide when each is due.</summary>
public sealed class TutorialManager : SingletonMonoBehavior<TutorialManager>
{
    /// <summary>
    /// Counts the calls of CheckClosePointer. At 0 the pointer hint is due; above 0 the reward
    /// colour hint may come, until its own counter is raised.
    /// </summary>
    const string KEY_TUTORIAL_MANAGER_COUNTER_TUT_2 = "KEY_TUTORIAL_MANAGER_COUNTER_TUT_2";
    const string KEY_TUTORIAL_MANAGER_COUNTER_CLICK_REWARD_ADS_COLOR =
        "KEY_TUTORIAL_MANAGER_COUNTER_CLICK_REWARD_ADS_COLOR";
    const string KEY_TUTORIAL_MANAGER_SPECIAL_COLOR = "KEY_TUTORIAL_MANAGER_SPECIAL_COLOR";
    const string KEY_TUTORIAL_MANAGER_HURT_TUT = "KEY_TUTORIAL_MANAGER_HURT_TUT";
    const float LapSeconds = 4;

    // A beginner is prompted at once; anyone else only when they seem to be stuck.
    const int LastBeginnerLevel = 2;
    const float BeginnerDelay = 0.3f;
    const float StuckDelay = 4;

    public Node objTapToPlay = null!;
    public Node objHandPoint = null!;
    public Node objInfinity = null!;
    public Node objConfirmTut = null!;
    public Node objHurtTut = null!;

    /// <summary>Its children are the waypoints of the figure of eight, and last the hand.</summary>
    public Node infinityPath = null!;

    public static bool AllowShowTutRewardAdsColor() =>
        Store.GetInt(KEY_TUTORIAL_MANAGER_COUNTER_TUT_2) > 0
        && Store.GetInt(KEY_TUTORIAL_MANAGER_COUNTER_CLICK_REWARD_ADS_COLOR) <= 0;

    public static void SuccessTutClickRewardAdsColor() => CountUp(KEY_TUTORIAL_MANAGER_COUNTER_CLICK_REWARD_ADS_COLOR);

    /// <summary>
    /// Only the presence of the key counts, not its value.
    /// </summary>
    public static bool IsNotShowedTutSpecialColor() => !Store.Has(KEY_TUTORIAL_MANAGER_SPECIAL_COLOR);

    public static void SaveShowTutSpecialColor() => Store.SetInt(KEY_TUTORIAL_MANAGER_SPECIAL_COLOR, 1);

    public void Init()
    {
        var hand = infinityPath.Children[^1];
        var route = Route.CatmullRom([.. infinityPath.Children.SkipLast(1).Select(point => point.LocalPosition)]);
        // Distance along the route grows evenly with time, and as the last waypoint repeats the
        // first, the hand starts each lap without a jump.
        Tween.Over(Node, LapSeconds, t => hand.At(route.PointAt(t * route.Length))).Eased(Ease.Linear).Looped();
    }

    public void ShowTapToPlay() => Prompt(objTapToPlay);

    /// <summary>After a let-go just short of a line's end: the player thinks it done, so no stall is waited for.</summary>
    public void RemindTapToPlay() => Prompt(objTapToPlay, BeginnerDelay);

    public void ShowInfinityMove() => Prompt(objInfinity);

    public void ShowConfirm() => Prompt(objConfirmTut);

    public bool ShouldEnableHandPointTattoo() => Store.GetInt(KEY_TUTORIAL_MANAGER_COUNTER_TUT_2) <= 0;

    public void CheckShowPointer()
    {
        if (ShouldEnableHandPointTattoo())
            Prompt(objHandPoint);
    }

    public void CheckClosePointer()
    {
        CountUp(KEY_TUTORIAL_MANAGER_COUNTER_TUT_2);
        objHandPoint.SetActive(false);
    }

    public void CheckShowTutorialHurt()
    {
        int limit = RemoteConfig.Instance.counterTimeShowTutAlert;
        // A limit of 0 means no limit. With 3, the hint comes at counts 0, 1 and 2 and then stays
        // away.
        if (limit != 0 && Store.GetInt(KEY_TUTORIAL_MANAGER_HURT_TUT) >= limit)
            return;
        CountUp(KEY_TUTORIAL_MANAGER_HURT_TUT);
        objHurtTut.SetActive(true);
        Pen.instance.ShowTutHurt();
    }

    public void HideAll()
    {
        foreach (var hint in (ReadOnlySpan<Node>)[objTapToPlay, objHandPoint, objInfinity, objConfirmTut, objHurtTut])
            hint.SetActive(false);
    }

    static void CountUp(string key) => Store.SetInt(key, Store.GetInt(key) + 1);

    void Prompt(Node hint, float? delay = null)
    {
        // Hiding comes first so that a hint already up is switched off and on again, which
        // restarts its timer.
        HideAll();
        bool isBeginner =
            UserProfileController.Instance.GetBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL) <= LastBeginnerLevel;
        // Without a delay from the caller, a hint at level 2 waits 0.3 seconds; at level 3 the
        // pointer still does, and the others wait 4.
        hint.Require<ShowObjectAfterTime>().delayTime =
            delay ?? (isBeginner || hint == objHandPoint ? BeginnerDelay : StuckDelay);
        hint.SetActive(true);
    }
}
