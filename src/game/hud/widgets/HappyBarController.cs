/*
 * Draws the happiness bar with its bonus percentage, heart icon and guest's face, and keeps the
 * bonus in the static happyBarValue. Build makes the nodes; Init must then run once, since it
 * subscribes to game start, to the level's bar updates and to guest changes, and OnDestroy drops
 * the same three. Numbers come in through UpdateProgress, while UpdateStateGuest changes only the
 * look.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>The gentle alternative to the pain meter: it fills as the player works, and sets the size of the tip.</summary>
public sealed class HappyBarController : SingletonMonoBehavior<HappyBarController>
{
    /// <summary>
    /// HudLook's table of numbers ends at 400, which is 100 times this factor; a larger factor
    /// needs a longer table, or ShowPercent could index past its end.
    /// </summary>
    const int VipFactor = 4;
    const int Bursts = 6;
    const float TintSeconds = 0.3f;

    /// <summary>The bonus that was earned, as a share of the level's pay.</summary>
    public static float happyBarValue;

    static readonly Color clrNormal = Palette.Paper;
    static readonly Color clrHappy = Color.Hex(0xFF9EC4);

    readonly Sprite sprIconNormal = Theme.Art("hud/heart-empty");
    readonly Sprite sprIconHappy = Theme.Art("hud/heart-full");
    CanvasGroup canvasGroup = null!;
    UI_InGame hud = null!;
    Slider imgFiller = null!;
    Plate imgBG = null!;
    Image imgIcon = null!;
    MoodFace skeletonGraphic = null!;
    Label txtBonus = null!;

    public bool isActivating { get; private set; }

    public static Node Build(UI_InGame hud)
    {
        var bar = new HappyBarController { hud = hud };
        return Group(
                Theme
                    .Surface(
                        Skins.Sticker(Tone.Paper),
                        Theme
                            .ProgressBar(Tone.Of(Color.Hex(0xFF6FA5)), out bar.imgFiller, height: 52)
                            .FillWidth(56, 44)
                            .At(0, 2)
                    )
                    .FillWidth(90, 30)
                    .Height(82)
                    .As(out bar.imgBG),
                Row(Theme.Title("+", 34), HudLook.Percent(34).As(out bar.txtBonus)).Gap(-6).At(40, 4),
                Theme.Picture(bar.sprIconNormal, 96, 96).CenterOn(Anchor.Right, -40).As(out bar.imgIcon),
                MoodFace.Badge().CenterOn(Anchor.Left, 70).As(out bar.skeletonGraphic)
            )
            .Size(600, 140)
            .Fadeable()
            .As(out bar.canvasGroup)
            .With(bar);
    }

    public void Init()
    {
        GameManager.Instance.onGameStart += OnGameStart;
        Level.onUpdateHappyBar += UpdateProgress;
        ResourceManager.Instance.OnGuestIndexChange += OnGuestLoaded;
        // The event tells only of later changes, so the present guest's face is put on here.
        OnGuestLoaded(ResourceManager.Instance.currentGuestIndex);
    }

    public void SetStateActive(bool isActive)
    {
        SetVisible(isActivating = isActive);
        hud.rectButtonReplay.SetParent(isActive ? hud.parentButtonReplayActive : hud.parentButtonReplayNotActive);
    }

    /// <summary>
    /// Changes only what is seen: isActivating and the replay button's parent stay as
    /// SetStateActive left them.
    /// </summary>
    public void SetVisible(bool isVisible) => canvasGroup.SetActive(isVisible);

    public void UpdateProgress(float value)
    {
        // The slider takes the raw value, the bonus and the label the multiplied one. At 0.5 on a
        // VIP level the slider stands at half, happyBarValue is 2 and the label reads 200.
        int factor = GameManager.Instance.IsVipLevel ? VipFactor : 1;
        happyBarValue = value * factor;
        imgFiller.Value = value;
        txtBonus.ShowPercent(happyBarValue, most: 100 * factor);
    }

    public void UpdateStateGuest(GuestSatisfyState state)
    {
        // In other states the last look stays as it is.
        if (state is not (GuestSatisfyState.None or GuestSatisfyState.Happy))
            return;
        bool isHappy = state == GuestSatisfyState.Happy;
        imgBG.TintTo(isHappy ? clrHappy : clrNormal, TintSeconds);
        imgIcon.Sprite = isHappy ? sprIconHappy : sprIconNormal;
        imgIcon.SetNativeSize();
        // The test of isHappy sits in the loop's condition, so the loop runs six times for Happy
        // and not at all for None.
        for (int i = 0; isHappy && i < Bursts; i++)
            ShowEmojiObject(Vector3.Zero);
    }

    /// <summary>The position is in the board's units, from the middle of the screen.</summary>
    public void ShowEmojiObject(Vector3 position)
    {
        // Added before the conversion to world space, so the scatter is in the board's units too.
        var scatter = new Vector3(Chance.Range(-2f, 2f), Chance.Range(-4f, 4f), 0);
        hud.emojiLayer.Show(isHappy: true, hud.emojiLayer.Node.ToWorld(position + scatter), Chance.Range(0.6f, 1));
    }

    protected override void OnDestroy()
    {
        // The singletons may be gone before this bar when the game is torn down, hence the null
        // checks.
        GameManager.Instance?.onGameStart -= OnGameStart;
        Level.onUpdateHappyBar -= UpdateProgress;
        ResourceManager.Instance?.OnGuestIndexChange -= OnGuestLoaded;
    }

    // The bonus goes too, or a level that never reports would be paid the last one's.
    void OnGameStart() => UpdateProgress(0);

    void OnGuestLoaded(int index) => skeletonGraphic.Wear(ResourceManager.Instance.GetEmojiSkeletonDataAsset(index));
}
