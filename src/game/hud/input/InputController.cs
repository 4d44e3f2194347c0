namespace SteadyHand.Game.Hud;

public interface IInputListener
{
    void OnInputDown(int id);

    /// <summary>No finger is down now. It may come without a press before it.</summary>
    void OnInputUp();
}

/// <summary>Lies over the board, behind every control, and turns the finger into events.</summary>
public sealed class InputController : Component, IPressHandler
{
    const int ID_NO_TOUCH = -999;

    // A desktop has one pointer.
    const int PointerId = 0;

    int saveTouchId = ID_NO_TOUCH;
    Box boardInput = null!;

    /// <summary>Forgets its listeners whenever play starts.</summary>
    public static event Action<int>? OnInputDown;

    /// <inheritdoc cref="OnInputDown"/>
    public static event Action? OnInputUp;

    public static event Action? OnInputDownNotAutoRemove;
    public static event Action? OnInputUpNotAutoRemove;

    public static Node Build() => Layout.Group().Named(nameof(boardInput)).Blocking().With(new InputController());

    public void OnPointerDown(Vector2 position)
    {
        if (saveTouchId != ID_NO_TOUCH)
            return;
        saveTouchId = PointerId;
        OnInputDown?.Invoke(saveTouchId);
        OnInputDownNotAutoRemove?.Invoke();
    }

    public void OnPointerUp(Vector2 position)
    {
        if (saveTouchId == PointerId)
            ReleasePointer();
    }

    /// <summary>Lifts the finger for the player, who has to press again to go on.</summary>
    public void ReleasePointer()
    {
        saveTouchId = ID_NO_TOUCH;
        OnInputUp?.Invoke();
        OnInputUpNotAutoRemove?.Invoke();
    }

    protected override void OnCreate() => boardInput = Node.Box();

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        game.onGameStart += OnGameRestart;
        game.onPenReady += OnPenReady;
        game.onGameComplete += (_, _) => ReleasePointer();
        game.onStepChange += _ => ReleasePointer();
        game.onForcePenUp += ReleasePointer;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            ReleasePointer();
    }

    protected override void OnDestroy() => GameManager.Instance?.onForcePenUp -= ReleasePointer;

    static void OnGameRestart() => (OnInputDown, OnInputUp) = (null, null);

    void OnPenReady(bool isReady) => boardInput.IsHitTarget = isReady;
}
