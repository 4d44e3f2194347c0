namespace SteadyHand.Game.Meta;

/// <summary>The card of one part of the salon: its level, its preview and its price.</summary>
public sealed class DecorElement : Component
{
    /// <summary>The tutorial is waiting for the first tap on a preview.</summary>
    public static bool isActiveTut;

    public Label txtLevel = null!;
    public Label txtPriceToUpgrade = null!;
    public Slider progress = null!;
    public Button btnUpgrade = null!;
    public Button btnPreview = null!;

    /// <summary>The mark that says the card can be previewed.</summary>
    public Node objEye = null!;
    public Node objPrice = null!;
    public Node objCoin = null!;
    public Node objUpgradable = null!;
    public Node objMaxUpgrade = null!;
    public Node objWatchAds = null!;
    public Node outline = null!;
    public CanvasGroup canvasGroup = null!;

    UI_Decorate decorateController = null!;
    int index_;

    bool isPreviewing
    {
        get => outline.ActiveSelf;
        set => outline.SetActive(value);
    }

    public void Init(UI_Decorate controller, int index)
    {
        (decorateController, index_, isPreviewing) = (controller, index, false);
        btnUpgrade.Clicked += () => controller.OnClickElementAtIndex(index);
        btnPreview.Clicked += OnClickPreview;
    }

    public void SetBeChoosingToPreview(bool isChosen)
    {
        if (isPreviewing && !isChosen)
            decorateController.ReleasePreview(index_);
        isPreviewing = isChosen && !isPreviewing;
    }

    /// <summary>For when the room has ended the preview by itself.</summary>
    public void ForgetPreview() => isPreviewing = false;

    public void SetCurrentLevel(int level, int highest)
    {
        txtLevel.Translate("LEVEL {0}", level + 1);
        progress.Value = (level + 1f) / (highest + 1);
    }

    public void SetStateMaxUpgrade(bool isMax)
    {
        btnUpgrade.Interactable = !isMax;
        objMaxUpgrade.SetActive(isMax);
        objPrice.SetActive(!isMax);
        objUpgradable.SetActive(false);
        objWatchAds.SetActive(false);
    }

    public void SetUpPriceToUpgrade(int price) => txtPriceToUpgrade.Text = $"{price}";

    public void SetFreeState(bool isFree)
    {
        btnUpgrade.SetTone(isFree ? Tone.Go : Tone.Reward);
        objCoin.SetActive(!isFree);
        if (isFree)
            txtPriceToUpgrade.Translate("Free");
    }

    public void SetStateAvailableUpgrade(bool isAvailable)
    {
        objUpgradable.SetActive(isAvailable);
        objWatchAds.SetActive(!isAvailable);
    }

    public void SetInteractable(bool takesInput) => canvasGroup.Interactable = takesInput;

    public void Cheer()
    {
        Tween.CompleteAll(Node);
        Node.PunchScale(new Vector3(0.08f), 0.4f);
    }

    // At the upgrade's corner, from above, and smaller: the hand then lies between the cards, over no price or level,
    // and not over the advert below them.
    static readonly Vector2 UpgradeCorner = new(1, 0.05f);
    const float HandScale = 0.65f;

    void OnClickPreview()
    {
        decorateController.OnPreviewAtIndex(index_);
        if (isActiveTut)
            GlobalTutorial.Instance?.PointToPosition(btnUpgrade.Node, GlobalHandAngle.Down, UpgradeCorner, HandScale);
        isActiveTut = false;
    }
}
