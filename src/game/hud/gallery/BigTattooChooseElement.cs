namespace SteadyHand.Game.Hud;

/// <summary>One frame of the gallery: the bare outline, the work so far, or the finished picture.</summary>
public sealed class BigTattooChooseElement : BaseUIElement
{
    public Node objUnlocked = null!,
        objLocked = null!,
        objPassed = null!;
    public Node watchAdsObj = null!,
        objProcessPlaying = null!,
        objLoading = null!;
    public Label txtName = null!,
        txtLevelUnlock = null!,
        txtPercentProcessing = null!;
    public Image imgOutline = null!,
        imgFinalResultWhenPassed = null!,
        imgProcessTexture = null!;
    public Slider imgProcessPlaying = null!;

    AssetHandle<Sprite>? cachedOutlineTexture;
    Texture? showTexture;

    /// <summary>The progress in percent, rounded down to tens.</summary>
    public int percentReachRounded { get; private set; }

    public async void SetUpId(int id)
    {
        imgFinalResultWhenPassed.Sprite = ResourceManager.Instance.GetRefImageLevel(id);
        if (ResourceManager.Instance.GetARSpriteOutlineLevel(id) is not { } outline)
            return;
        cachedOutlineTexture = outline.Load<Sprite>();

        // A failed load leaves the indicator on; the level itself says what is wrong when it is started.
        await Task.WhenAny(cachedOutlineTexture.Task);
        if (IsDestroyed || cachedOutlineTexture.HasFailed)
            return;
        objLoading.SetActive(false);
        imgOutline.Sprite = cachedOutlineTexture.Result;
    }

    public void SetUnlockedState(bool isUnlocked)
    {
        objUnlocked.SetActive(isUnlocked);
        objLocked.SetActive(!isUnlocked);
    }

    public void SetPassedState(bool isPassed)
    {
        objPassed.SetActive(isPassed);
        if (!isPassed)
            return;
        foreach (var node in (Node[])[objProcessPlaying, imgOutline.Node, imgProcessTexture.Node, objLoading])
            node.SetActive(false);
    }

    public void SetUpStateProgress(int currentStepReach, int totalStep)
    {
        if (!objProcessPlaying.SetActive(currentStepReach != 0).ActiveSelf)
            return;
        var progress = new BigTattooProgress(currentStepReach, totalStep);
        percentReachRounded = progress.Percent / 10 * 10;
        progress.ShowOn(imgProcessPlaying, txtPercentProcessing);
    }

    /// <summary>The snapshot is decoded on a worker; the outline stays until it is ready, or if it is unreadable.</summary>
    public async void SetProcessTexture(Task<Texture?> snapshot)
    {
        if (await snapshot is not { } texture || IsDestroyed)
            return;
        showTexture?.Dispose();
        imgProcessTexture.Sprite = new Sprite(showTexture = texture);
        imgOutline.Node.SetActive(false);
        objLoading.SetActive(false);
    }

    public void SetStateWatchAdsToClaimTattoo(bool needsAd) => watchAdsObj.SetActive(needsAd);

    public void SetTextLevelUnlock(string text) => txtLevelUnlock.Text = text;

    protected override void OnDestroy()
    {
        cachedOutlineTexture?.Release();
        showTexture?.Dispose();
    }
}
