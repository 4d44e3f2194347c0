namespace SteadyHand.Game.Core;

/// <summary>The player's simple values. A member's name is part of its key in the save, so none may be renamed.</summary>
public enum USER_DATA_BASIC
{
    COIN = 1,

    /// <summary>Calendar days on which the game was started.</summary>
    DAY_PLAY = 2,

    /// <summary>Whole seconds played.</summary>
    TIME_PLAY_SAVED = 3,

    /// <summary>The progress index: the place of the next level in the level list.</summary>
    CURRENT_LEVEL = 4,

    /// <summary>The equipped tattoo gun.</summary>
    CURRENT_ITEM_ID = 5,
    CURRENT_USER_LEVEL = 6,
    CURRENT_CLEAN_PAD = 7,
    INDEX_DAILY_GIFT = 8,
    CURRENT_SPRAY_FOAM = 9,
    CURRENT_TRAIL_FX = 10,
    TOTAL_STAR = 12,
    CURRENT_LAZER_GUN = 13,
    UNDO_AMOUNT = 14,
    SPIN_FREE = 15,
    CURRENT_RAZOR = 16,

    /// <summary>Decoration tokens.</summary>
    DECOR_INTERIOR = 17,
    DAILY_TICKET = 18,
}
