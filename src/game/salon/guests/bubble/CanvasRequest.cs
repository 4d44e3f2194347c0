/*
 * Runs the contents of a guest's bubble: the wanted design, the coins on offer and the crossing
 * out of a botched tattoo. CanvasRequestLayout fills the fields before use. The design is shown
 * either by imgRequest or by imgLineRequest, and currentImage sends sprite, colour and material to
 * whichever is switched on. One routine repeats the botched tattoo and fades the design back in,
 * another alternates the pictures of a VIP level, and each is stopped before it is started again.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The speech bubble in which a guest asks for a design.</summary>
public sealed class CanvasRequest : Component
{
    /// <summary>
    /// Both the length of the wrong clips in the layout and the wait before the design fades in, so
    /// the two stay in step.
    /// </summary>
    public const float WrongTattooSeconds = 2.4f;
    public const string newTattooAnim = "new_tattoo";
    const float FadeSeconds = 3.5f;
    /// <summary>
    /// Counted from the start of the fade: 3.5 seconds of fading leave 1.5 at full strength, and a
    /// whole round lasts 7.4.
    /// </summary>
    const float RequestSeconds = 5;
    const float SlideSeconds = 0.5f;

    public SpriteRenderer imgRequest = null!;
    public SpriteRenderer imgLineRequest = null!;
    public SpriteRenderer imgSideLevel = null!;
    public Figure skeletonGraphicBad = null!;
    public string[] allAnimWrong = [];
    public Label txtBonus = null!;
    public Node[] allBubbleObjectGachaMode = [];
    public Node objBonus = null!;
    public Node objGachaBonus = null!;
    public Node objTicket = null!;
    public Node objDecor = null!;

    Routine? coWrongTattoo;
    Routine? coVipLevel;
    Tween? fade;

    SpriteRenderer currentImage => imgLineRequest.Node.ActiveSelf ? imgLineRequest : imgRequest;

    static RemoteConfig Remote => RemoteConfig.Instance;

    public void SetStateActive(bool isActive)
    {
        Node.SetActive(isActive);
        // An empty text means that no bonus was set, so its badge stays hidden.
        if (isActive && (Remote.isEnableHappyBar == 1 || GameManager.isEnableGachaMode))
            objBonus.SetActive(txtBonus.Text != "");
    }

    public void SetRequestImage(Sprite? sprite, bool isLineRequest)
    {
        imgRequest.Node.SetActive(!isLineRequest);
        imgLineRequest.Node.SetActive(isLineRequest);
        // Has to follow the two switches above, since currentImage goes by which node is active.
        currentImage.Sprite = sprite;
    }

    public void SetColorImage(Color c) => currentImage.Color = c;

    public void SetGrayScaleState(bool isGrey) =>
        currentImage.Material = isGrey ? ResourceManager.Instance.grayScaleMat : null;

    public void SetRarityCanvas(ShopItemRarity rarity)
    {
        // The position in the array is the number of the rarity, so one bubble at most is left on.
        for (int i = 0; i < allBubbleObjectGachaMode.Length; i++)
            allBubbleObjectGachaMode[i].SetActive(i == (int)rarity);
        ShowBonus(DefaultDataManager.Instance.GetAmountMoneyGiftByGuestRarity());
        objGachaBonus.SetActive(rarity != ShopItemRarity.COMMON);
        objTicket.SetActive(rarity == ShopItemRarity.RARE);
        objDecor.SetActive(rarity == ShopItemRarity.EPIC);
    }

    public void PlayWrongTattoo(int index)
    {
        coWrongTattoo?.Stop();
        coWrongTattoo = Run(CoPlayWrongTattoo(index));
    }

    public void DisableWrongTattooAnimIfPlaying() => skeletonGraphicBad.Node.SetActive(false);

    public void OnRequestVipLevel(VipLevelData data)
    {
        // In gacha mode the amount comes from SetRarityCanvas and must not be overwritten here.
        if (Remote.isEnableHappyBar == 1 && !GameManager.isEnableGachaMode)
            ShowBonus(data.amountCoinGift);
        if (Remote.isEnableCustomTattoo != 1)
            return;
        coVipLevel?.Stop();
        coVipLevel = Run(CoSlideshow());
    }

    public void StopVipTattoo()
    {
        coVipLevel?.Stop();
        SetColorImage(Color.White);
    }

    protected override void OnCreate() => GameManager.Instance.onRequestVipLevel += OnRequestVipLevel;

    protected override void OnDestroy()
    {
        if (GameManager.Exists)
            GameManager.Instance.onRequestVipLevel -= OnRequestVipLevel;
    }

    void ShowBonus(int coins)
    {
        txtBonus.Text = $"+{coins}";
        objBonus.SetActive(true);
    }

    IEnumerator<Wait> CoPlayWrongTattoo(int index)
    {
        skeletonGraphicBad.Node.SetActive(true);
        while (true)
        {
            // The tween belongs to the node and outlives a stopped routine. If PlayWrongTattoo
            // restarts during a fade, the old tween would go on raising the alpha over the botched
            // tattoo.
            fade?.Stop();
            FadeContent(0);
            // The index is clamped, so one past the end plays the last clip.
            skeletonGraphicBad.Play(allAnimWrong.AtClamped(index));
            skeletonGraphicBad.Queue(newTattooAnim);
            yield return Wait.Seconds(WrongTattooSeconds);
            fade = Tween.Over(Node, FadeSeconds, FadeContent);
            yield return Wait.Seconds(RequestSeconds);
        }
    }

    IEnumerator<Wait> CoSlideshow()
    {
        imgSideLevel.Node.SetActive(true);
        var (mains, sides) = (
            DefaultDataManager.Instance.allTemporaryMainLevelCustomMode,
            DefaultDataManager.Instance.allTemporarySideLevelCustomMode
        );
        // The lists wrap separately: with 2 mains and 3 sides, slide 3 shows main 1 and side 0.
        // The side changes half a second after the main, so each picture stays for one second. If
        // either list is empty at the start, nothing is shown in turn.
        for (int slide = 0; mains.Count > 0 && sides.Count > 0; slide++)
        {
            imgRequest.Sprite = ResourceManager.Instance.GetRefImageLevel(mains[slide % mains.Count]);
            yield return Wait.Seconds(SlideSeconds);
            imgSideLevel.Sprite = ResourceManager.Instance.GetRefImageLevel(sides[slide % sides.Count]);
            yield return Wait.Seconds(SlideSeconds);
        }
    }

    void FadeContent(float alpha)
    {
        // Fades the hidden pictures too, so it need not know which one is in use, and changes only
        // their alpha.
        foreach (var image in (ReadOnlySpan<SpriteRenderer>)[imgRequest, imgLineRequest, imgSideLevel])
            image.Color = image.Color.WithAlpha(alpha);
    }
}
