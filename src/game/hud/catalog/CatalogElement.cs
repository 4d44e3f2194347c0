/*
 * Switches the overlays of one catalogue cell independently of each other, as the catalogue that
 * fills the cell asks. The ad badge doubles as state: while it is active, a tap starts an ad
 * instead of choosing the cell.
 */
namespace SteadyHand.Game.Hud;

/// <summary>A theme, a design or a line colour in the catalogue.</summary>
public sealed class CatalogElement : BaseUIElement
{
    public Image imgAvatar = null!;
    public Label txtCaption = null!;
    public Node objBeChoose = null!,
        objGuestChoose = null!,
        objLocked = null!,
        objFree = null!,
        objWatchAds = null!;
    public WatchAdsObject watchAdsObject = null!;

    public override void SetBeChoose(bool isBeChoose) => objBeChoose.SetActive(isBeChoose);

    public void SetBeGuestChoose(bool isWanted) => objGuestChoose.SetActive(isWanted);

    /// <summary>
    /// This changes the look alone: `OnClickElement` doesn't consult the lock, so a locked cell can
    /// still be tapped and previewed.
    /// </summary>
    public void SetStateUnlocked(bool isUnlocked) => objLocked.SetActive(!isUnlocked);

    public void SetDayUnlocked(int day) => txtCaption.Translate("Unlock\n at day {0}", day);

    public void SetStateFree(bool isFree) => objFree.SetActive(isFree);

    public void SetStateEnableWatchAds(bool needsAd) => objWatchAds.SetActive(needsAd);

    public void SetColorAvatar(Color color) => imgAvatar.Color = color;

    public override void OnClickElement()
    {
        if (objWatchAds.ActiveSelf)
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.SelectLineColor);
        else
            base.OnClickElement();
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        // The badge has to go first, because `OnClickElement` reads it and would otherwise start
        // another ad instead of choosing the cell.
        SetStateEnableWatchAds(false);
        OnClickElement();
    }
}
