namespace SteadyHand.Game.Core;

/// <summary>
/// Built-in values of remote lists that follow from content/, so that a new level or guest needs no change of code.
/// The remote configuration may still send its own.
/// </summary>
static class ContentDefaults
{
    static readonly Lazy<string> days = new(() => string.Join(',', JsonHelper.ReadBuiltIn<int>(DaysTable)));

    static readonly Lazy<string> rarities = new(() =>
    {
        try
        {
            return string.Join(',', GuestTemplate.All.Select(look => (int)look.Rarity));
        }
        catch (InvalidDataException unreadable)
        {
            // The guests cannot come in either, which is where the fault is named.
            Log.Warning($"No guest has a rarity: {unreadable.Message}");
            return "";
        }
    });

    /// <summary>In content/tables: how many levels each day holds, day 1 first.</summary>
    public const string DaysTable = "levels/days";

    public static string Days => days.Value;

    /// <summary>The rarity of each guest, by guest index.</summary>
    public static string GuestRarities => rarities.Value;
}
