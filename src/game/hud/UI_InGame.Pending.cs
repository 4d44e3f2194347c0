/*
 * Registers an empty group as the layout of the in-game canvas and declares the input contract.
 * The canvas methods have empty bodies, so calling them changes nothing on screen, and the one
 * that returns a value answers false.
 */
namespace SteadyHand.Game.Hud;

/// <summary>
/// A press carries an id and a release does not, so an implementer can't tell from `OnInputUp`
/// which id ended. The static callbacks of `InputController` have the same two shapes.
/// </summary>
public interface IInputListener
{
    void OnInputDown(int id);
    void OnInputUp();
}

public sealed partial class InputController
{
    public static Action<int>? OnInputDown;
}

public sealed partial class UI_InGame : AbsUICanvas
{
    [Screen(UICanvasKey.INGAME)]
    static Node Build(UI_InGame screen) => Layout.Group();

    public void UpdateIconPolishing(bool isFoam) { }

    public void SetActiveCanvasLobby(bool isActive) { }

    public void SetStateVisible(bool isActive) { }

    public void SetStatePaletteChoose(bool isEnable) { }

    public void SetEnableReward(int index, bool isEnable, bool isTut) { }

    public void EnableSpecialColor(int index) { }

    public void DisableColorWatchAds() { }

    public void ShowNewSpecialColorBoardChoose() { }

    public void SetColorPattern(IReadOnlyList<Color> colors) { }

    public void SetStateButtonConfirm(bool isShown) { }

    public void SetStateShowUndoButton(bool isShown) { }

    public void SetPreviewImage(Sprite? sprite, Color color) { }

    public void SetPreviewSideImage(Sprite? sprite) { }

    public void RefreshButton() { }

    public void EnableBannerRedo() { }

    public void EnableBannerPiercing() { }

    public void RequestShowTutGoToShop() { }

    public bool RequestShowTutGoToDecor() => false;
}
