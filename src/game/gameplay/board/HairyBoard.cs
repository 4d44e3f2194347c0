/*
 * Scatters pooled hairs over the skin and tracks which are left. A hair touched by an area with
 * the shaving tag loses a hit point; at zero it calls back to the board, which drops it from
 * allHair and may start the catch, during which IsAllowShave is false. An empty allHair means that
 * the shaving is done.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A patch of hair to shave. Each hair makes the razor catch for a moment.</summary>
public sealed class HairyBoard : Component
{
    const float minRangeHairX = -3.6f;
    const float maxRangerHairX = 3.6f;
    const float minRangeHairY = -5.4f;
    const float maxRangerHairY = 4.2f;
    const float CatchSeconds = 0.08f;

    public readonly Pool<Hair> pool = new(Hair.Build);

    readonly Sprite[] allSoftHairSprites = [Tuft(1), Tuft(2), Tuft(3)];
    readonly List<Hair> allHair = [];
    /// <summary>
    /// Seconds of catch left; it runs on below zero, which counts as free.
    /// </summary>
    float counterToAvailable;

    public IReadOnlyList<Hair> Hairs => allHair;
    public bool IsAllowShave => counterToAvailable <= 0;
    public bool IsDieAllHair => allHair.Count == 0;

    public void ReloadAllHairs()
    {
        pool.DespawnAll();
        allHair.Clear();
        // Columns are unevenly spaced, and each starts at a random height between -5.28 and -0.4,
        // so that no rows show.
        for (float x = minRangeHairX; x <= maxRangerHairX; x += Chance.Range(0.12f, 0.3f))
        for (float y = minRangeHairY + Chance.Range(0.12f, 5); y <= maxRangerHairY; y += Chance.Range(0.3f, 2))
        {
            var hair = pool.Spawn(new Vector3(x, y, -1));
            hair.TryInit(OnHairDie);
            hair.SetData(Chance.Pick(allSoftHairSprites), 1);
            allHair.Add(hair);
        }
    }

    /// <summary>The step is done: what the razor missed goes too.</summary>
    public void FadeAway()
    {
        foreach (var hair in allHair)
            hair.FadeAway();
        // Emptied at once, so IsDieAllHair is true while the hairs are still fading.
        allHair.Clear();
    }

    protected override void OnEnable() => ReloadAllHairs();

    // On the tick, where the razor is moved and catches.
    protected override void OnTick() => counterToAvailable -= Clock.Delta;

    static Sprite Tuft(int number) => Sprite.Load($"skin/hair-{number}");

    void OnHairDie(Hair hair)
    {
        allHair.Remove(hair);
        // A hair cut during a catch does not prolong it, or a dense patch could hold the razor far
        // longer than 0.08 seconds.
        if (IsAllowShave)
            counterToAvailable = CatchSeconds;
    }
}

public sealed class Hair(SpriteRenderer sprAvatar) : Component
{
    const float FadeSeconds = 0.6f;

    Action<Hair>? onDie;
    int hp;
    int maxHP;

    public static Hair Build()
    {
        var avatar = new SpriteRenderer { SortingOrder = SkinOrder.Hair };
        var hair = new Hair(avatar);
        var coll = new Area(Rect.Around(Vector2.Zero, new Vector2(0.4f)));
        coll.Entered += hair.OnContact;
        new Node("Hair").With(avatar).With(coll).With(hair);
        return hair;
    }

    /// <summary>
    /// A hair from the pool may have its callback already; the first one is kept.
    /// </summary>
    public void TryInit(Action<Hair> whenShaved) => onDie ??= whenShaved;

    public void SetData(Sprite sprite, int hitPoints)
    {
        // A fade left from the hair's last use would go on thinning it and then hide it.
        Tween.StopAll(Node);
        hp = maxHP = hitPoints;
        (sprAvatar.Sprite, sprAvatar.Color) = (sprite, Color.White);
    }

    public void FadeAway() =>
        Tween
            .Value(Node, sprAvatar.Color.A, 0f, FadeSeconds, alpha => sprAvatar.Color = Color.White.WithAlpha(alpha))
            .Then(() => Node.SetActive(false));

    void OnContact(Area other)
    {
        if (other.Tag != DataConfig.TAG_SHAVE)
            return;
        // Counts down before dividing: with 1 hit point the first touch gives alpha 0, with 4 it
        // gives 0.75.
        sprAvatar.Color = Color.White.WithAlpha((float)--hp / maxHP);
        if (hp > 0)
            return;
        onDie?.Invoke(this);
        Node.SetActive(false);
    }
}
