/*
 * Shows where a traced line starts and ends, and plays the particle effects over the board.
 * DrawPath places both markers and listens for a touch; OnInputDown then swaps them and stops
 * listening, so each line needs its own DrawPath call.
 */
namespace SteadyHand.Game.Gameplay;

// The tracing markers and the flourishes over the board.
public sealed partial class GameManager
{
    const float SecondsBetweenFireworks = 0.4f;
    const float BonusDepth = -1.2f;

    public DotObject transfXDot = null!;
    public DotObject transfTargetDot = null!;
    public Pool<BonusObject> bonusObject = null!;
    public ParticleEmitter fxFirework = null!;
    public ParticleEmitter clearFoarmFx = null!;
    public ParticleEmitter lineEndFx = null!;
    public ParticleEmitter fxBubble = null!;
    public ParticleEmitter fxHeart = null!;

    /// <summary>Marks where a line starts; the first touch swaps that mark for the one where it ends.</summary>
    public void DrawPath(Vector3 start, Vector3 target)
    {
        transfXDot.SetPosition(start);
        transfXDot.SetStateActive(true, true);
        transfTargetDot.SetPosition(target);
        // The marker takes its size from the range in DrawingStepAction, so the two stay in step.
        transfTargetDot.SetRadius(DrawingStepAction.radiusPerfectRange);
        transfTargetDot.SetStateActive(false, false);
        // Removing a handler that is not attached does nothing, so this keeps a single
        // subscription even if DrawPath is called twice before a touch.
        InputController.OnInputDown -= OnInputDown;
        InputController.OnInputDown += OnInputDown;
    }

    public void OnInputDown(int id)
    {
        transfXDot.SetStateActive(false, true);
        transfTargetDot.SetStateActive(true, true);
        InputController.OnInputDown -= OnInputDown;
    }

    public void OnInputUp() { }

    public void SetStateTargetDraw(bool isActive, bool isAnimBeforeHide) =>
        transfTargetDot.SetStateActive(isActive, isAnimBeforeHide);

    public void PlayEndLineFx()
    {
        // Uses the end marker's position, so DrawPath must already have placed it for this line.
        lineEndFx.Node.Position = transfTargetDot.Node.Position;
        lineEndFx.Play();
    }

    /// <summary>
    /// An amount of 3 gives bursts at about 0, 0.4 and 0.8 seconds; zero or less gives none. The
    /// caller does not wait for them.
    /// </summary>
    public void PlayFireWork(int amount)
    {
        Run(Bursts());

        IEnumerator<Wait> Bursts()
        {
            for (int i = 0; i < amount; i++)
            {
                // Read again for each burst so that the fireworks follow a moving camera, while
                // the emitter keeps its own depth.
                fxFirework.Node.Position = GameplayCameraManager.Instance.GetGameCameraPosition.WithZ(
                    fxFirework.Node.Position.Z
                );
                fxFirework.Play();
                AudioAssistant.Shot(NameSound.CONFETTI);
                yield return Wait.Seconds(SecondsBetweenFireworks);
            }
        }
    }

    public void PlayHeartAnim() => fxHeart.Play();

    public void ShowFxClearFoarm(bool isShow)
    {
        if (isShow)
            clearFoarmFx.Play();
        else
            clearFoarmFx.Stop();
    }

    public void ShowBubble(bool isShow) => fxBubble.Node.SetActive(isShow);

    public void ShowBonusObject(Vector3 position, Vector3 scale = default)
    {
        // The caller's depth is replaced, so bonuses all appear at -1.2.
        var bonus = bonusObject.Spawn(position with { Z = BonusDepth });
        // An omitted scale arrives as zero, which would make the bonus invisible, so it is taken
        // to mean full size.
        bonus.Node.LocalScale = scale.LengthSquared() < 1e-10f ? Vector3.One : scale;
        bonus.ShowUpContent();
    }

    /// <summary>
    /// Passing false for the animation makes both markers go without the one OnInputDown asks for.
    /// </summary>
    void HideMarkers()
    {
        transfXDot.SetStateActive(false, false);
        transfTargetDot.SetStateActive(false, false);
    }
}
