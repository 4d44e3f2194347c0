/*
 * Reports no item as cached and the tutorial as shown; adding items and deleting keys change
 * nothing.
 */
namespace SteadyHand.Game.Meta;

public sealed partial class UI_Shop
{
    public static bool IsCachedItem(int id) => false;

    public static bool IsShowedTut => true;

    public static void AddItem(int id) { }

    public static void DeleteKey(int id) { }
}
