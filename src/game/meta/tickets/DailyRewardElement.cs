namespace SteadyHand.Game.Meta;

/// <summary>One slot of the ticket board.</summary>
public sealed class DailyRewardElement : BaseUIElement
{
    const float RevealSeconds = 0.35f;

    internal Node objTicket = null!;
    internal Node objOpened = null!;
    internal Node objMoney = null!;
    internal Node objItem = null!;
    internal Image imgAvatarItem = null!;
    internal Label txtAmount = null!;

    /// <summary>Closes it.</summary>
    public void RefreshState() => SetClosed(true);

    /// <param name="picture">The item that was won; none for coins.</param>
    public void SetOpen(Sprite? picture)
    {
        SetClosed(false);
        imgAvatarItem.Sprite = picture;
        objItem.SetActive(picture is not null);
        objMoney.SetActive(picture is null);
    }

    public void SetText(int coins) => txtAmount.Text = string.Format(StringHelper.PLUS_NUMBER, coins);

    /// <summary>As if the ticket had been turned over.</summary>
    public void Reveal() => objOpened.Scaled(0, 1.15f).ScaleTo(1, RevealSeconds).Eased(Ease.OutBack);

    void SetClosed(bool isClosed)
    {
        btnOnClick.Interactable = isClosed;
        objTicket.SetActive(isClosed);
        objOpened.SetActive(!isClosed);
    }
}
