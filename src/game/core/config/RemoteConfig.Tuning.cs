namespace SteadyHand.Game.Core;

// How play feels; most are copied out when the play scene starts.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    public int PercentColorReach = 95; // scales each colour step's coverage target (target × value / 105)
    public int percentThresholdOutline = 30; // wrong-outline percent that costs a star
    public float perfectLineRadius = 0.35f; // radius of a perfect outline stroke
    public float outlinePenSpeed = 3.5f; // outline pen speed
    public float SpeedBonus = 0.3f; // outline speed gain per interval
    public float TimeInterval = 0.2f; // seconds between outline speed gains
    public float SpeedMax = 5; // highest outline pen speed
    public float colorBrushSize = 0.4f; // colour brush size
    public float colorSpreadSize = 0.6f; // spread size around the brush
    public float colorPenInsentity = 0.5f; // colour pen intensity
    public float speedColoringPen = 30; // colour pen speed
    public float timeTreatAsDoneStepColor = 7; // seconds after which a colour step may be confirmed
    public float delayTimeToRefill = 2; // seconds before the board refills a sprite
    public float polishPenInsentity = 0.5f; // polishing intensity
    public float timeTreatAsFail = 2; // seconds at maximum pain before failing
    public float speedSatisfyCounterAtDrawingStep = 1; // pain-meter speed in outline steps
    public float vibrateInsentity = 0.08f; // pen vibration strength
    public float vibrateStartStop = 0.16f; // amplitude of the short vibration at pen start and stop
    public float maxRadiusCamMoveAtDrawingStep = 0.5f; // how far the camera may follow the pen
    public int percentVolumeBGInGame = 20; // music volume in play, percent

    public int AmountUndoFree = 1; // free undo uses of a new player
    public int AmountCoinToUndo = 100; // coins per undo

    // without free undos: 1 undoes by rewarded ad only; other values undo by coins when enough are held, else by ad
    public int UndoByWatchAdsOrBothWay = 1;

    public int PercentGunTattooGainEchTimeWin = 25; // percent of progress to the next tool per won level

    public string ServerCheckInternet = CheckConnection.DefaultUrl; // address of the connectivity probe
    public string minVersionAllow = ""; // oldest version allowed to run
    public string listAllUnSupportDevice = "Mali-G52"; // comma list of GPU names without the new polishing style

    // Only the developer options panel reads these.
    public int ShowVipLevelInterval = 4;
    public int shouldShowAdsAtColorStep = 0;
    public int percentThresholdColor = 50;
    public string listAllVipLevelBeChose = "";

    // No feature reads these, but servers still send them.
    public int isUseNewSpecialColor = 1;
    public int percentRewardVipLevel = 200;
    public int coinBonusOneStar = 100;
    public int coinBonusTwoStar = 100;
    public int coinBonusThreeStar = 100;
    public int isEnableNewLogicSpecialColorImprove = 0;
    public int isEnableShowCollapseWhenOffInterAtStep = 0;
    public int percentCoinNewLogicReward = 30;
}
