/*
 * Chooses which guest comes next and supplies what belongs to that guest. AddGuests fills the two
 * lists, and UpdateNoelTheme may merge them. GetRandomGuestPrefab then asks PickGuest for an
 * index, stores and announces it, and returns the template. A level's scripted guest comes first;
 * otherwise the draw is random, and in gacha mode RollRarity narrows it.
 */
namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    const int GachaDraws = 1001;

    // Chances in ten.
    const int PlainGuestIsCommon = 7;
    const int VipGuestIsEpic = 6;

    /// <summary>Guest templates, by guest index.</summary>
    public List<AssetReference> allAvaialbleGuest = [];

    /// <summary>They join the others while the seasonal theme is on.</summary>
    public AssetReference[] allRefNoelGuest = [];

    public event Action<int>? OnGuestIndexChange;

    /// <summary>-1 until the first guest is picked.</summary>
    public int currentGuestIndex { get; private set; } = -1;

    public int GetCurrentGuestIndex => currentGuestIndex;

    /// <summary>
    /// Goes by position in GuestTemplate.All, while currentGuestIndex is a position in
    /// allAvaialbleGuest. The two agree as long as the plain looks come before the seasonal ones.
    /// </summary>
    EmojiData[] allGuestsEmojiAssets =>
        field ??= [.. GuestTemplate.All.Select(look => new EmojiData(new FaceArt(look), EmojiData.UsualBands))];

    /// <summary>Before any guest has been picked, the first one's.</summary>
    public EmojiData GetEmojiSkeletonDataAsset(int index) => allGuestsEmojiAssets.AtClamped(index);

    public EmojiData GetEmojiSkeletonDataAssetCurrent() => GetEmojiSkeletonDataAsset(currentGuestIndex);

    public CanvasRequest GetInstanceCanvasRequest(Node parent) =>
        parent
            .Add(CanvasRequestLayout.Build(GameManager.isEnableGachaMode, allRefBadTattooSprite.Length))
            .Require<CanvasRequest>();

    public void UpdateNoelTheme()
    {
        // Seasonal guests go to the end, so existing indexes hold, and the union keeps a repeated
        // call from adding them twice.
        if (RemoteConfig.Instance.isEnableNoelTheme == 1)
            allAvaialbleGuest = [.. allAvaialbleGuest.Union(allRefNoelGuest)];
    }

    /// <summary>Picks the next guest, announces it and gives its template.</summary>
    public AssetReference GetRandomGuestPrefab()
    {
        // Stored before the event, so that handlers reading currentGuestIndex see the new guest.
        currentGuestIndex = PickGuest();
        OnGuestIndexChange?.Invoke(currentGuestIndex);
        return allAvaialbleGuest[currentGuestIndex];
    }

    void AddGuests()
    {
        allAvaialbleGuest = [.. GuestTemplate.All.Where(look => !look.Seasonal).Select(GuestTemplate.Define)];
        allRefNoelGuest = [.. GuestTemplate.All.Where(look => look.Seasonal).Select(GuestTemplate.Define)];
        TattooMaterials.Rehearse();
    }

    static ShopItemRarity RollRarity()
    {
        if (!UIGachaMode.IsVipGuest)
            return Chance.Range(0, 10) < PlainGuestIsCommon ? ShopItemRarity.COMMON : ShopItemRarity.RARE;
        if (!UIVipGuest.IsAllowRollVipGuest() && !UIGachaMode.IsSureRollVip)
            return Chance.Range(0, 10) < VipGuestIsEpic ? ShopItemRarity.EPIC : ShopItemRarity.RARE;
        // A guaranteed epic is used up here: the counter is triggered and the flag cleared.
        UIVipGuest.TriggerCounterFree();
        UIGachaMode.IsSureRollVip = false;
        return ShopItemRarity.EPIC;
    }

    int PickGuest()
    {
        int scripted = Tables.GetIndexGuestToShowAtThisLevel(UserProfileController.Instance.Data.currentLevelReach);
        if (scripted != -1)
            return Math.Clamp(scripted, 0, allAvaialbleGuest.Count - 1);
        // With a single guest no draw can differ, so the tries run out and that guest is repeated.
        if (!GameManager.isEnableGachaMode)
            return Utils.DrawUntil(Draw, index => index != currentGuestIndex);

        // Rolled once, outside the draws, because a roll can use up the guarantee.
        var wanted = RollRarity();
        var rarities = Tables.listRarityGuest;
        return Utils.DrawUntil(
            Draw,
            index => index != currentGuestIndex && index < rarities.Count && rarities[index] == wanted,
            GachaDraws
        );

        int Draw() => Chance.Range(0, allAvaialbleGuest.Count);
    }
}
