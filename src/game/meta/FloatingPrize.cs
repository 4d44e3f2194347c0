/*
 * Shows a won amount that rises from a node and fades, and sets off a coin shower if the prize is
 * coins. Build hides only the inner content, and the outer node carries the component. Show fills
 * the content, places the outer node, plays the sequence and hides the content again.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>"+120", rising from where it was won. It is only for show: pay the prize first.</summary>
public sealed class FloatingPrize : Component
{
    const float Rise = 40;
    const float RiseSeconds = 0.5f;
    /// <summary>
    /// Counted from the end of the rise, so a whole run lasts 0.5 + 0.3 + 0.4 = 1.2 seconds.
    /// </summary>
    const float FadeDelay = 0.3f;
    const float FadeSeconds = 0.4f;

    /// <summary>
    /// Moves and fades on its own inside Node, which holds the starting point; the rise is
    /// therefore a local offset.
    /// </summary>
    Node content = null!;
    Label txtAmount = null!;
    Image imgCurrency = null!;

    public static Node Build()
    {
        var prize = new FloatingPrize();
        var row = Row(
            Theme.Picture(sprite: null, 104, 104).As(out prize.imgCurrency),
            Theme.Title("", 88).Tinted(Palette.Gold).As(out prize.txtAmount)
        );
        return new Node()
            .With(
                prize.content = row.Gap(6)
                    .Padded(new Edges(30, 4, 44, 8))
                    .On(Skins.Sticker(Tone.Vip))
                    .Fadeable()
                    .Hidden()
            )
            .With(prize);
    }

    public static void ShowerCoins(Node from) =>
        GlobalCurrency.Instance.ShowCurrency(
            GlobalCurrency.CurrencyType.COIN,
            from.Position,
            totalTime: 1,
            countMoneyAfter: 1.4f
        );

    /// <summary>Coins then fly from there to the counter.</summary>
    public void Show(USER_DATA_BASIC currency, int amount, Node from)
    {
        AudioAssistant.Shot(NameSound.STARS);
        txtAmount.Text = string.Format(StringHelper.PLUS_NUMBER, amount);
        imgCurrency.Sprite = ResourceManager.Instance.GetCurrencyType(currency);
        // A run still going is finished first, or its last step would hide the new prize partway.
        Tween.CompleteAll(content);
        Node.Position = from.Position;
        // The last run left the content 40 units up and fully faded, so both are reset.
        var group = content.SetActive(true).At(0, 0).Require<CanvasGroup>();
        group.Alpha = 1;
        Tween
            .Sequence(content)
            .Append(content.MoveLocalTo(new Vector3(0, Rise, 0), RiseSeconds))
            .Call(() =>
            {
                // Checked when the rise ends, not when Show is called, since the prize may have
                // been switched off in between.
                if (currency == USER_DATA_BASIC.COIN && IsActive)
                    ShowerCoins(from);
            })
            .Append(group.FadeTo(0, FadeSeconds).Delayed(FadeDelay))
            .Then(() => content.SetActive(false));
    }
}
