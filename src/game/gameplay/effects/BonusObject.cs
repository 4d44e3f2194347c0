namespace SteadyHand.Game.Gameplay;

/// <summary>The praise that pops up where a step was finished. It slides in from the edges, so as to be seen whole.</summary>
public sealed class BonusObject(ParticleEmitter[] allObjects) : Component
{
    const float Seconds = 1.1f;
    const float EdgeMargin = 2.5f;
    const float SlideSpeed = 8;

    static readonly string[] Stickers = ["thumb", "star", "heart", "crown"];

    public static BonusObject Build()
    {
        var stickers = Array.ConvertAll(
            Stickers,
            name => Flourishes.Praise(Sprite.Load($"skin/praise-{name}"), Seconds)
        );
        return new Node("Praise").With([.. stickers.Select(sticker => sticker.Node)]).Add(new BonusObject(stickers));
    }

    public void ShowUpContent()
    {
        Chance.Pick(allObjects).Play();
        After(Seconds, () => Node.SetActive(false));
    }

    protected override void OnUpdate()
    {
        var view = GameplayCameraManager.Instance;
        var here = Node.Position.XY();
        var target = view.VerifyPointByCameraSize(here + Outwards(here));
        target -= Outwards(target);
        Node.Position = Maths.MoveTowards(Node.Position, target.WithZ(0), SlideSpeed * Clock.Delta);

        Vector2 Outwards(Vector2 point) => new(Math.Sign(point.X - view.GetGameCameraPosition.X) * EdgeMargin, 0);
    }
}

// csharpier-ignore
public static class BonusUtil
{
    public static readonly string[] BONUS_CONTENT_TEXT =
    [
        "GREAT!",
        "NICE!",
        "DOPE!",
        "LIKE!",
        "AWESOME",
        "COOL!",
        "PERFECT",
        "WOW",
    ];
    public static readonly Color[] BONUS_COLOR =
    [
        new(0, 1, 1),
        new(0, 0, 1),
        new(0.5f, 0.5f, 0.5f),
        new(0, 1, 0),
        Color.Hex(0xFFEB04),
    ];

    public static string GetRandomContent() => Chance.Pick(BONUS_CONTENT_TEXT);

    public static Color GetRandomColor() => Chance.Pick(BONUS_COLOR);
}
