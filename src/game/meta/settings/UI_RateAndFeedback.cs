/*
 * Asks for a star rating and sends the player on according to the answer. ShowLayer opens the star
 * page and starts a wave that runs until SetStarIndex stops it and reveals the rate button.
 * OnClickRate then leads to the store review or to the feedback page. A stored key, written on
 * rating or closing, makes IsAvailableForShowRate return false from then on.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Asks once for stars: five lead to the store, and fewer to a few words for us.</summary>
public sealed class UI_RateAndFeedback : AbsUICanvas
{
    public const int MostStars = 5;

    const string KEY_SAVE_USER_RATED = "RateAndFeedback_KEY_SAVE_USER_RATED";
    const float StarStepSeconds = 0.3f;

    internal readonly Node[] allStars = new Node[MostStars];
    internal readonly Button[] allStarButtons = new Button[MostStars];
    internal Node objRate = null!;
    internal Node objFeedback = null!;
    internal Button btnClose = null!;
    internal Button btnRate = null!;
    internal Button btnOnClickFeedback = null!;
    internal TextInput inputField = null!;

    int amountStar;
    Routine? coLooping;

    public static bool IsAvailableForShowRate() => !Store.Has(KEY_SAVE_USER_RATED);

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        btnRate.Clicked += OnClickRate;
        btnOnClickFeedback.Clicked += OnClickFeedback;
        // Each pass has its own index, so each handler keeps the star it was made for.
        foreach (var (index, button) in allStarButtons.Index())
            button.Clicked += () => SetStarIndex(index);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        ShowPage(objRate);
        btnRate.Node.SetActive(false);
        coLooping = Run(SweepStars());
        LogWithCurrentLevel(rate_us_show);
        LogWithScreenNameNUIName(pa_rate_game, StringHelper.UI_NAME_MAIN_MENU, "rate");
    }

    /// <summary>
    /// For leaving without finishing. OnClickRate and OnClickFeedback call base.Close instead, so a
    /// completed answer is not logged as a dismissal.
    /// </summary>
    public override void Close()
    {
        base.Close();
        NeverAskAgain();
        LogWithCurrentLevel(rate_us_close);
    }

    static void NeverAskAgain()
    {
        Store.SetInt(KEY_SAVE_USER_RATED, 1);
        Store.Flush();
    }

    /// <summary>
    /// A wave runs to and fro along the stars to ask for a tap. It only bounces them: a lit star would read as a
    /// rating already given, over a hint that asks for one.
    /// </summary>
    IEnumerator<Wait> SweepStars()
    {
        const int Last = MostStars - 1;
        ShowStars(0);
        for (int step = 0; ; step++)
        {
            // Folds the step count into a walk there and back: steps 0 to 8 give stars 0, 1, 2, 3,
            // 4, 3, 2, 1, 0. The end stars bounce once per turn.
            allStars[Last - Math.Abs(step % (2 * Last) - Last)].Parent!.PunchScale(new(0.18f), StarStepSeconds, 1);
            yield return Wait.Seconds(StarStepSeconds);
        }
    }

    void SetStarIndex(int index)
    {
        coLooping?.Stop();
        ShowStars(amountStar = index + 1);
        btnRate.Node.SetActive(true);
    }

    void OnClickRate()
    {
        LogRateUs(amountStar);
        // Saved before the feedback page opens, so a player who leaves that page unfinished is not
        // asked again.
        NeverAskAgain();
        // The rate button is hidden until a star is tapped, so amountStar is 1 to 5 here; 1 to 4
        // ask for words and 5 goes to the review.
        if (amountStar < MostStars)
        {
            ShowPage(objFeedback);
            return;
        }
        RateManager.Instance.TriggerShowReview();
        base.Close();
    }

    void OnClickFeedback()
    {
        LogFeedBack(inputField.Text is "" ? "NO_COMMENT" : inputField.Text);
        base.Close();
    }

    void ShowStars(int count)
    {
        for (int i = 0; i < allStars.Length; i++)
            allStars[i].SetActive(i < count);
    }

    void ShowPage(Node page)
    {
        objRate.SetActive(page == objRate);
        objFeedback.SetActive(page == objFeedback);
    }
}
