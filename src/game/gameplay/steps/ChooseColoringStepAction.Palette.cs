/*
 * Prepares the swatches for a region and decides which of them is special. MixPalette draws the
 * colours once and hides the right one in a random slot; RestartColor makes a working copy of that
 * for a new level. On entry LayOutPalette may move the right colour for the tutorial, then applies
 * at most one offer: a special swatch, an ad on the right colour, or the ad tutorial. Slots are
 * indices into playingColorPatterns, so whatever moves a colour must also move the slot that
 * points to it.
 */
namespace SteadyHand.Game.Gameplay;

// The swatches: which is right, which glitters, and which costs an ad.
public abstract partial class ChooseColoringStepAction
{
    const int SmallestPalette = 3;
    const int TutorialSlot = 1;

    /// <summary>
    /// The shuffled palette as first drawn. The tutorial and special swatches overwrite the playing
    /// copy, never this one, so that a restart can bring it back.
    /// </summary>
    readonly List<Color> colorPatterns = [];
    List<Color> playingColorPatterns = [];
    int cachedDefaultShouldChooseColor;
    int saveChoosedColorIndex;
    int currentSpecialColorIndex = -1;
    bool isAllowShowAds;

    public static bool IsSpecialFreeForVip => Game.IsVipLevel && Remote.isEnableCustomTattoo != 1;

    /// <summary>The slot of the colour that the guest asked for.</summary>
    public int shouldChooseColor { get; private set; }

    public IReadOnlyList<Color> Palette => playingColorPatterns;

    /// <summary>
    /// A special swatch carries the right colour too, but counts as right only while the pen's
    /// special ink is unlocked.
    /// </summary>
    bool isRightColor =>
        saveChoosedColorIndex == shouldChooseColor
        || Pen.isSpecialUnlocked && saveChoosedColorIndex == currentSpecialColorIndex;

    Color PickedColor => playingColorPatterns[saveChoosedColorIndex];

    /// <summary>Puts a wrong swatch behind an ad, so that the badge does not give the right one away.</summary>
    public void EnableWrongColor() => Game.EnableVideoAdsAtColor(DrawSpecialSlot(), false);

    void MixPalette()
    {
        // The right colour goes in first, so the random ones are drawn with it already in the
        // list.
        colorPatterns.Add(Region.Color);
        while (colorPatterns.Count < tattooLevel.amountColor)
            colorPatterns.Add(DefaultDataManager.Instance.GetRandomNewColor(colorPatterns));
        // Swaps the right colour from slot 0 into the drawn slot: with 2 drawn, the colour from 2
        // moves to 0.
        int slot = cachedDefaultShouldChooseColor = Chance.Range(0, colorPatterns.Count);
        (colorPatterns[0], colorPatterns[slot]) = (colorPatterns[slot], colorPatterns[0]);
    }

    void RestartColor()
    {
        playingColorPatterns = [.. colorPatterns];
        shouldChooseColor = cachedDefaultShouldChooseColor;
        currentSpecialColorIndex = -1;
    }

    void LayOutPalette()
    {
        if (TutorialManager.Instance.ShouldEnableHandPointTattoo())
        {
            // The tutorial's hand always points at the same swatch.
            playingColorPatterns[shouldChooseColor] = playingColorPatterns[TutorialSlot];
            // With the right colour in slot 3, slot 1's colour has just moved to 3; now the right
            // one takes slot 1 and the index follows. If it was in slot 1 already, nothing
            // changes.
            playingColorPatterns[shouldChooseColor = TutorialSlot] = Region.Color;
        }
        Game.SetColorPattern(playingColorPatterns);
        // Cleared on each entry, as the first two are static and would carry over from another
        // region.
        isRightColorAds = isSpecialColorAds = isAllowShowAds = false;

        // The order is the priority: a special colour that is already free rules out selling the
        // right one, and the ordinary special offer comes last.
        if (Pen.isSpecialUnlocked || IsSpecialFreeForVip)
            ShowSpecialSwatch(DrawSpecialSlot());
        else if (IsRightColorForSale())
        {
            isAllowShowAds = true;
            Game.EnableVideoAdsAtColor(shouldChooseColor, false);
        }
        else if (TutorialManager.AllowShowTutRewardAdsColor())
        {
            Game.EnableVideoAdsAtColor(shouldChooseColor, true);
            TutorialManager.SuccessTutClickRewardAdsColor();
        }
        else
            EnableSpecialColorIfAvailable();
    }

    bool IsRightColorForSale() =>
        tattooLevel.IsThisStepShowAds
        && GameManager.IsReachLevelShowAdsAtColorStep
        && !Game.IsVipLevel
        && !tattooLevel.isFlagLevel
        && Remote.isEnableNewLogicRightColor != 1;

    void EnableSpecialColorIfAvailable()
    {
        int playerLevel = UserProfileController.Instance.GetBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL);
        if (Remote.isEnableSpecialColor != 1 || playerLevel < Remote.levelStartShowTutSpecialColor)
            return;
        if (!tattooLevel.IsThisStepCanShowSpecialColor())
            return;
        int slot = DrawSpecialSlot();
        bool isTutorial = TutorialManager.IsNotShowedTutSpecialColor();
        Game.EnableVideoAdsAtColor(slot, isTutorial);
        if (isTutorial)
            TutorialManager.SaveShowTutSpecialColor();
        ShowSpecialSwatch(slot);
    }

    /// <summary>
    /// Picks a slot other than the right one. The first try looks at the leading three slots, and a
    /// clash draws again from the whole palette, so with the right colour in slot 4 the first try
    /// stands. The palette must hold at least three swatches.
    /// </summary>
    int DrawSpecialSlot()
    {
        int slot = Chance.Range(0, SmallestPalette);
        while (slot == shouldChooseColor)
            slot = Chance.Range(0, playingColorPatterns.Count);
        return slot;
    }

    void ShowSpecialSwatch(int slot)
    {
        // The wrong colour in this slot is replaced by the right one, so the palette has to be
        // sent to the screen again.
        playingColorPatterns[currentSpecialColorIndex = slot] = Region.Color;
        Game.SetColorPattern(playingColorPatterns);
        Game.EnableSpecialColorAtColor(slot);
        ResourceManager.Instance.SetColorSpecialColorUI(Region.Color);
    }
}
