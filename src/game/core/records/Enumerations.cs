namespace SteadyHand.Game.Core;

// Tables and saves hold these by number, so the order of the members is fixed.

public enum ShopItemType
{
    GUN,
    FOARM_SPRAY,
    CLEANER,
    TRAIL_FX,
    LAZER_GUN,
    LINE_COLOR,
}

/// <summary>Also the rarity of a guest in gacha mode.</summary>
public enum ShopItemRarity
{
    COMMON,
    RARE,
    EPIC,
}

public enum ShopWayToBuyItem
{
    COIN,
    WATCH_ADS,
    NEW_STYLE_WATCH_ADS,
}

public enum WhereToUnlock
{
    SHOP,
    WIN_LEVEL,
    DAILY_REWARD,
    LUCKY_SPIN,
}

public enum WayToGetTattoo
{
    FREE,
    WATCH_ADS,
    UNLOCK_AFTER_LEVEL,
}

public enum LevelGenre
{
    ANIMAL,
    CHRISTMAS,
    FAMOUS_PHENOMENON,
    FOOD,
    HALLOWEEN,
    ICONIC_TATTOO,
}

public enum ProcessUnlockType
{
    Shape,
    LineColor,
}

public enum LevelTarget
{
    Genre,
    LineColor,
    VipTattoo,
    Redo,
}

/// <summary>The kind of a level, as its cell shows it.</summary>
public enum LevelTypeByGameDesign
{
    Tattoo,
    Piercing,
    Redo,
    Vip,
}

public enum LevelMode
{
    None = -1,
    Tattoo,
    Piercing,
}

/// <summary>The places where a medium-rectangle ad may show.</summary>
public enum PositionShowMREC
{
    EraseOldTattoo,
    LineDrawing,
    Coloring,
    Polishing,
    CompleteGame,
    Universal,
}

public enum DecorType
{
    Interior,
    Wall,
    Floor,
}
