/*
 * Small components that switch nodes on or off by time or by a press. Those that listen to
 * InputController use its NotAutoRemove events, which a game restart leaves in place, so each
 * takes its own handler off again.
 */
namespace SteadyHand.Game.Hud;

/// <summary>
/// Has to sit on another node than objToShow, or hiding that in OnEnable would stop its own
/// updates. The wait starts over at each enabling; a delay of 0 shows the object at the next late
/// update.
/// </summary>
public sealed class ShowObjectAfterTime(Node objToShow, float delayTime) : Component
{
    public float delayTime = delayTime;

    bool isObjectShowed;
    float cachedTime;

    protected override void OnEnable()
    {
        (cachedTime, isObjectShowed) = (Clock.Time, false);
        objToShow.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (!isObjectShowed && Clock.Time - cachedTime >= delayTime)
            objToShow.SetActive(isObjectShowed = true);
    }
}

/// <summary>Switches its node off after a press anywhere.</summary>
public sealed class UICloseOnClick : Component
{
    const float GraceSeconds = 0.1f;

    float minTime;
    bool isClosed;

    protected override void OnEnable() => (minTime, isClosed) = (GraceSeconds, false);

    protected override void OnUpdate()
    {
        minTime -= Clock.Delta;
        // A press during the grace is remembered: one at 0.05 seconds closes the node once 0.1 has
        // passed. The test runs before the press is noted, so a later press takes effect one
        // update on.
        if (minTime <= 0 && isClosed)
            Node.SetActive(false);
        isClosed |= Input.WentDown && !UIBaseAdsBreak.isShowing;
    }
}

public sealed class UICloseWhenInputDown : Component
{
    protected override void OnEnable() => InputController.OnInputDownNotAutoRemove += Close;

    protected override void OnDisable() => InputController.OnInputDownNotAutoRemove -= Close;

    void Close() => Node.SetActive(false);
}

public sealed class UICloseWhenInputUp : Component
{
    protected override void OnEnable() => InputController.OnInputUpNotAutoRemove += Close;

    protected override void OnDisable() => InputController.OnInputUpNotAutoRemove -= Close;

    void Close() => Node.SetActive(false);
}

public sealed class UIFadeCanvasGroupWhenInputDown : Component
{
    public Action? OnFade;

    CanvasGroup canvasGroup = null!;

    public void SetEnable(bool isEnable) => canvasGroup.SetActive(isEnable);

    protected override void OnCreate()
    {
        canvasGroup = Node.Require<CanvasGroup>();
        SetEnable(false);
        // Listens from creation to destruction, so OnFade is also called for presses while the
        // group is already hidden.
        InputController.OnInputDownNotAutoRemove += Fade;
    }

    protected override void OnDestroy() => InputController.OnInputDownNotAutoRemove -= Fade;

    void Fade()
    {
        SetEnable(false);
        OnFade?.Invoke();
    }
}
