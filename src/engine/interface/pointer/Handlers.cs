namespace SteadyHand.Engine;

// An event goes to the nearest enabled handler on or above the box that was hit. Positions are screen points.

public interface IPressHandler
{
    void OnPointerDown(Vector2 position);

    /// <summary>Follows every press, wherever the pointer is by then, and also when a drag takes the press over.</summary>
    void OnPointerUp(Vector2 position);
}

public interface IClickHandler
{
    void OnClick();
}

public interface IDragHandler
{
    /// <summary>Whether a drag that sets off this way is for this handler; if not, those above it are asked.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(Vector2 position) { }

    void OnDrag(Vector2 position, Vector2 delta);

    void OnEndDrag(Vector2 position) { }
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
