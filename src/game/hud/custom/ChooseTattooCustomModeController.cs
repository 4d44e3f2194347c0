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

    List<int> dataMainLevel = [],
        dataSideLevel = [];
    bool isActive;

    public void Init()
    {
        btnNext.Clicked += OnClickNext;
        scrollMain.onChangeToIndex = OnChangeMainTattoo;
        scrollSide.onChangeToIndex = OnChangeSideTattoo;
    }

    public void SetDoneChoosingEvent(Action? onDone) => OnDoneChoosing = onDone;

    public void SetActive(bool isActive)
    {
        canvasGroup.SetActive(isActive, isHaveAnim: true);
        if (isActive)
        {
            dataMainLevel = DefaultDataManager.Instance.allTemporaryMainLevelCustomMode;
            dataSideLevel = DefaultDataManager.Instance.allTemporarySideLevelCustomMode;
            scrollMain.Init(dataMainLevel, GameManager.nextIdLevelToPlay);
            scrollSide.Init(dataSideLevel, GameManager.nextIDSideLevelToPlay);
            scrollSide.AddVelocity(Chance.Range(-FastestSpin, FastestSpin));
            LogWithCurrentLevel(custom_level_show);
            LogOneTimeWithLevel(FTUE_custom_mode_play);
        }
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
        SetActive(false);
        LogOneTimeWithLevel(FTUE_custom_mode_let_do_it);
        OnDoneChoosing?.Invoke();
    }
}
