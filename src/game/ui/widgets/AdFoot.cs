namespace SteadyHand.Game.Ui;

/// <summary>
/// An ad that a screen holds at its foot, just above the banner. While it shows one, every <see cref="SafeArea"/> of
/// the same screen keeps clear of it as of the banner, so that words, hints and controls pinned to their foot stand
/// above it, at any size of window.
/// </summary>
public sealed class AdFoot(NativeAdHolder holder) : Component
{
    /// <summary>Between the banner and the ad, in design units.</summary>
    public const float Below = 12;

    /// <summary>Between the ad and what stands above it: a hand that points at a palette cell hangs into it.</summary>
    public const float Above = 56;

    static readonly List<AdFoot> feet = [];

    bool isShowing;

    internal static event Action? Changed;

    /// <summary>The room that the ads at the foot of this node's screen take, in design units.</summary>
    internal static float RoomIn(Node node)
    {
        var screen = ScreenOf(node);
        return feet.Where(foot => foot.isShowing && ScreenOf(foot.Node) == screen)
            .Sum(foot => Below + foot.Node.Box().Rect.Height + Above);
    }

    /// <summary>A band that keeps clear of the banner only, with the ad at its foot.</summary>
    public static Node Band(Node ad, NativeAdHolder holder) =>
        Layout
            .Group(ad.Pin(Anchor.Bottom, 0, Below).With(new AdFoot(holder)))
            .Named("adFoot")
            .With(new SafeArea { holdsAdFeet = true });

    protected override void OnEnable() => feet.Add(this);

    protected override void OnLateUpdate() => Refresh(holder.IsShowing);

    protected override void OnDisable()
    {
        feet.Remove(this);
        Refresh(false);
    }

    void Refresh(bool showing)
    {
        if (showing == isShowing)
            return;
        isShowing = showing;
        Changed?.Invoke();
    }

    static Node? ScreenOf(Node node) => node.GetInParent<AbsUICanvas>()?.Node;
}
