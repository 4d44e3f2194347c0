using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>What a screen puts round a prize. Only what moves is redrawn, so the large parts stand still.</summary>
public static class Celebration
{
    static readonly Color[] Party = [Palette.Coral, Palette.Teal, Palette.Gold, Color.White, Palette.Leaf, Palette.Sky];

    /// <summary>Starts on the art of these screens while the game loads.</summary>
    public static Task Prepare()
    {
        if (RemoteConfig.Instance.isEnableGachaMode == 1)
            GachaLayout.Prepare();
        DesignCard.Prewarm().Forget();
        return Workers.Run(() => Theme.Prewarm("ending").Wait());
    }

    /// <summary>One burst, each time that it is switched on.</summary>
    public static Node Confetti() =>
        new Node("confetti").With(
            new ParticleEmitter
            {
                Sprite = Sprite.Load("skin/confetti"),
                PlayOnEnable = true,
                Burst = 44,
                Spread = 62,
                Speed = (700, 2100),
                Drag = 2.6f,
                Gravity = 1100,
                Lifetime = (1.1f, 1.7f),
                Size = (26, 42),
                Angle = (0, 360),
                Spin = (-240, 240),
                Tumble = (0.8f, 2),
                Colors = Party,
            }
        );

    /// <summary>Sparkles that come and go on a ring, for as long as it is on.</summary>
    public static Node Twinkles(float radius = 240) =>
        new Node("twinkles").With(
            new ParticleEmitter
            {
                Sprite = Sprite.Load("skin/sparkle"),
                PlayOnEnable = true,
                Loop = true,
                Rate = 5,
                Shape = EmitterShape.Ring,
                Radius = radius,
                Speed = (0, 30),
                Lifetime = (0.7f, 1.1f),
                Size = (40, 76),
                SizeOverLife = [0, 1, 0.8f, 0.5f, 0],
                Colors = [Tone.Reward.Light, Color.White],
            }
        );

    /// <summary>Still rays and a glow.</summary>
    public static Node Halo(float size = 760, Color? color = null)
    {
        var light = color ?? Tone.Reward.Light;
        return Group(Theme.Picture("theme/rays", size, size).Tinted(light), Theme.Glow(size * 0.8f, light))
            .Named("halo")
            .Size(size)
            .Floating();
    }

    /// <summary>An opaque stage for a screen that takes the whole view.</summary>
    public static Node Stage(Tone tone) =>
        Theme
            .Backdrop(tone.Main.Darker(0.1f), Color.Lerp(tone.Lip, Palette.Dusk, 0.6f))
            .With(Theme.Picture("ending/wallpaper", 1440, 2520).CenterOn(Anchor.Center));

    /// <summary>Springs up from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.35f) =>
        node.SetActive(true).Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack);
}
