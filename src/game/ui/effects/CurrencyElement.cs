/*
 * Animates a currency icon in one of two ways, and calls back when the show is over so that its
 * owner can put it away. MoveToTarget pops up the single icon and flies it to a point; ActionAfter
 * hides that icon and sends out twelve copies, which scatter and then make for the coin counter.
 * Switching the node off stops the tweens and hides the pictures, which leaves the element ready
 * for another use.
 */
namespace SteadyHand.Game.Ui;

/// <summary>One flying icon, or a shower of copies of it.</summary>
public sealed class CurrencyElement : Component
{
    // The view is ten of these high.
    const float Stride = 192;
    /// <summary>
    /// In interface units a second: 0.3 * 60 * 192 = 3456, nearly two heights of the 1920 high
    /// view.
    /// </summary>
    const float Speed = 0.3f * 60 * Stride;
    const float NearEnough = 0.2f * Stride;
    const float ShowSeconds = 0.5f;
    const float LandSeconds = 0.3f;

    const int ShowerCount = 12;
    const float ShowerRadius = 230;
    const float GoldenAngle = 137.5f;
    const float ScatterSeconds = 0.45f;
    const float SwoopSeconds = 0.5f;
    const float Stagger = 0.04f;

    /// <summary>
    /// Filled on the first shower and kept for later ones; a coin's place in the list is its index.
    /// </summary>
    readonly List<Image> shower = [];
    Image imgCurrency = null!;

    public static CurrencyElement Build(string icon, float size)
    {
        var element = new CurrencyElement();
        return new Node(nameof(CurrencyElement)).With(Theme.Icon(icon, size).As(out element.imgCurrency)).Add(element);
    }

    /// <summary>The picture is fitted to the icon's size: vector art has no size that means anything here.</summary>
    public void SetImage(Sprite? sprite)
    {
        imgCurrency.Sprite = sprite;
        shower.ForEach(copy => copy.Sprite = sprite);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void MoveToTarget(Action onDone, Vector2 target) => Run(Fly(onDone, target));

    /// <summary>The shower reaches the counter as that starts to count, and is put away some time after.</summary>
    public void ActionAfter(Action onDone, float afterTime, float countMoneyAfter)
    {
        imgCurrency.Node.SetActive(false);
        for (int i = 0; i < ShowerCount; i++)
            Run(Swoop(i, countMoneyAfter));
        After(
            countMoneyAfter,
            () =>
            {
                // Announced at countMoneyAfter, while afterTime is counted only from here: with
                // 2.5 and 5 the element is handed back after 7.5 seconds.
                EventManager.Instance.OnShowUpCurrencyFlyDone();
                After(afterTime, onDone);
            }
        );
    }

    protected override void OnDisable()
    {
        foreach (var image in shower.Append(imgCurrency))
        {
            // A tween left running would go on moving or scaling a picture that its next use has
            // already reset.
            Tween.StopAll(image.Node);
            image.Node.SetActive(false);
        }
    }

    IEnumerator<Wait> Fly(Action onDone, Vector2 target)
    {
        imgCurrency.Node.SetActive(true).Scaled(0).ScaleTo(1, ShowSeconds * 0.7f).Eased(Ease.OutBack);
        yield return Wait.Seconds(ShowSeconds);
        do
        {
            yield return Wait.Frame;
            // Scaled by the frame's time, so the flight lasts as long at any frame rate;
            // MoveTowards does not overshoot the target.
            Node.Position = Maths.MoveTowards(Node.Position, target.WithZ(0), Speed * Clock.Delta);
        } while (Vector2.Distance(Node.Position.XY(), target) >= NearEnough);
        imgCurrency.Node.ScaleTo(0, LandSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(LandSeconds);
        onDone();
    }

    IEnumerator<Wait> Swoop(int index, float arrival)
    {
        // Coins are started in index order, so a missing one is always the next to add.
        if (index == shower.Count)
        {
            var size = imgCurrency.Node.Box().Size;
            shower.Add(Node.Add(Theme.Picture(imgCurrency.Sprite, size.X, size.Y)).Require<Image>());
        }
        // The tilt runs from -25 to 24 degrees and looks random, yet is the same each time: index
        // 3 gives 51 % 50 - 25 = -24.
        var coin = shower[index].Node.SetActive(true).At(0, 0).Scaled(0).Turned(0, 0, index * 17 % 50 - 25);
        // Turning by the golden angle while the radius grows with the square root spreads the
        // coins evenly over a disc: the first lies about 66 from the centre, the last at the full
        // 230.
        var spot = Vector2.UnitX.Rotated(index * GoldenAngle) * ShowerRadius * MathF.Sqrt((index + 1f) / ShowerCount);
        coin.ScaleTo(1, ScatterSeconds).Eased(Ease.OutBack);
        coin.MoveLocalTo(spot.WithZ(0), ScatterSeconds).Eased(Ease.OutBack);
        // Leaves just enough time for the swoop: for an arrival at 2.5 the first coin departs at 2
        // seconds and the last 0.44 later. However early the arrival, the scatter is played out
        // first.
        yield return Wait.Seconds(Math.Max(ScatterSeconds, arrival - SwoopSeconds) + index * Stagger);

        // The counter is looked up only at departure; without one the coin shrinks away where it
        // is.
        yield return DataUserShowValue.CoinTarget is { } counter
            ? coin.MoveTo(counter.Position, SwoopSeconds).Eased(Ease.InBack)
            : coin.ScaleTo(0, SwoopSeconds).Eased(Ease.InBack);
        coin.SetActive(false);
    }
}
