/*
 * Drives a panel with two strips, one for the main design and one for the side design. `Init`
 * wires the strips and the button, and `SetActive(true)` loads the ids into the strips. Each strip
 * reports the index it rests on, which is looked up in the list kept here and becomes both the
 * design to play and the guest's preview. The button hides the panel and then calls
 * `OnDoneChoosing`.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

/// <summary>Lets the player put a VIP's tattoo together from a main design and a side design.</summary>
public sealed class ChooseTattooCustomModeController : Component
{
    const int FastestSpin = 1200;

    public CanvasGroup canvasGroup = null!;
    public Button btnNext = null!;
    public CustomModeScrollController scrollMain = null!,
        scrollSide = null!;
    public Action? OnDoneChoosing;

    /// <summary>
    /// These must be the same lists that the strips were given, since the reported indexes point
    /// into them.
    /// </summary>
    List<int> dataMainLevel = [],
        dataSideLevel = [];
    bool isActive;

    public void Init()
    {
        btnNext.Clicked += OnClickNext;
        scrollMain.onChangeToIndex = OnChangeMainTattoo;
        scrollSide.onChangeToIndex = OnChangeSideTattoo;
    }

    /// <summary>
    /// Replaces the earlier callback rather than adding to it; null means nobody is told.
    /// </summary>
    public void SetDoneChoosingEvent(Action? onDone) => OnDoneChoosing = onDone;

    public void SetActive(bool isActive)
    {
        canvasGroup.SetActive(isActive, isHaveAnim: true);
        if (isActive)
        {
            var tables = DefaultDataManager.Instance;

            // Only a gacha VIP has had designs drawn for it.
            if (tables.allTemporaryMainLevelCustomMode.Count == 0)
                tables.RandomTemporaryTattooCustom();
            // With 9 worn and 4, 5, 6 drawn, the strip gets 9, 5, 6: the worn design takes the
            // first place and the count stays the same. If the worn one was drawn, or there is
            // none, the drawn list is used as it is.
            dataMainLevel = WithWorn(tables.allTemporaryMainLevelCustomMode, GameManager.nextIdLevelToPlay);
            dataSideLevel = WithWorn(tables.allTemporarySideLevelCustomMode, GameManager.nextIDSideLevelToPlay);
            scrollMain.Init(dataMainLevel, GameManager.nextIdLevelToPlay);
            scrollSide.Init(dataSideLevel, GameManager.nextIDSideLevelToPlay);
            // A fling in either direction makes the side strip settle on a design by chance, which
            // `OnChangeSideTattoo` then records.
            scrollSide.AddVelocity(Chance.Range(-FastestSpin, FastestSpin));
            LogWithCurrentLevel(custom_level_show);
            LogOneTimeWithLevel(FTUE_custom_mode_play);
        }
        // Set last, so that a snap reported while the strips are still being loaded doesn't
        // overwrite the chosen ids.
        this.isActive = isActive;
    }

    public void OnChangeMainTattoo(int index)
    {
        if (!isActive)
            return;
        GameManager.nextIdLevelToPlay = dataMainLevel[index];
        RoomManager.Instance.SetPreviewTextureGuest(DesignCard.PictureOf(dataMainLevel[index]));
        LogOneTimeWithLevel(FTUE_custom_mode_select_tattoo_2);
    }

    public void OnChangeSideTattoo(int index)
    {
        if (!isActive)
            return;
        GameManager.nextIDSideLevelToPlay = dataSideLevel[index];
        RoomManager.Instance.SetPreviewSideTattooGuest(DesignCard.PictureOf(dataSideLevel[index]));
        LogOneTimeWithLevel(FTUE_custom_mode_select_tattoo_1);
    }

    public void OnClickNext()
    {
        // Turning the panel off first makes the callbacks ignore a strip that is still spinning,
        // so the designs can't change after the player has confirmed.
        SetActive(false);
        LogOneTimeWithLevel(FTUE_custom_mode_let_do_it);
        OnDoneChoosing?.Invoke();
    }

    // A strip that has not moved must still show the design that will be played.
    static List<int> WithWorn(List<int> drawn, int idWorn) =>
        idWorn == GameManager.None || drawn.Contains(idWorn) ? drawn : [idWorn, .. drawn.Skip(1)];
}
