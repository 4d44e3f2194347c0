/*
 * Manages the layers of special colour. Choosing a colour makes a layer, puts it under a node
 * named after the level's id, records it in dicAllSpecialColor and hands it to the pen. Undo
 * removes the newest layer, and clearing destroys the groups. The dictionary and the node tree
 * describe the same layers, so they must change together.
 */
namespace SteadyHand.Game.Gameplay;

// Each region painted in a special colour gets a layer of its own, which stays when the colour layer is wiped.
public sealed partial class Board
{
    const int Glitter = 1;

    /// <summary>By the id of their level, oldest first.</summary>
    readonly OrderedDictionary<int, List<PaintableTexture>> dicAllSpecialColor = [];

    public int IndexSpecialColor { get; set; }

    static int SpecialColorCount => ResourceManager.Instance.GetAllSpecialColorAvailable;

    public void SetIndexSpecialColor(int index) => IndexSpecialColor = index;

    public void RandomizeColorSpecial() => IndexSpecialColor = Chance.Range(0, SpecialColorCount);

    /// <summary>
    /// Whole-number division: 7 colours give index 3, and a single one gives 0.
    /// </summary>
    public void SetSpecialColorForTut() => IndexSpecialColor = SpecialColorCount / 2;

    public Node? GetSortingGroupSpecialById(int id) => Node.Find($"{id}");

    public void TryShowOrHideHideAllCurrentSpecialBoardColor(int id, bool isShow)
    {
        foreach (var layer in dicAllSpecialColor.GetValueOrDefault(id) ?? [])
            layer.Color = Color.White.WithAlpha(isShow ? 1 : Level.FadedAlpha);
    }

    void OnUserChooseColor(int id, Color color, Color rightColor)
    {
        if (!Pen.instance.isEnableSpecialColor)
            return;
        var layer = ResourceManager.Instance.GetSpecialColorBoardByIndex(Glitter, out int used);
        // Takes over the mask that the colour layer has at this moment, so that must already be
        // the chosen region's.
        layer.LocalMask = colorTexture.LocalMask;
        layer.Material!.Set(ShaderProperties.ColorSpecialColor, color);
        // With no current level, or one that is not a Level, the offset is 0.
        layer.SortingOrder = SkinOrder.Special + ((LevelManager.Instance.currentBaseLevel as Level)?.SortingOrder ?? 0);
        var group = GetSortingGroupSpecialById(id) ?? Node.Add(new Node($"{id}") { Layer = Layers.Tattoo });
        group.Add(new Node("Special").With(layer));
        dicAllSpecialColor.TryAdd(id, []);
        dicAllSpecialColor[id].Add(layer);
        Pen.instance.ApplyBoardForSpecialPen(layer);
        TrackingConstants.LogSpecialColorClickAndPick(TrackingConstants.special_color_pick);
        TrackingConstants.LogSpecialOptionPick(used);
    }

    void OnUndoStep()
    {
        // Looks only at the id that was added last; the pattern fails on an empty list as well as
        // on none.
        if (
            !Pen.instance.isEnableSpecialColor
            || dicAllSpecialColor.Values.LastOrDefault() is not [.., var newest] layers
        )
            return;
        newest.Node.Destroy();
        layers.Remove(newest);
    }

    void ClearSpecialColors()
    {
        // The groups are found by the keys, so they go before the dictionary is emptied.
        foreach (int id in dicAllSpecialColor.Keys)
            GetSortingGroupSpecialById(id)?.Destroy();
        dicAllSpecialColor.Clear();
    }
}
