/*
 * Runs a two-step choice on one panel: a design from a pack, then a spot on the current guest.
 * Open fills the scroll list with designs, the first press of Next swaps them for spots, and the
 * second closes the panel and calls back. Both steps share the cell list, the chosen index and the
 * Next button; whether spots is null tells which step is running. Init has to come first and only
 * once, because it subscribes to the button.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

/// <summary>Pick mode: one design of a pack, and then the spot on the guest where it goes.</summary>
public sealed class ChooseTattooAndPositionController : Component, IElementController
{
    const int LastReportedLevel = 10;
    const float ClearDelay = 0.1f;

    public Func<ChooseLevelElement> elementPrefab = null!;
    public Node objPanel = null!,
        transfParent = null!;
    public ScrollView scrollRect = null!;
    public Label txtTitle = null!;
    public Button btnNext = null!;

    readonly List<ChooseLevelElement> cells = [];
    int[] designs = [];
    /// <summary>
    /// An index into designs during the first step and into spots during the second.
    /// </summary>
    int chosen;
    Action? onDone;

    /// <summary>Null until a design has been settled on.</summary>
    List<GuestTattooPos>? spots;

    public void Init() => btnNext.Clicked += OnClickNext;

    public void Open(LevelPackData pack, Action? onDone)
    {
        (designs, spots, this.onDone) = (pack.allIdLevel, null, onDone);
        objPanel.SetActive(true);
        BeginStep("PICK A DESIGN");
        foreach (int id in designs)
        {
            var (cell, type) = (AddCell(), DefaultDataManager.Instance.GetLevelType(id));
            cell.SetAvatar(DesignCard.PictureOf(id));
            cell.SetActiveType(type != LevelTypeByGameDesign.Tattoo);
            cell.SetType(DesignCard.BadgeOf(type));
        }
    }

    public void OnClickIndex(int index)
    {
        // Set before Report runs, because the event carries this value.
        chosen = index;
        cells.ForEach(cell => cell.SetBeChoose(cell.index == index));
        btnNext.Interactable = true;
        if (spots is null)
        {
            GameManager.nextIdLevelToPlay = designs[index];
            RoomManager.Instance.SetPreviewTextureGuest(DesignCard.PictureOf(designs[index]));
        }
        else
            RoomManager.Instance.ChangeGuestTattooPos(spots[index]);
        Report(spots is null ? pickmode_select_tattoo_x : pickmode_select_position_x);
    }

    void OnClickNext()
    {
        if (spots is null)
        {
            // Sent while spots is still null and the chosen index still means a design.
            Report(pickmode_selected_tattoo_x);
            OfferSpots();
            // With no spot on offer the list is empty and nothing could enable Next again, so the
            // code falls through and finishes at once.
            if (cells.Count > 0)
                return;
        }
        objPanel.SetActive(false);
        onDone?.Invoke();
        After(ClearDelay, ClearCells);
    }

    void OfferSpots()
    {
        // No guest, or no list from it, becomes an empty list and not null, so the first step
        // still counts as over.
        spots = RoomManager.Instance.currentGuest?.GetCurrentGuestAvailableTattooPos() ?? [];
        BeginStep("PICK A SPOT");
        foreach (var spot in spots)
        {
            var cell = AddCell();
            cell.SetAvatar(PickModeLayout.PictureOf(spot.tattooPose));
            cell.SetSide(spot.isRight);
        }
    }

    void BeginStep(string title)
    {
        // Stops a delayed clear left over from closing the panel, which could otherwise empty the
        // list just after Open has filled it.
        StopAllRoutines();
        ClearCells();
        txtTitle.Translate(title);
        btnNext.Interactable = false;
        scrollRect.JumpTo(0);
    }

    ChooseLevelElement AddCell()
    {
        var cell = elementPrefab();
        transfParent.Add(cell.Node.Named($"choice{cells.Count + 1}"));
        // The count is read before the cell is added, so it equals the cell's place in the list:
        // the first cell has index 0 and the name choice1.
        cell.Init(this, cells.Count);
        cells.Add(cell);
        return cell;
    }

    void ClearCells()
    {
        cells.ForEach(cell => cell.Node.SetActive(false).Destroy());
        cells.Clear();
    }

    void Report(string eventName)
    {
        // Levels are stored from 0 and reported from 1: a stored 9 is sent as level 10, and a
        // stored 10 is past the limit and sends nothing.
        int levelNumber = GameManager.nextLevelToPlay + 1;
        if (levelNumber <= LastReportedLevel)
            LogWithOnlyId(string.Format(eventName, levelNumber), $"{chosen}");
    }
}

/// <summary>A design or a spot to pick.</summary>
public sealed class ChooseLevelElement : BaseUIElement
{
    public Image imgAvatar = null!,
        imgType = null!;
    public Node objBeChoose = null!;

    public void SetAvatar(Sprite? image, bool isNativeSize = false)
    {
        imgAvatar.Sprite = image;
        if (isNativeSize)
            imgAvatar.SetNativeSize();
    }

    /// <summary>
    /// The spot pictures show the left side, so a negative width mirrors them for the right.
    /// </summary>
    public void SetSide(bool right) => imgAvatar.Node.Scaled(right ? -1 : 1, 1);

    public override void SetBeChoose(bool isBeChoose) => objBeChoose.SetActive(isBeChoose);

    public void SetActiveType(bool isActive) => imgType.Node.SetActive(isActive);

    public void SetType(Sprite? badge) => imgType.Sprite = badge;
}
