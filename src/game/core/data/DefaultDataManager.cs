namespace SteadyHand.Game.Core;

/// <summary>The game's static data. It is built once, so remote values that arrive later wait for the next launch.</summary>
public sealed partial class DefaultDataManager : SingletonMonoBehavior<DefaultDataManager>
{
    public SpinWheelReward[] allSpinRewardData = [];

    /// <summary>The reel of the ad break.</summary>
    public SpinWheelReward[] allSmartAdsData = [];

    public MysteryBoxData[] allMysteryBoxDatas = [];
    public MysteryBoxData defaultMysteryBoxData = new()
    {
        id = -1,
        starRequire = 30,
        mysteryRewardType = MysteryRewardType.COIN,
        amountValue = 500,
    };

    /// <summary>The total of stars that each stage of the room needs.</summary>
    public List<int> allStarRequireToUnlockRoomDecor = [];

    /// <summary>The on and off counts of the collapsible banner's rotation.</summary>
    public List<int> listOnOffCollapseBanner = [];

    public List<int> arrayPositionShowMREC = [];

    public int GetLenghtMysteryData => allMysteryBoxDatas.Length;

    static UserProfileController Player => UserProfileController.Instance;

    public MysteryBoxData GetMysteryBoxData(int index) =>
        allMysteryBoxDatas.ElementAtOrDefault(index) ?? defaultMysteryBoxData;

    public bool IsThisStarIndexClaimable(int index) =>
        index >= 0
        && index < allStarRequireToUnlockRoomDecor.Count
        && Player.GetTotalStar() >= allStarRequireToUnlockRoomDecor[index];

    public bool IsAllowShowMRECAtThisPosition(PositionShowMREC pos) =>
        arrayPositionShowMREC.ElementAtOrDefault((int)pos) == 1;

    /// <summary>Prints the wheel's table, as a starting point for a remote one.</summary>
    public void TryConvert() => Log.Error(JsonHelper.ToJson(allSpinRewardData));

    /// <summary>Most of the build's time goes on the JSON reader learning the records; this has a worker teach it.</summary>
    internal static Task Prewarm() =>
        Workers.Run(() =>
        {
            JsonHelper.ReadBuiltIn<ShopItemData>("items/razors");
            JsonHelper.ReadBuiltIn<LevelGenreData>("levels/genres");
            JsonHelper.ReadBuiltIn<LevelIdAndIndex>("levels/templates");
            JsonHelper.ReadBuiltIn<SpinWheelReward>("lucky-wheel");
            LevelSource.ReadAll();
        });

    /// <summary>The values that the tables are built from, if not the remote configuration's: a preset being checked.</summary>
    internal RemoteConfig? Values { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        var source = new TableSource(Values ?? RemoteConfig.Instance);
        BuildItems(source);
        BuildLevels(source);
        BuildGuests(source);
        BuildColors(source);
        BuildDays(source);

        allStarRequireToUnlockRoomDecor = source.Strict(
            nameof(RemoteConfig.starRequireForRoomDecor),
            mayBeEmpty: false
        );
        allSpinRewardData = source.Table<SpinWheelReward>(
            nameof(RemoteConfig.dataLuckySpin),
            "lucky-wheel",
            IsSoundWheel
        );
        allSmartAdsData = source.Table<SpinWheelReward>(
            nameof(RemoteConfig.dataSmartAdsbreak),
            "ad-break-reel",
            IsSoundWheel
        );
        allMysteryBoxDatas = JsonHelper.ReadBuiltIn<MysteryBoxData>("mystery-boxes");
        listOnOffCollapseBanner = source.Lenient(nameof(RemoteConfig.onAndOffTimeCollapse));
        arrayPositionShowMREC = source.Positional(nameof(RemoteConfig.arrayPositionShowMrec), needsComma: true);
    }

    static bool IsSoundWheel(SpinWheelReward[] slots) =>
        slots.All(slot =>
            slot
                is {
                    items.amount: >= 0,
                    probabilityNormal: >= 0 and <= ushort.MaxValue,
                    probabilityWatchAds: >= 0 and <= ushort.MaxValue
                }
        ) && slots.Any(slot => slot.probabilityNormal > 0 || slot.probabilityWatchAds > 0);
}
