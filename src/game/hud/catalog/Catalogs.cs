/*
 * Implements the three steps of the catalogue: theme, design and line colour. Enabling a step lets
 * the base class clear the old cells, then adds one per table entry under its table index, and
 * `OnClickIndex` looks the choice up by that same index. A click marks the cell, sets the guest's
 * mood and tells the screen what confirming takes. The design step reads the theme index that the
 * theme step stored on the screen.
 */
namespace SteadyHand.Game.Hud;

public sealed class ChooseGenreCatalog : BaseChooseCatalog
{
    public override void OnEnableCatalog()
    {
        base.OnEnableCatalog();
        // False sorts before true and the sort is stable, so the requested theme comes first and
        // the rest keep their order: a request for 2 among four gives 2, 0, 1, 3. Cells keep their
        // table index, not their position. Without a request the order is unchanged.
        foreach (var (index, genre) in Tables.allLevelGenreData.Index().OrderBy(entry => entry.Index != RequestedGenre))
            AddCell(index, ResourceManager.Instance.GetGenreThumbnail(genre.levelGenre), genre.nameGenre)
                .SetBeGuestChoose(index == RequestedGenre);
    }

    public override void OnClickIndex(int index)
    {
        screen.indexGenre = index;
        Mark(index, RequestedGenre is { } wanted ? index == wanted : null);
        screen.SetConfirm(true);
    }
}

/// <summary>A design whose day has not come yet can be had for an ad.</summary>
public sealed class ChooseTattooCatalog : BaseChooseCatalog
{
    /// <summary>
    /// Holds design ids, not indexes, since an index means another design once the theme changes.
    /// Going back a step keeps what was paid for; showing the screen afresh clears it.
    /// </summary>
    readonly HashSet<int> paidFor = [];
    int chosenId;

    LevelSortData[] Designs => Tables.GetDataGenreByIndex(screen.indexGenre).allLevelInThisGenre;

    public override void OnPopupRefresh() => paidFor.Clear();

    public override void OnEnableCatalog()
    {
        base.OnEnableCatalog();
        foreach (var (index, design) in Designs.Index())
            AddCell(index, DesignCard.PictureOf(design.idLevel)).SetStateUnlocked(!NeedsAd(design));
    }

    public override void OnClickIndex(int index)
    {
        chosenId = Designs[index].idLevel;
        Game.OnUserChoseALevelByNewLogic(chosenId);
        Game.ChangePreviewUIThumbnail(DesignCard.PictureOf(chosenId), Color.White);
        // The guest judges the theme, not the design: any design in the requested theme is loved,
        // and any in another theme is not.
        Mark(index, RequestedGenre is { } wanted ? screen.indexGenre == wanted : null);
        screen.SetConfirm(true, NeedsAd(Designs[index]));
    }

    public override void OnChoicePaid() => paidFor.Add(chosenId);

    bool NeedsAd(LevelSortData design) =>
        !UserProfileController.Instance.IsUnlockedAtThisDay(design.unlockAtLevel) && !paidFor.Contains(design.idLevel);
}

/// <summary>The first colour is free; the others cost an ad each, once their day has come.</summary>
public sealed class ChooseLineColorCatalog : BaseChooseCatalog
{
    public override void OnEnableCatalog()
    {
        base.OnEnableCatalog();
        foreach (var (index, color) in Tables.AllLineColorData.Index())
        {
            var cell = AddCell(index, Theme.Art("ending/line"));
            cell.SetColorAvatar(Tables.GetLineColorByIndex(index));
            cell.SetBeGuestChoose(color.id == GameManager.idLineColorRequest);
            cell.SetStateFree(index == 0);
            cell.SetStateUnlocked(IsOpen(index));
            // An open colour after the first asks for its ad on the cell itself, before it can be
            // chosen. A locked one gets no ad badge, so a tap goes straight to the preview.
            cell.SetStateEnableWatchAds(index > 0 && IsOpen(index));
            if (!IsOpen(index))
                cell.SetDayUnlocked(color.unlockAtDay);
        }
    }

    public override void OnClickIndex(int index)
    {
        int wanted = GameManager.idLineColorRequest;
        Game.SetColorPreviewOutline(Tables.GetLineColorByIndex(index));
        Mark(index, wanted == GameManager.None ? null : Tables.GetIdLineColorDataByIndex(index) == wanted);
        // A colour whose day has not come is previewed on the guest, but Next stays off and shows
        // the lock.
        screen.SetConfirm(IsOpen(index), isLocked: !IsOpen(index));
    }

    /// <summary>
    /// The index test comes first, so the first colour is open whatever day its entry holds.
    /// </summary>
    static bool IsOpen(int index) =>
        index == 0 || UserProfileController.Instance.IsUnlockedAtThisDay(Tables.AllLineColorData[index].unlockAtDay);
}
