namespace SteadyHand.Game.Ui;

/// <summary>Has the button on its node bounce first and act afterwards. Taps during the bounce are ignored.</summary>
public sealed class ExtendButton : Component
{
    const float LockedAlpha = 0.7f;

    public float delayAnim = 0.35f;
    public Vector3 vectorScale = new(0.1f);

    Button button = null!;
    CanvasGroup? canvasGroup;
    Action? baseAction;
    bool isInited;

    /// <summary>There is one action only: this replaces the last.</summary>
    public void AddListener(Action? action) => baseAction = action ?? baseAction;

    public void SetInteraction(bool isInteractable)
    {
        Init();
        button.Interactable = isInteractable;
        canvasGroup?.Alpha = isInteractable ? 1 : LockedAlpha;
    }

    protected override void OnCreate() => Init();

    void Init()
    {
        if (isInited)
            return;
        isInited = true;
        (button, canvasGroup) = (Node.Get<Button>() ?? Node.Add(new Button()), Node.Get<CanvasGroup>());
        Node.Get<ButtonLook>()?.GreysOut = false;
        button.Clicked += PerformActionAnimation;
    }

    void PerformActionAnimation()
    {
        SetInteraction(false);
        Node.PunchScale(vectorScale, delayAnim, vibrato: 0, elasticity: 0)
            .Then(() =>
            {
                SetInteraction(true);
                baseAction?.Invoke();
            });
    }
}
