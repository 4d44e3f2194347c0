/*
 * Wraps the palette step in a stencil sheet. Entering lays the sheet on and shows the palette a
 * second later; painting goes through the henna pen. Finishing peels the sheet off first, and
 * MoveOn ends the step only after that.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Henna: a stencil sheet is laid on, rubbed over freely, and peeled off.</summary>
public sealed class ColoringHenaStepAction(ColorRegion region) : ChooseColoringStepAction(region)
{
    const float LayOnSeconds = 1;
    const float PeelOffSeconds = 1.8f;

    /// <summary>
    /// One handle serves both delays, so finishing early cancels a palette that is still due to
    /// appear.
    /// </summary>
    Routine? coShowUpBoard;

    // Henna's browns all but vanish on the darkest skin.
    protected override Material? PlainMaterial => SkinMaterials.InkHalo;

    public override void ReadyForNewLevel()
    {
        base.ReadyForNewLevel();
        Board.ShowBoardMaskHenna(false);
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        Board.ShowBoardMaskHenna(true);
        Board.ChangeMaskImageHenna(Region);
        coShowUpBoard?.Stop();
        coShowUpBoard = After(LayOnSeconds, () => Game.SetStateChoosePallette(true));
    }

    public override void OnDoneAction()
    {
        // Keeps UpdateAction from offering the confirm again while the sheet is being peeled off.
        isTreatAsDone = true;
        Pen.PointToDrawPos();
        ShowColorSprite();
        Board.TriggerAnimHideHennaBoard();
        coShowUpBoard?.Stop();
        // The base's ending waits in MoveOn; called at once, it would move on with the sheet still
        // on the skin.
        coShowUpBoard = After(PeelOffSeconds, MoveOn);
    }

    protected override void DrawColorPen() => Pen.DrawHennaColorPen();

    void MoveOn()
    {
        Board.ShowBoardMaskHenna(false);
        base.OnDoneAction();
    }
}
