/*
 * Lets the player choose a special colour or plain ink for the whole level. SetStateActive(true)
 * opens the tray, a tap applies the colour at once and shows Next, and Next either confirms or
 * first asks for an ad. Confirm closes the tray through SetStateActive(false), which also ends the
 * camera zoom and informs the game manager. The badge on the button, objWatchAds, doubles as the
 * record that an ad is due.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;
using static SteadyHand.Game.Salon.SatisfactionManager;

namespace SteadyHand.Game.Hud;

/// <summary>Chooses one special colour, or none, for every colour step of the level.</summary>
public sealed class NewSpecialChooseController : Component, IElementController
{
    const string KEY_FIRST_TIME_SHOW_SPECIAL_COLOR = "GameplayV2_KEY_FIRST_TIME_SHOW_SPECIAL_COLOR";
    const int NoSpecialColor = -1;
    const int FunnelLevels = 3;

    public Func<NewSpecialColorChooseElement> elementPrefab = null!;
    public NewSpecialColorChooseElement defaultElement = null!;
    public Node transfParent = null!,
        objWatchAds = null!;
    public ScrollView scrollRect = null!;
    public Color toShowColor = Palette.Coral;
    public Texture? textureColorBottle;
    public Button btnNext = null!;
    public WatchAdsObject watchAdsObject = null!;

    readonly List<NewSpecialColorChooseElement> listAllSpecialColorElement = [];

    public void Init()
    {
        // Open calls this every time, so a filled list means the cells and the click handler are
        // already in place.
        if (listAllSpecialColorElement.Count > 0)
            return;
        var catalogue = ResourceManager.Instance;
        // Starts at -1 for the plain bottle, so positions run one ahead: colour 0 sits at position
        // 1. Cells are therefore matched by GetIndex and not by position.
        for (int index = NoSpecialColor; index < catalogue.GetAllSpecialColorAvailable; index++)
        {
            var cell =
                index == NoSpecialColor
                    ? defaultElement
                    : transfParent.Add(elementPrefab().Node).Require<NewSpecialColorChooseElement>();
            cell.Init(this, index);
            cell.SetFree(index == NoSpecialColor);
            listAllSpecialColorElement.Add(cell);
        }
        btnNext.Clicked += OnClickNext;
        catalogue.SetColorSpecialColorUI(toShowColor);
        catalogue.SetMaskSpecialColorUI(textureColorBottle);
    }

    public void SetStateActive(bool isActive)
    {
        // A repeated call changes nothing, so the zoom and the game manager hear of each change
        // just once.
        if (Node.ActiveSelf == isActive)
            return;
        Node.SetActive(isActive);
        if (isActive)
            Open();
        else
            GameplayCameraManager.Instance.EndZoomOutFromChooseSpecialColor();
        GameManager.Instance.SetActiveStateSpecialColorChoose(isActive);
    }

    public void OnClickIndex(int index)
    {
        btnNext.Node.SetActive(true);
        Funnel.InFirstLevels(FunnelLevels, FTUE_select_special_color_x_v2);
        // The colour is applied before any ad is watched, so the player sees it while the tray is
        // still open.
        GameManager.Instance.ApplySpecialColorAllLevelByIndex(index);
        Mark(index);
        // Plain ink never costs an ad, and no colour does once the special ones are unlocked.
        objWatchAds.SetActive(index != NoSpecialColor && !Pen.isSpecialUnlocked);
    }

    public void OnWatchAdsDone(bool isDone)
    {
        // An ad that was not completed leaves the tray open with the choice and the badge as they
        // were.
        if (!isDone)
            return;
        Pen.instance.UnlockSpecialColorForThisPlayTime();
        Confirm();
    }

    void Open()
    {
        Init();
        btnNext.Node.SetActive(false);
        objWatchAds.SetActive(false);
        scrollRect.GlideTo(0);
        // Null matches no cell, not even the plain one with index -1, so the tray opens with
        // nothing chosen and Next stays hidden until a tap.
        Mark(null);
        // Comes before the first-time check, so that an unlock made here leaves the one-time key
        // unset.
        if (GameManager.Instance.IsVipLevel)
            Pen.instance.UnlockSpecialColorForThisPlayTime();
        // The first opening without an unlock is free: the key is saved so that this happens once,
        // and the colours are unlocked for this play.
        if (!Pen.isSpecialUnlocked && !Store.Has(KEY_FIRST_TIME_SHOW_SPECIAL_COLOR))
        {
            Store.SetInt(KEY_FIRST_TIME_SHOW_SPECIAL_COLOR, 1);
            Pen.instance.UnlockSpecialColorForThisPlayTime();
        }
        GameplayCameraManager.Instance.StartZoomOutForChooseSpecialColor();
    }

    void Mark(int? chosen)
    {
        listAllSpecialColorElement.ForEach(cell => cell.SetBeChoose(cell.GetIndex == chosen));
        // A comparison with null is false, so both null and -1 give the normal mood, and an index
        // from 0 up gives love.
        SatisfactionManager.Instance?.SetNewStateGuest(
            chosen >= 0 ? NewGuestSatisfyState.Love : NewGuestSatisfyState.Normal
        );
    }

    void OnClickNext()
    {
        if (objWatchAds.ActiveSelf)
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.SpecialColorPick);
        else
            Confirm();
    }

    void Confirm()
    {
        SetStateActive(false);
        Funnel.InFirstLevels(FunnelLevels, FTUE_special_color_done_x_v2);
    }
}
