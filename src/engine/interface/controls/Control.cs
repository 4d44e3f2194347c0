namespace SteadyHand.Engine;

/// <summary>Something that the player can press. It keeps the state; how that looks is the theme's business.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, as is every canvas group above it.</summary>
    public bool CanInteract => IsActive && Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(Vector2 position) => IsPressed = CanInteract;

    public void OnPointerUp(Vector2 position) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    protected override void OnCreate() => Node.Blocking();

    protected override void OnDisable() => IsPressed = false;
}

public class Button : Control, IClickHandler
{
    /// <summary>Raised for every button before its own listeners: the place for the click's sound and haptics.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>Keeps <see cref="AnyClicked"/> quiet, for a button that makes a sound of its own.</summary>
    public bool IsSilent { get; set; }

    public void OnClick()
    {
        if (!CanInteract)
            return;
        if (!IsSilent)
            AnyClicked?.Invoke(this);
        Act();
    }

    protected virtual void Act() => Clicked?.Invoke();
}
