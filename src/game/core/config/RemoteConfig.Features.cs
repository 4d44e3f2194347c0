namespace SteadyHand.Game.Core;

// A switch is on at 1. A threshold is a progress index from which the feature is on; below 0 it is off.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    [Switch]
    public int isEnableSurvey = 0; // first-run survey on (non-zero); its answer picks the level list

    [Threshold]
    public int isEnableFeatureDecorate = 0; // level threshold of salon decoration

    [Threshold]
    public int isEnableLuckySpin = 0; // level threshold of the lucky wheel

    [Threshold]
    public int isEnableDailyReward = 0; // level threshold of the daily tickets

    [Threshold]
    public int isEnableAutoPolishing = -1; // level threshold of the automatic-polishing toggle

    [Switch]
    public int isEnableBigTattooMode = 0; // big-tattoo gallery on

    [Level]
    public int levelStartShowBigTattoo = 4; // progress index from which the big-tattoo button and its tutorial show

    [Switch]
    public int isEnableCustomTattoo = 0; // custom mode (main and side design) on

    [Switch]
    public int isEnableGachaMode = 0; // gacha guests on (turns the day progression off)

    [Switch]
    public int isEnableNewRoom = 0; // new salon room layout on

    [Switch]
    public int isEnableFreeVipFirstTime = 0; // first VIP guest free

    [Switch]
    public int isEnableComboTool = 0; // combo-tool offer in the shop on

    [Whole(1, 100)]
    public int amountAdsWatchToClaimComboTool = 1; // rewarded ads needed to claim the combo tools

    [Switch]
    public int isEnableTryTrail = 0; // in-play offer to try a trail effect (0 off)

    [Switch]
    public int isEnableHappyBar = 0; // happy bar on; the pain meter is hidden

    // 0: maximum pain starts the fail countdown; other values: no fail countdown; 2 also hides the pain meter
    [Whole(0, 2)]
    public int DisableFailDuringPlay = 0;

    [Switch]
    public int isEnableWrongLineHurt = 0; // wrong outline strokes hurt the guest

    [Switch]
    public int isEnableSpecialColor = 0; // special colours in colour steps

    [Switch]
    public int isEnableSpecialSelectInNewLogicSpecial = 0; // special colour chosen by the player (1) or at random (0)

    [Switch]
    public int isEnableNewLogicRightColor = 0; // every colour step counts as one that may offer a special colour

    [Level]
    public int levelStartShowTutSpecialColor = 2; // user level from which the special-colour hint shows

    [Switch]
    public int isEnableUndoStep = 0; // undo button in colour steps

    [Switch]
    public int isEnableProcessStep = 0; // step-progress strip shown

    [Switch]
    public int isEnableSuggestTattoo = 0; // lobby hint towards changing the design's position

    [Switch]
    public int isEnableGunStat = 0; // tattoo-gun statistics (speed, colour and tip bonus) shown and applied

    [Switch]
    public int isUseProgressionFeatureOrNot = 0; // day progression on (off while gacha mode is on)

    [Switch]
    public int isDisableEndingProgression = 0; // end-of-level progress bar off (non-zero)

    [Switch]
    public int reEnableItemUnlockNotShowBox = 0; // tool-unlock progress without the box

    [Switch]
    public int isUseHardTut = 0; // forced tutorials on

    [Level]
    public int levelStartShowHardTut = 3; // progress index of the next level from which the shop tutorial is forced

    [Whole(0, 1000)]
    public int counterTimeShowTutAlert = 3; // times the pain tutorial may show (0: no limit)

    [Level]
    public int levelStartAskFor4Color = 10; // user level from which a fourth palette colour is offered

    [Level]
    public int levelStartAskFor5Color = 15; // user level from which a fifth palette colour is offered

    [Whole(0, 1000)]
    public int ShowUnlockColorInterval = 3; // wait, in levels, before the next palette-colour offer

    [Level]
    public int levelStartShowFeedback = 6; // user level above which the rating popup may be queued

    [Switch]
    public int isEnableInstantPlayFirstLevel = 0; // first level starts without the lobby

    [Switch]
    public int isEnableNoelTheme = 0; // seasonal theme (guests, room pictures, localised texts, trail 120)

    [Switch]
    public int isEnableDropShadow = 0; // drop shadow on guest skins (non-zero)

    [Switch]
    public int isUseLineDrawWayOrNot = 0; // new outline-drawing method

    [Switch]
    public int isDisableWrongLine = 0; // wrong-line colouring of the outline off

    [Switch]
    public int isEnableAutoMoveCamera = 0; // camera moves with the pen in outline steps

    [Switch]
    public int isUseNewFoarmOrNot = 1; // new polishing style (only on supported GPUs)

    [Switch]
    public int isEnableSpreadColor = 0; // colour spreads around the brush

    [Switch]
    public int isEnableCMP = 0; // consent manager and its settings button on

    [Switch]
    public int isEnableLocalize = 0; // language choice on; 0 forces the first language

    [Switch]
    public int isEnableMobileNotification = 0; // local notifications started at boot

    [Switch]
    public int isEnableWarningNoInternet = 1; // play tap warns when offline

    // the offline warning is allowed from user level 4 when the count of levels played is a multiple of this value
    [Whole(1, int.MaxValue)]
    public int levelIntervalCheckNetwork = 5;
}
