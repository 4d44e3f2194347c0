namespace SteadyHand.Game.Ui;

/// <summary>Gives every button in the scene its click.</summary>
sealed class ClickFeedback : Component
{
    protected override void OnEnable() => Button.AnyClicked += Click;

    protected override void OnDisable() => Button.AnyClicked -= Click;

    static void Click(Button button) => AudioAssistant.Shot(NameSound.UI_Touch);
}
