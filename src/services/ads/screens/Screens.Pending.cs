/*
 * Gives callers the entry points and events of the ad screens without building any content for
 * them. The only event raised here is FullScreenAdScreen.Closed; the rest are there to be
 * subscribed to, which is why the warning about unused events is off.
 */
#pragma warning disable CS0067
namespace SteadyHand.Services;

enum AdShape
{
    Strip,
    Expanded,
    Rectangle,
}

sealed class FullScreenAdScreen : Component
{
    public event Action? Clicked;
    public event Action<bool>? Closed;
    public static bool IsShowing => false;

    public static FullScreenAdScreen Open(ServiceHost host, HouseAd ad, float seconds = 0, bool isRewarded = false)
    {
        var screen = new FullScreenAdScreen();
        // Closed is raised with true whatever the arguments were. The delay of 0.1 lets the caller
        // receive the screen and subscribe first.
        host.Answer(0.1f, () => screen.Closed?.Invoke(true));
        return screen;
    }
}

sealed class AdPanel : Component
{
    public event Action? Clicked;
    public event Action? Folded;

    public static AdPanel Open(ServiceHost host, HouseAd ad, AdEdge edge, AdShape shape) =>
        host.Node.Add(new Node()).Add(new AdPanel());
}

sealed class AudioAdIcon : Component
{
    public event Action? Clicked;
    public event Action? Muted;
    public event Action<AudioAdReason>? Closed;
    public Node? Place { get; set; }
    public bool IsPaused { get; set; }

    public static AudioAdIcon Open(ServiceHost host, HouseAd ad, Node place) => new();
}

static class MediationDebugger
{
    public static void Open(LocalMediation mediation) { }
}

static class ConsentForm
{
    public static void Open(ServiceHost host, Action<bool> onAnswered) { }
}
