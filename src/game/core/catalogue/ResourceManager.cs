namespace SteadyHand.Game.Core;

/// <summary>The catalogue of the game's templates and pictures, and the owner of the level being played.</summary>
public sealed partial class ResourceManager : SingletonMonoBehavior<ResourceManager>
{
    /// <summary>The start-up preparation is over.</summary>
    public bool isLoadedAllAsset { get; private set; }

    public Sprite sprCoin => Sprite.Load("icons/coin");
    public Sprite sprTicket => Sprite.Load("icons/ticket");
    public Sprite sprDecor => Sprite.Load("icons/decorate");
    public Sprite sprLineColor => Sprite.Load("catalogue/line-color");

    /// <summary>What a guest who wants a piercing asks for.</summary>
    public Sprite sprPiercing => Sprite.Load("catalogue/piercing");

    static DefaultDataManager Tables => DefaultDataManager.Instance;

    public async Task<bool> SetUpLevelData()
    {
        isLoadedAllAsset = false;
        UpdateNoelTheme();
        await LoadAsyncResourcesArray(allRefBadTattooSprite);
        return isLoadedAllAsset = true;
    }

    public Sprite? GetCurrencyType(USER_DATA_BASIC type) =>
        type switch
        {
            USER_DATA_BASIC.COIN => sprCoin,
            USER_DATA_BASIC.DECOR_INTERIOR => sprDecor,
            USER_DATA_BASIC.DAILY_TICKET => sprTicket,
            _ => null,
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        AddDesigns();
        AddTattooLevels();
        AddPiercingLevels();
        AddTools();
        AddGuests();
    }

    protected override void OnDestroy() => ReleaseAsyncResourcesArray(allRefBadTattooSprite);
}
