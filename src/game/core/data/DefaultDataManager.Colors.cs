/*
 * Holds the colours of play: the extra colours that fill a palette, the line colours, the steps
 * that may show a special colour, and the size of the palette. BuildColors fills them from the
 * configuration tables and the store, and the lookups need it to have run. UpgradeColor stores
 * each new size, which BuildColors reads back at a later start. Random draws share
 * lastRandomColor, so that successive palettes vary.
 */
namespace SteadyHand.Game.Core;

public sealed partial class DefaultDataManager
{
    const string PaletteSizeKey = "_DefaultDataManager_KEY_SAVE_CURRENT_EXTRA_COLOR";
    const int SmallestPalette = 3;
    const int LargestPalette = 5;
    const int ColorRedraws = 10_001;

    /// <summary>The colours that fill up a palette beside the right one.</summary>
    public List<Color> extraColors = [];

    public List<Color> allLineColorAvailable = [];
    public HashSet<int> allIndexStepColorShowSpecialColor = [];

    /// <summary>How many colours the palette offers.</summary>
    public int currentAmountColorReach = SmallestPalette;

    /// <summary>
    /// No index is -1, so the first draw has nothing to avoid.
    /// </summary>
    int lastRandomColor = -1;

    public int GetAmountColorToShow => currentAmountColorReach;

    /// <summary>
    /// Grows by one up to the largest: 3, 4, 5, then 5 again.
    /// </summary>
    public void UpgradeColor()
    {
        currentAmountColorReach = Math.Clamp(currentAmountColorReach + 1, SmallestPalette, LargestPalette);
        Store.SetInt(PaletteSizeKey, currentAmountColorReach);
        Store.Flush();
    }

    public bool IsThisIndexCanShowSpecialColor(int index) => allIndexStepColorShowSpecialColor.Contains(index);

    /// <summary>
    /// Goes through two tables: the index finds a line colour item, and the item's indexPrefab
    /// finds the colour itself.
    /// </summary>
    public Color GetLineColorByIndex(int index) =>
        allLineColorAvailable.AtClamped(AllLineColorData.AtClamped(index).indexPrefab);

    /// <summary>
    /// An id that no item has gives black.
    /// </summary>
    public Color GetLineColorById(int id) =>
        dicCacheAllItemData.TryGetValue(id, out var item)
            ? allLineColorAvailable.AtClamped(item.indexPrefab)
            : Color.Black;

    public int GetIdLineColorDataByIndex(int index) => AllLineColorData.AtClamped(index).id;

    /// <summary>
    /// The pattern matches a non-empty array; with nothing unlocked yet the first line colour is
    /// given, so the table must not be empty.
    /// </summary>
    public int GetRandomIdLineColor() =>
        Array.FindAll(AllLineColorData, item => Player.IsUnlockedAtThisDay(item.unlockAtDay)) is [_, ..] unlocked
            ? Chance.Pick(unlocked).id
            : AllLineColorData[0].id;

    public bool IsSimilarWithCurrentColors(Color toCompare, IEnumerable<Color> currentAllColors) =>
        currentAllColors.Any(color => Utils.IsThisTwoColorNearlySimilar(color, toCompare));

    /// <summary>A palette colour that cannot be mistaken for any of the given ones.</summary>
    public Color GetRandomNewColor(IReadOnlyCollection<Color> currentAllColors)
    {
        // With no palette to draw from, a random colour is made up so that the caller still gets
        // one.
        if (extraColors.Count == 0)
        {
            Log.Error("error data");
            return new Color(Chance.Value, Chance.Value, Chance.Value);
        }
        // A lone colour is returned even if it resembles a given one; drawing for a different
        // index could not succeed.
        if (extraColors.Count == 1)
            return extraColors[0];

        int index = Utils.DrawUntil(Draw, drawn => drawn != lastRandomColor);
        // The first draw only avoids repeating the last colour. If it resembles a given one, the
        // redraw asks for distinctness alone and may land on the last colour again.
        if (!IsDistinct(index))
            index = Utils.DrawUntil(Draw, IsDistinct, ColorRedraws);
        // The whole palette may resemble the given colours, so the redraw can end without success;
        // that is logged and the colour used anyway.
        if (!IsDistinct(index))
            Log.Error("why so many time try");
        lastRandomColor = index;
        return extraColors[index];

        int Draw() => Chance.Range(0, extraColors.Count);

        bool IsDistinct(int drawn) => !IsSimilarWithCurrentColors(extraColors[drawn], currentAllColors);
    }

    void BuildColors(TableSource source)
    {
        extraColors = source.Colors(nameof(RemoteConfig.listAllExtraColor));
        allLineColorAvailable = source.Colors(nameof(RemoteConfig.listAllLineColor));
        allIndexStepColorShowSpecialColor =
        [
            .. source.Lenient(nameof(RemoteConfig.listAllIndexColorStepCanShowSpecialColor)),
        ];
        // A stored size outside the range is pulled into it: 0 gives 3 and 9 gives 5.
        currentAmountColorReach = Math.Clamp(Store.GetInt(PaletteSizeKey), SmallestPalette, LargestPalette);
    }
}
