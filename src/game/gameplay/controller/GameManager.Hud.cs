/*
 * The members here pass calls on to the one UI_InGame held in ingameUI. RegisterHud sets that
 * field, and OnStart calls it before it starts any routine, because apart from the thumbnail call
 * the forwards don't check for null.
 */
namespace SteadyHand.Game.Gameplay;

// Steps drive the head-up layer through these, so that they need not know it.
public sealed partial class GameManager
{
    public UI_InGame UiInGame => ingameUI;
    public UI_InGame GetHUD => ingameUI;

    public void RegisterHud(UI_InGame hud) => ingameUI = hud;

    public void UpdateIconPolishing(bool isFoam) => ingameUI.UpdateIconPolishing(isFoam);

    public void SetStateHUD(bool isActive) => ingameUI.SetStateVisible(isActive);

    public void SetStateChoosePallette(bool isEnable) => ingameUI.SetStatePaletteChoose(isEnable);

    public void HideChooseColorBoard() => SetStateChoosePallette(false);

    public void EnableVideoAdsAtColor(int index, bool isTut) => ingameUI.SetEnableReward(index, true, isTut);

    public void EnableSpecialColorAtColor(int index) => ingameUI.EnableSpecialColor(index);

    public void DisableVideoRewardColor() => ingameUI.DisableColorWatchAds();

    public void ShowNewSpecialColorBoardChoose() => ingameUI.ShowNewSpecialColorBoardChoose();

    public void SetColorPattern(IReadOnlyList<Color> colors) => ingameUI.SetColorPattern(colors);

    public void ShowDoneConfirm() => ingameUI.SetStateButtonConfirm(true);

    public void SetStateShowUndoButton(bool isShow) => ingameUI.SetStateShowUndoButton(isShow);

    /// <summary>
    /// Does nothing while no head-up layer is registered, so a thumbnail may be sent earlier than
    /// the other calls here allow.
    /// </summary>
    public void ChangePreviewUIThumbnail(Sprite? sprite, Color color) => ingameUI?.SetPreviewImage(sprite, color);
}
