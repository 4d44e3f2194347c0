/*
 * Pairs a decoration with its prices, indexed by level from zero.
 */
namespace SteadyHand.Game.Core;

public sealed record DecorUpgradeData(DecorType decorType, int[] priceByLevel)
{
    /// <summary>
    /// With 3 prices, indexes 0 to 2 are priced and 3 is out.
    /// </summary>
    public bool IsOutOfLevel(int currentLevelIndex) => currentLevelIndex >= priceByLevel.Length;
}
