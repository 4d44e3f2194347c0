using static SteadyHand.Game.Salon.SatisfactionManager;

namespace SteadyHand.Game.Hud;

/// <summary>One step of the catalogue: a row of cells, of which the guest may have asked for one.</summary>
public abstract class BaseChooseCatalog : Component, IElementController
{
    protected readonly List<CatalogElement> cells = [];
    protected UI_ChooseTattooBeforePlay screen = null!;

    protected static DefaultDataManager Tables => DefaultDataManager.Instance;
    protected static GameManager Game => GameManager.Instance;

    public virtual void Init(UI_ChooseTattooBeforePlay screen) => this.screen = screen;

    /// <summary>The screen is being shown afresh.</summary>
    public virtual void OnPopupRefresh() { }

    public virtual void OnEnableCatalog()
    {
        Node.SetActive(true);
        cells.ForEach(cell => cell.Node.SetActive(false).Destroy());
        cells.Clear();
        SatisfactionManager.Instance?.SetNewStateGuest(NewGuestSatisfyState.Normal);
    }

    public virtual void OnDisableCatalog() => Node.SetActive(false);

    /// <summary>The ad that confirming the choice asked for has been watched.</summary>
    public virtual void OnChoicePaid() { }

    public abstract void OnClickIndex(int index);

    protected CatalogElement AddCell(int index, Sprite? picture, string caption = "")
    {
        var cell = CatalogLayout.Cell(picture, caption);
        Node.Add(cell.Node.Named($"choice{cells.Count + 1}"));
        cell.Init(this, index);
        cells.Add(cell);
        return cell;
    }

    /// <param name="isWanted">Null when the guest has no wish in this step, and so likes anything.</param>
    protected void Mark(int index, bool? isWanted)
    {
        cells.ForEach(cell => cell.SetBeChoose(cell.index == index));
        SatisfactionManager.Instance?.SetNewStateGuest(
            isWanted == false ? NewGuestSatisfyState.Sad : NewGuestSatisfyState.Love
        );
    }

    /// <summary>The theme that the guest asks for, if the level asks for one.</summary>
    protected static int? RequestedGenre =>
        Game.GetCurrentLevelDataTarget == LevelTarget.Genre
            ? Tables.GetNewLevelLogicDataByIndex(GameManager.nextLevelToPlay).GetGenreRequest
            : null;
}
