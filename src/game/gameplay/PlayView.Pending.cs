/*
 * Builds the node tree of the play view, in which each component sits on a node of its own. Those
 * that the game manager works with are stored in its fields as the tree is made, so Build needs
 * the manager to exist first. The step types further down hold static settings, one set for all
 * instances, which are zero or false until assigned.
 */
namespace SteadyHand.Game.Gameplay;

public static class PlayView
{
    // Fills the controller's markers, bonus pool, particle effects and outline preview.
    public static Node Build(GameManager game)
    {
        // An assignment yields the value assigned, so each call below both fills the game's field
        // and attaches that same instance to the tree.
        Node N(Component c) => new Node().With(c);
        return new Node("PlayView").With(
            N(game.transfXDot = new()),
            N(game.transfTargetDot = new()),
            N(game.bonusObject = new(() => new Node().Add(new BonusObject()))),
            N(game.fxFirework = new()),
            N(game.clearFoarmFx = new()),
            N(game.lineEndFx = new()),
            N(game.fxBubble = new()),
            N(game.fxHeart = new()),
            N(game.sprPreviewOutline = new()),
            N(new PoolManager()),
            N(new Pen()),
            N(new Board()),
            N(new GameplayCameraManager()),
            N(new SkinManager()),
            N(new LevelManager())
        );
    }
}

public sealed partial class DotObject : Component
{
    public void Init() { }

    public void SetStateActive(bool isActive, bool isAnim) { }
}

public sealed partial class BonusObject : Component
{
    public void ShowUpContent() { }
}

public sealed partial class PoolManager : SingletonMonoBehavior<PoolManager>
{
    public void DespawnAllSpeardColor() { }
}

public sealed partial class Pen : SingletonMonoBehavior<Pen>
{
    public static float penVibrateInsentity;

    public void UnlockSpecialColorForThisPlayTime() { }
}

public sealed partial class Board : SingletonMonoBehavior<Board>
{
    public void ClearBoard() { }
}

public sealed partial class GameplayCameraManager : SingletonMonoBehavior<GameplayCameraManager>
{
    public static float maxRadiusDrawingCameraMoveFromRoot;

    public void SetStateResultCamera(bool isOn) { }
}

public partial class DrawingStepAction
{
    public static float radiusPerfectRange,
        speedDrawBonusEachTime,
        intervalTimeIncreaseSpeed,
        speedMoving,
        maxSpeed;
    public static bool isNewWayDraw,
        isDisableWrongLineColor,
        isImproveFeeling;
}

public partial class BaseColoringStepAction
{
    public static float penColorSize,
        spreadColorSize,
        insentitve,
        speedMoving,
        timeTreatAsDoneStepColor;
    public static bool isEnableSpreadColor;
}

public partial class PolishingStepAction
{
    /// <summary>
    /// Board.FoamLayer looks at this on each read, and SpawnFoamBoard only when called. Settle it
    /// before the foam is spawned: turned from true to false afterwards, it would make FoamLayer
    /// null, as no shader layer was made.
    /// </summary>
    public static bool isOldStyle;
    public static float polishPenInsentity;
}
