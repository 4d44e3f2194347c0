/*
 * Runs the routine that follows the shop's opening when the hard tutorial is switched on.
 * CheckShowTut splits on a stored mark: a returning player gets an opening ad and perhaps the
 * combo button, a new one gets the combo dialog and then the buying lesson. Each stage is a
 * routine that the outer one waits for. Spotlight taps are passed to the shop's own click
 * handlers, so the lesson buys and equips by the usual path.
 */
namespace SteadyHand.Game.Meta;

// The first visit: the combo offer, and then a spotlight that has the player buy the second gun.
public sealed partial class UI_Shop
{
    /// <summary>
    /// Serves both as a cell of the current tab and as a row of the gun table, so the two must keep
    /// the same order. The gun tab must be open too, which holds at first because currentCatalogue
    /// starts at 0.
    /// </summary>
    const int TutorialGun = 1;
    const float ComboPauseSeconds = 0.5f;

    /// <summary>Where the spotlight's words go.</summary>
    internal Node rectTransformTut = null!;

    IEnumerator<Wait> CheckShowTut()
    {
        yield return Wait.Frame;
        if (IsShowedTut)
        {
            yield return Wait.Frame;
            ScreenOpeningAd.Show(TrackingLocation.Shop);
            btnComboTool.Node.SetActive(IsComboOnOffer);
            yield break;
        }

        // Stored before the lesson begins, so a player who leaves halfway is not taught again.
        Store.SetInt(KEY_CACHED_SHOWED_TUT_AT_SHOP, 1);
        graphicRaycaster.Enabled = false;
        btnComboTool.Node.SetActive(false);
        if (IsComboOnOffer)
        {
            yield return Wait.For(PresentCombo());
            // Worked out afresh: claiming the set in the dialog ends the offer, and the gun lesson
            // is then dropped.
            if (!IsComboOnOffer)
                yield break;
        }
        yield return Wait.Until(() => IsLayerOpenDone);
        graphicRaycaster.Enabled = true;
        yield return Wait.For(TeachBuying());
    }

    IEnumerator<Wait> PresentCombo()
    {
        yield return Wait.Seconds(ComboPauseSeconds);
        bool isClosed = false;
        UICanvasController.Instance.ShowLayer(UICanvasKey.COMBO_TOOL)!.OnClosePanel = () => isClosed = true;
        TrackingConstants.LogWithCurrentLevel(TrackingConstants.combo_tools_tutorial);
        yield return Wait.Until(() => isClosed);
        if (!IsComboOnOffer)
        {
            RefreshElements();
            yield break;
        }
        graphicRaycaster.Enabled = false;
        btnComboTool.Node.SetActive(true).Scaled(0).ScaleTo(1, Duration);
        yield return Wait.Seconds(ComboPauseSeconds);
    }

    IEnumerator<Wait> TeachBuying()
    {
        bool isChosen = false;
        Spotlight(
            currentShop.GetElementRect(TutorialGun),
            Translation.OfKey(nameof(StringHelper.DES_GOTO_SHOP), StringHelper.DES_GOTO_SHOP),
            () =>
            {
                currentShop.OnClickAElement(TutorialGun);
                isChosen = true;
            }
        );

        // Ownership is read before the tap. If the gun is already owned and equipped there is
        // nothing more to teach, so the routine ends, though the first spotlight still works.
        var gun = Tables.GetGunDataByIndex(TutorialGun);
        bool isOwned = Player.IsOwnThisItem(gun.id);
        if (isOwned && Player.Data.currentIdItemChoosing == gun.id)
            yield break;
        yield return Wait.Until(() => isChosen);
        Spotlight(
            (isOwned ? btnEquip : btnBuyByCoin).Node,
            Translation.OfKey(nameof(StringHelper.DES_GOTO_SHOP_V2), StringHelper.DES_GOTO_SHOP_V2),
            isOwned ? OnClickEquip : () => BuyOnTheHouse(gun.price)
        );
    }

    /// <summary>The lesson must not end in "not enough coins".</summary>
    void BuyOnTheHouse(int price)
    {
        // Tops up just the shortfall: with 120 coins and a price of 300 the player is given 180.
        if (Player.Data.coin < price)
            Player.UpdateBaseItem(USER_DATA_BASIC.COIN, price - Player.Data.coin);
        OnClickBuyByCoin();
    }

    void Spotlight(Node target, string text, Action onTap) =>
        UIHardTutPopup.EnableHighlightAtHere(
            target.ScreenPoint(),
            rectTransformTut.ScreenPoint(),
            text,
            onTap,
            HardTutHighlightSize.Normal
        );
}
