/*
 * Plays the flights of coins and items on a canvas of its own, and reuses the icons through one
 * pool for each currency type. Both ShowCurrency methods take an icon through Place, start its
 * animation and give it a callback that ends in PutAway. The icon they return is therefore only on
 * loan: once its show is over, another flight may take it.
 */
namespace SteadyHand.Game.Ui;

/// <summary>Coins and items that fly to where they are counted. Positions are points of the interface.</summary>
public sealed class GlobalCurrency(Node parentRect, Func<CurrencyElement>[] coinCurrencyPrefab)
    : SingletonMonoBehavior<GlobalCurrency>
{
    /// <summary>
    /// The value is also the index into coinCurrencyPrefab, so the order here must match the array
    /// in Build: COIN is 0, the coin, and ITEM is 1, the gift.
    /// </summary>
    public enum CurrencyType
    {
        COIN,
        ITEM,
    }

    readonly Dictionary<CurrencyType, ObjectPooling<CurrencyElement>> dicPoolCurrency = [];

    public static Node Build()
    {
        var node = new Node("Currency").With(new Canvas(OverlayOrder.Currency));
        return node.With(
            new GlobalCurrency(
                node,
                [() => CurrencyElement.Build("coin", 110), () => CurrencyElement.Build("gift", 220)]
            )
        );
    }

    /// <summary>One icon flies from here to there.</summary>
    public CurrencyElement ShowCurrency(CurrencyType type, Vector3 startPos, Vector3 endPos, Action? onDone)
    {
        AudioAssistant.Shot(NameSound.STARS);
        var icon = Place(type, startPos);
        icon.MoveToTarget(
            () =>
            {
                // Stored before onDone runs, so a flight that onDone starts can already reuse this
                // icon.
                PutAway(type, icon);
                onDone?.Invoke();
                EventManager.Instance.OnShowUpCurrencyFlyDone();
            },
            endPos.XY()
        );
        return icon;
    }

    /// <summary>A shower bursts out here and makes for the coin counter.</summary>
    public CurrencyElement ShowCurrency(
        CurrencyType type,
        Vector3 pos,
        float totalTime = 5,
        float countMoneyAfter = 2.5f
    )
    {
        AudioAssistant.Shot(NameSound.CLICK_CONFIRM);
        var icon = Place(type, pos);
        icon.ActionAfter(() => PutAway(type, icon), totalTime, countMoneyAfter);
        return icon;
    }

    public CurrencyElement GetCurrency(CurrencyType type)
    {
        // The pool is made on the first request for its type, which PutAway relies on when it
        // indexes the dictionary.
        if (!dicPoolCurrency.TryGetValue(type, out var pool))
            dicPoolCurrency[type] = pool = new();
        // A new icon is built only when the pool has none to give.
        return pool.New() ?? parentRect.Add(coinCurrencyPrefab[(int)type]().Node).Require<CurrencyElement>();
    }

    CurrencyElement Place(CurrencyType type, Vector3 position)
    {
        var icon = GetCurrency(type);
        icon.SetActive(true);
        icon.Node.Position = position with { Z = 0 };
        return icon;
    }

    void PutAway(CurrencyType type, CurrencyElement icon)
    {
        icon.SetActive(false);
        dicPoolCurrency[type].Store(icon);
    }
}
