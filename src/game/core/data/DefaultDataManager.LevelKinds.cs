namespace SteadyHand.Game.Core;

// VIP, redo, shaving and custom levels.
public sealed partial class DefaultDataManager
{
    const string VipCounterKey = "_DefaultDataManager_KEY_COUNTER_FOR_INCREASE_LEVEL_VIP_NEWSTYLE_GAMEPLAY";
    const int CustomChoices = 5;

    /// <summary>Each id once, in the order first listed.</summary>
    public List<int> allIdLevelVip = [];

    public VipLevelData[] allVipLevel = [];
    public HashSet<int> allLevelBeChoseToBeRedoLevel = [];
    public HashSet<int> allLevelBeChoseToBeShavingLevel = [];
    public List<int> allMainLevelCustomMode = [];
    public List<int> allSideLevelCustomMode = [];

    /// <summary>The designs on offer to the current guest; see <see cref="RandomTemporaryTattooCustom"/>.</summary>
    public List<int> allTemporaryMainLevelCustomMode = [];

    public List<int> allTemporarySideLevelCustomMode = [];

    int lastIdVipLevelGet;

    public LevelTypeByGameDesign GetLevelType(int id) =>
        IsThisVipLevel(id) ? LevelTypeByGameDesign.Vip
        : IsThisLevelHasRedo(id) ? LevelTypeByGameDesign.Redo
        : ResourceManager.Instance.GetLevelMode(id) == LevelMode.Piercing ? LevelTypeByGameDesign.Piercing
        : LevelTypeByGameDesign.Tattoo;

    /// <summary>In gacha mode it is the guest, not the level, that brings an old tattoo along.</summary>
    public bool IsThisLevelHasRedo(int id) =>
        GameManager.isEnableGachaMode
            ? GetCurrentGuestRarity() == ShopItemRarity.RARE
            : allLevelBeChoseToBeRedoLevel.Contains(id);

    public bool IsThisLevelHasShaving(int id) => allLevelBeChoseToBeShavingLevel.Contains(id);

    public bool IsThisVipLevel(int id) => allIdLevelVip.Contains(id);

    /// <summary>Not the same twice running, if there is a choice; 0 if there are no VIP levels.</summary>
    public int GetRandomIdVipLevel() =>
        lastIdVipLevelGet = Utils.DrawUntil(() => Utils.GetRandom(allIdLevelVip), id => id != lastIdVipLevelGet);

    /// <summary>The VIP ids in turn; 0 if there are none.</summary>
    public int GetCurrentVipTattooId()
    {
        if (allIdLevelVip.Count == 0)
            return 0;
        int place = Math.Max(0, Store.GetInt(VipCounterKey)) % allIdLevelVip.Count;
        Store.SetInt(VipCounterKey, place + 1);
        return allIdLevelVip[place];
    }

    public int GetNextVipLevel() => 0;

    /// <summary>Every VIP level pays the same.</summary>
    public VipLevelData GetVipLevelWitchLevel(int indexLevel) => allVipLevel[0];

    public void RandomTemporaryTattooCustom()
    {
        allTemporaryMainLevelCustomMode = SomeOf(allMainLevelCustomMode);
        allTemporarySideLevelCustomMode = SomeOf(allSideLevelCustomMode);

        static List<int> SomeOf(List<int> all)
        {
            List<int> shuffled = [.. all];
            Utils.Shuffle(shuffled);
            return [.. shuffled.TakeLast(CustomChoices)];
        }
    }

    public int GetRandomIdCustomSideTattoo() =>
        allSideLevelCustomMode.Count > 0 ? Chance.Pick(allSideLevelCustomMode) : -1;

    void BuildLevelKinds(TableSource source)
    {
        allVipLevel = JsonHelper.ReadBuiltIn<VipLevelData>("vip-rewards");
        allIdLevelVip = [.. Designs(nameof(RemoteConfig.listAllVipLevel), needsComma: false).Distinct()];
        allLevelBeChoseToBeRedoLevel =
        [
            .. source.Strict(nameof(RemoteConfig.listAllLevelHasRedoStep), needsComma: true),
        ];
        allLevelBeChoseToBeShavingLevel =
        [
            .. source.Strict(nameof(RemoteConfig.listAllLevelHasShavingStep), needsComma: true),
        ];
        if (source.Remote.isEnableCustomTattoo != 1)
            return;
        allMainLevelCustomMode = Designs(nameof(RemoteConfig.listAllMainLevelCustomMode), needsComma: true);
        allSideLevelCustomMode = Designs(nameof(RemoteConfig.listAllSideLevelCustomMode), needsComma: true);

        // Levels are drawn from these lists, so an id with no design would start a level that cannot load.
        List<int> Designs(string key, bool needsComma)
        {
            var ids = source.Strict(key, needsComma);
            if (ids.RemoveAll(id => !IsHaveThisLevel(id)) > 0)
                LogUtils.LogError(
                    nameof(DefaultDataManager),
                    $"The remote {key} names levels that do not exist; they are left out."
                );
            return ids;
        }
    }
}
