namespace SteadyHand.Game.Core;

// How play feels; most are copied out when the play scene starts.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    [Whole(1, 105)]
    public int PercentColorReach = 95; // scales each colour step's coverage target (target × value / 105)

    [Whole(0, 100)]
    public int percentThresholdOutline = 30; // wrong-outline percent that costs a star

    [Real(0.01f, 5)]
    public float perfectLineRadius = 0.35f; // radius of a perfect outline stroke

    [Real(0.1f, 50)]
    public float outlinePenSpeed = 3.5f; // outline pen speed

    [Real(0, 50)]
    public float SpeedBonus = 0.3f; // outline speed gain per interval

    [Real(0, 3600)]
    public float TimeInterval = 0.2f; // seconds between outline speed gains

    [Real(0.1f, 50)]
    public float SpeedMax = 5; // highest outline pen speed

    [Real(0.01f, 5)]
    public float colorBrushSize = 0.4f; // colour brush size

    [Real(0, 5)]
    public float colorSpreadSize = 0.6f; // spread size around the brush

    [Real(0.01f, 10)]
    public float colorPenInsentity = 0.5f; // colour pen intensity

    [Real(1, 1000)]
    public float speedColoringPen = 30; // colour pen speed

    [Real(0, 120)]
    public float timeTreatAsDoneStepColor = 7; // seconds after which a colour step may be confirmed

    [Real(0, 60)]
    public float delayTimeToRefill = 2; // seconds before the board refills a sprite

    [Real(0.01f, 10)]
    public float polishPenInsentity = 0.5f; // polishing intensity

    [Real(0, 60)]
    public float timeTreatAsFail = 2; // seconds at maximum pain before failing

    [Real(0, 100)]
    public float speedSatisfyCounterAtDrawingStep = 1; // pain-meter speed in outline steps

    [Real(0, 1)]
    public float vibrateInsentity = 0.08f; // pen vibration strength

    [Real(0, 1)]
    public float vibrateStartStop = 0.16f; // amplitude of the short vibration at pen start and stop

    [Real(0, 10)]
    public float maxRadiusCamMoveAtDrawingStep = 0.5f; // how far the camera may follow the pen

    [Whole(0, 100)]
    public int percentVolumeBGInGame = 20; // music volume in play, percent

    [Whole(0, MostReward)]
    public int AmountUndoFree = 1; // free undo uses of a new player

    [Whole(0, MostReward)]
    public int AmountCoinToUndo = 100; // coins per undo

    // without free undos: 1 undoes by rewarded ad only; other values undo by coins when enough are held, else by ad
    [Whole(0, int.MaxValue)]
    public int UndoByWatchAdsOrBothWay = 1;

    [Whole(0, 100)]
    public int PercentGunTattooGainEchTimeWin = 25; // percent of progress to the next tool per won level

    [Address]
    public string ServerCheckInternet = CheckConnection.DefaultUrl; // address of the connectivity probe

    [Text(200)]
    public string minVersionAllow = ""; // oldest version allowed to run

    [Text(10_000)]
    public string listAllUnSupportDevice = "Mali-G52"; // comma list of GPU names without the new polishing style

    // Only the developer options panel reads these.
    [Whole(0, 1000)]
    public int ShowVipLevelInterval = 4;

    [Switch]
    public int shouldShowAdsAtColorStep = 0;

    [Whole(0, 100)]
    public int percentThresholdColor = 50;

    [Numbers(0, int.MaxValue)]
    public string listAllVipLevelBeChose = "";

    // No feature reads these, but servers still send them.
    [Switch]
    public int isUseNewSpecialColor = 1;

    [Whole(0, 100000)]
    public int percentRewardVipLevel = 200;

    [Whole(0, MostReward)]
    public int coinBonusOneStar = 100;

    [Whole(0, MostReward)]
    public int coinBonusTwoStar = 100;

    [Whole(0, MostReward)]
    public int coinBonusThreeStar = 100;

    [Switch]
    public int isEnableNewLogicSpecialColorImprove = 0;

    [Switch]
    public int isEnableShowCollapseWhenOffInterAtStep = 0;

    [Whole(0, 100000)]
    public int percentCoinNewLogicReward = 30;
}
