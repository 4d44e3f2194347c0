/*
 * Prints one of the player's values on a label, either as soon as it changes or, for a counter
 * that waits, by counting to it once onShowUpCurrencyFlyDone fires. Show sets the label and shown
 * together, so a count starts from the number last on display. Enabled counters sit in a shared
 * list, from which CoinTarget picks.
 */
namespace SteadyHand.Game.Ui;

/// <summary>Shows the value as a number.</summary>
public sealed class DataUserShowValue : BaseUserDataAssetUIShow
{
    const float CountSeconds = 0.5f;
    const float Swell = 1.05f;

    /// <summary>
    /// In order of enabling, so that FindLast meets the newest first.
    /// </summary>
    static readonly List<DataUserShowValue> enabled = [];

    public Label txtShowValue = null!;

    /// <summary>A change is not shown until the flying currency has arrived.</summary>
    public bool shouldUpdateWhenFxReach;

    Tween? sequenceTween;
    int shown;

    /// <summary>The icon of the coin counter that came into view last: where flying coins go.</summary>
    public static Node? CoinTarget =>
        enabled
            .FindLast(counter => counter.userDataType == USER_DATA_BASIC.COIN && InterfaceProbe.IsVisible(counter.Node))
            ?.Node
            is { } node
            ? node.GetInChildren<Image>()?.Node ?? node
            : null;

    /// <summary>A themed counter that follows a value.</summary>
    public static Node Build(USER_DATA_BASIC value, string icon, bool waitsForFlight = false)
    {
        var counter = new DataUserShowValue { userDataType = value, shouldUpdateWhenFxReach = waitsForFlight };
        return Theme.Counter(icon, out counter.txtShowValue).With(counter);
    }

    public static Node Coins(bool waitsForFlight = false) => Build(USER_DATA_BASIC.COIN, "coin", waitsForFlight);

    public override void OnShowData(bool mustUpdateNow)
    {
        base.OnShowData(mustUpdateNow);
        enabled.Add(this);
        if (shouldUpdateWhenFxReach)
            EventManager.Instance.onShowUpCurrencyFlyDone += UpdateDataNow;
    }

    public override void OnHideData()
    {
        base.OnHideData();
        enabled.Remove(this);
        // Removing a handler that was never added does nothing, so the flag need not be asked.
        EventManager.Instance?.onShowUpCurrencyFlyDone -= UpdateDataNow;
        StopCounting();
    }

    public override void ShowData(USER_DATA_BASIC type, bool mustUpdateNow)
    {
        // With 100 on show and a value now 150, a waiting counter keeps 100 until UpdateDataNow
        // counts on from there.
        if (type == userDataType && (mustUpdateNow || !shouldUpdateWhenFxReach))
            Show(PlayerValue);
    }

    public void UpdateDataNow()
    {
        StopCounting();
        var count = Tween.Value(Node, shown, PlayerValue, CountSeconds, value => Show((int)MathF.Round(value)));
        // The count takes 0.5 seconds, the swell there and back 1. Reading PlayerValue again at
        // the end picks up a change made during the count.
        sequenceTween = Tween
            .Sequence(Node)
            .Append(count.Eased(Ease.Linear).Then(() => Show(PlayerValue)))
            .Join(txtShowValue.Node.ScaleTo(Swell, CountSeconds).Eased(Ease.Linear).Looped(2, yoyo: true));
    }

    void Show(int value) => txtShowValue.Text = (shown = value).ToString();

    void StopCounting()
    {
        sequenceTween?.Stop();
        // A swell cut off midway would otherwise leave the label enlarged.
        txtShowValue.Node.Scaled(1);
    }
}
