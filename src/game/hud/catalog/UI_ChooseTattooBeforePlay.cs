/*
 * Walks the player through the catalogue, with `step` as the index into both `Steps` and
 * `allCatalogs`. `StartLayer` wires up the catalogues and buttons, `ShowLayer` resets them and
 * enters the first step, and `GoToStep` swaps one catalogue for another. A catalogue reports a
 * choice through `SetConfirm`; Next then advances, after an ad if the badge is on, and closes the
 * screen after the line colour.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

/// <summary>The catalogue: a theme, a design of that theme, and the colour of its line.</summary>
public sealed class UI_ChooseTattooBeforePlay : AbsUICanvas
{
    const int LineColorStep = 2;
    const int FunnelLevels = 3;

    static readonly (string Title, string Event)[] Steps =
    [
        ("THEME", FTUE_theme_picking_x_v2),
        ("SHAPE", FTUE_shape_picking_x_v2),
        ("LINE COLOR", FTUE_line_picking_x_v2),
    ];

    /// <summary>By step.</summary>
    public BaseChooseCatalog[] allCatalogs = [];
    public ScrollView scrollRect = null!;
    public Label txtTitle = null!;
    public Button btnNext = null!,
        btnBack = null!;
    public Node objWatchAds = null!,
        objLocked = null!;
    public WatchAdsObject watchAdsObject = null!;

    /// <summary>The theme that the first step settled on.</summary>
    public int indexGenre;

    int step;

    public UI_ChooseTattooBeforePlay() => isAllowBack = false;

    // A level from the collection has its design already.
    static int FirstStep => UI_Endgame.isLevelSelect ? LineColorStep : 0;

    public override void StartLayer()
    {
        base.StartLayer();
        Array.ForEach(allCatalogs, catalog => catalog.Init(this));
        btnNext.Clicked += OnClickNext;
        // Back is hidden on the first step, so `step - 1` doesn't fall below `FirstStep`.
        btnBack.Clicked += () => GoToStep(step - 1);
    }

    public override void ShowLayer()
    {
        GameManager.Instance.OnGameplayStepUpdate(0);
        // `Close` undoes this with false, so leave the screen through it.
        GameManager.Instance.OnUserCantReplayOrSettingNow(true);
        GameManager.Instance.UpdateCurrentLevelDataTarget();
        // Paid designs are forgotten before `GoToStep` builds cells, whose lock state depends on
        // them.
        Array.ForEach(allCatalogs, catalog => catalog.OnPopupRefresh());
        GoToStep(FirstStep);
    }

    public override void Close()
    {
        base.Close();
        GameManager.Instance.OnUserCantReplayOrSettingNow(false);
        GameManager.Instance.ReleaseAllOutline();
    }

    /// <summary>What confirming the current choice takes.</summary>
    public void SetConfirm(bool isAllowed, bool needsAd = false, bool isLocked = false)
    {
        btnNext.Interactable = isAllowed;
        objWatchAds.SetActive(needsAd);
        objLocked.SetActive(isLocked);
    }

    public void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        // The payment must be recorded before `Advance` changes `step`, or the next catalogue
        // would be told of it instead.
        allCatalogs[step].OnChoicePaid();
        Advance();
    }

    void OnClickNext()
    {
        if (objWatchAds.ActiveSelf)
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.UnlockTattoo);
        else
            Advance();
    }

    void Advance()
    {
        if (step == LineColorStep)
            Close();
        else
            GoToStep(step + 1);
    }

    void GoToStep(int next)
    {
        // When the screen is shown again, `step` still holds the step it was closed on, so this
        // hides the row left over from last time.
        allCatalogs[step].OnDisableCatalog();
        step = next;
        txtTitle.Translate(Steps[step].Title);
        btnBack.Node.SetActive(step > FirstStep);
        // Nothing is chosen yet in the new step, so Next is off, and the ad badge and lock of the
        // previous choice are cleared, until a cell is tapped.
        SetConfirm(false);
        allCatalogs[step].OnEnableCatalog();
        scrollRect.GlideTo(0);
        Funnel.InFirstLevels(FunnelLevels, Steps[step].Event);
    }
}
