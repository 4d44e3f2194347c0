/*
 * Shows a short burst of praise, a random sticker with a tilted word, and keeps it inside the
 * camera's view. Build makes the stickers and the word banner once; ShowUpContent then picks among
 * them for each showing and runs a one-second tween that ends by deactivating the node. Meanwhile
 * OnUpdate slides the node towards a spot far enough from the side edges.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The praise that pops up where a step was finished. It slides in from the edges, so as to be seen whole.</summary>
public sealed class BonusObject(ParticleEmitter[] allObjects, Label word, Node banner) : Component
{
    const float Seconds = 1;
    const float EdgeMargin = 2.5f;
    const float SlideSpeed = 8;

    static readonly string[] Stickers = ["thumb", "star", "heart", "crown"];

    public static BonusObject Build()
    {
        var stickers = Array.ConvertAll(
            Stickers,
            name => Flourishes.Praise(Sprite.Load($"skin/praise-{name}"), Seconds)
        );
        var word = new Label
        {
            FontSize = 72,
            Color = Color.Hex(0xFFF3C4),
            Outline = 0.12f,
            Drop = 0.08f,
            OutlineColor = Palette.Ink,
        };
        var banner = new Node("Word").With(
            new Sign(word, new Vector2(480, 130)) { SortingOrder = SkinOrder.Flourishes + 1 }
        );
        return new Node("Praise")
            .With(new SortingGroup { SortingOrder = SkinOrder.Praise })
            .With(new Node().With(new ViewSized()).With([.. stickers.Select(sticker => sticker.Node), banner]))
            .Add(new BonusObject(stickers, word, banner));
    }

    public void ShowUpContent()
    {
        // On a tattoo it stays under the tool, but under a guest being pierced it would not be seen at all.
        bool isOverGuest = GameManager.Instance.currentLevelMode == LevelMode.Piercing;
        // Set at each showing, because the level mode may differ from the last time.
        Node.Require<SortingGroup>().SortingOrder = isOverGuest ? SkinOrder.Flourishes : SkinOrder.Praise;
        Chance.Pick(allObjects).Play();
        word.Translate(BonusUtil.GetRandomContent());
        // Starts at scale 0, so the banner is not seen at its former size before the tween's first
        // step.
        banner.Turned(0, 0, Chance.Range(-8f, 8f)).Scaled(0);
        Tween.Over(Node, Seconds, ShowWord).Eased(Ease.Linear).Then(() => Node.SetActive(false));

        // The keys are divided by 100 to bring the sign to world size: at key 1 its 480 by 130
        // becomes 4.8 by 1.3. The last key is 0, so the word is gone before the node is switched
        // off.
        void ShowWord(float t) =>
            banner
                .At(0, Clip.Keys(t, 0.2f, 0.85f, 1, 1.1f, 1.15f))
                .Scaled(Clip.Keys(t, 0, 1.2f, 1, 1, 1, 1, 1, 1.05f, 0) / 100);
    }

    protected override void OnUpdate()
    {
        var view = GameplayCameraManager.Instance;
        var here = Node.Position.XY();
        // Pushes the point outwards by the margin, fits it to the view, then takes the margin off
        // again. With the camera at 0 and a limit of 5, x 4 goes to 6.5, 5 and then 2.5, while x 1
        // comes back to 1.
        var targetPosition = view.VerifyPointByCameraSize(here + Outwards(here));
        targetPosition -= Outwards(targetPosition);
        Node.Position = Maths.MoveTowards(Node.Position, targetPosition.WithZ(0), SlideSpeed * Clock.Delta);

        Vector2 Outwards(Vector2 point) => new(Math.Sign(point.X - view.GetGameCameraPosition.X) * EdgeMargin, 0);
    }
}

/// <summary>
/// The lists are readonly only as references: writing to an element would change it for every
/// caller.
/// </summary>
public static class BonusUtil
{
    // csharpier-ignore-start
    public static readonly string[] BONUS_CONTENT_TEXT =
        ["GREAT!", "NICE!", "DOPE!", "LIKE!", "AWESOME", "COOL!", "PERFECT", "WOW"];
    public static readonly Color[] BONUS_COLOR =
        [new(0, 1, 1), new(0, 0, 1), new(0.5f, 0.5f, 0.5f), new(0, 1, 0), Color.Hex(0xFFEB04)];
    // csharpier-ignore-end

    public static string GetRandomContent() => Chance.Pick(BONUS_CONTENT_TEXT);

    public static Color GetRandomColor() => Chance.Pick(BONUS_COLOR);
}
