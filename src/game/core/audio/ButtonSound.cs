namespace SteadyHand.Game.Core;

/// <summary>Makes the button on its node click, even one that the theme keeps silent.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnStart() => Node.Get<Button>()?.Clicked += () => AudioAssistant.Shot(NameSound.UI_Touch);
}
