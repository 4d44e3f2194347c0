/*
 * Shows a card with the next VIP design when the game requests it, and loads that design as a
 * level once the ad is watched. Build makes the component and its nodes, OnStart hooks the events,
 * Offer fills the card, and OnWatchAdsDone starts the level.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>Offers the guest a second tattoo for an ad.</summary>
public sealed class UISecondTattoo : Component
{
    Node objSecondTattoo = null!;
    Image imgTattooIcon = null!;
    Button btnWatchVideo = null!;
    WatchAdsObject watchAdsObject = null!;
    int idVipLevel;

    /// <summary>
    /// The component sits on the outer group and only the inner row is hidden, so hiding the card
    /// does not switch off its own node.
    /// </summary>
    public static Node Build()
    {
        var offer = new UISecondTattoo();
        var picture = Theme.Picture(sprite: null, 170, 170).As(out offer.imgTattooIcon);
        var card = Theme
            .Button(picture, Tone.Paper, out offer.btnWatchVideo, 48)
            .Size(220, 234)
            .WithWatchAds(out offer.watchAdsObject)
            .With(Theme.AdBadge());
        return Group(Row(card).Pin(Anchor.Left, 30, 280).Hidden().As(out offer.objSecondTattoo)).With(offer);
    }

    protected override void OnStart()
    {
        btnWatchVideo.Clicked += () => watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.SecondVipTattoo);
        GameManager.Instance.onGameComplete += (_, _) => objSecondTattoo.SetActive(false);
        GameManager.Instance.onRequestVipTattoo += Offer;
    }

    void Offer()
    {
        objSecondTattoo.SetActive(true);
        // The id is kept so that the level loaded later is the one pictured.
        idVipLevel = DefaultDataManager.Instance.GetNextVipLevel();
        imgTattooIcon.Sprite = ResourceManager.Instance.GetRefImageLevel(idVipLevel);
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        RoomManager.Instance.SetPreviewTextureGuest(imgTattooIcon.Sprite);
        // Must be set before LoadLevel, which is passed no id.
        GameManager.nextIdLevelToPlay = idVipLevel;
        GameManager.Instance.LoadLevel("second_tattoo");
    }
}
