/*
 * Builds the node trees of two screens, the look at tomorrow and the day-complete offer, and hands
 * the parts that change at run time to the screen objects through out arguments. The screens own
 * the behaviour: texts left empty here and the choice of visible parts are settled when they are
 * shown. Offer is passed on as a factory, which UI_DayComplete calls once for each item it sells.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class DayScreensLayout
{
    /// <summary>
    /// Upper limit on the designs previewed; UI_NewItemUnlock cuts its list to the number of cards
    /// built from this.
    /// </summary>
    const int MostTattoos = 6;
    /// <summary>
    /// Sizes both the line's picture and the pen's path, so the two stay aligned.
    /// </summary>
    const float LineSize = 620;

    // Points on art/ending/line.svg, in its own 128 units.
    static readonly Vector2[] Line =
    [
        new(12, 96),
        new(64, 88),
        new(99, 50),
        new(86, 26),
        new(64, 42),
        new(42, 26),
        new(29, 50),
        new(64, 88),
        new(116, 96),
    ];

    [Screen(UICanvasKey.NEW_UNLOCK_ITEM)]
    static Node Build(UI_NewItemUnlock screen)
    {
        screen.allTattoos = [.. Enumerable.Range(0, MostTattoos).Select(Photo)];
        // Moves the origin to the picture's centre, turns y upwards and scales to the drawn size.
        // The first point (12, 96) becomes (-52, -32), and times 620 / 128 that is about (-252,
        // -155).
        screen.penPath = Array.ConvertAll(Line, point => new Vector3(point.X - 64, 64 - point.Y, 0) * LineSize / 128);
        return Group(
            Celebration.Stage(Tone.Ad),
            Celebration.Halo(1400, Color.White.WithAlpha(0.5f)),
            SafeArea.Around(
                Column(
                        Theme.Title("Coming tomorrow", 56),
                        Theme.Ribbon("", Tone.Warn, 760).As(out screen.txtTitle),
                        Space(),
                        Grid(2, 340, 374, [.. screen.allTattoos.Select(card => card.Node)])
                            .Gap(44)
                            .As(out screen.objTattoos),
                        Theme
                            .Surface(
                                Skins.Dialog,
                                Theme.Icon("ending/line", LineSize).As(out screen.imgLine),
                                Group(Theme.Icon("gift", 300).CenterOn(Anchor.Center, 100, 115).As(out screen.imgPen))
                                    .Size(0)
                                    .As(out screen.objPen)
                            )
                            .Size(820, 760)
                            .As(out screen.objLine),
                        Space(30)
                    )
                    .Gap(36)
            ),
            Theme
                .Tappable(
                    Group(SafeArea.Around(Theme.Title("Tap to continue", 58).Pin(Anchor.Bottom, 0, 90).Pulsing())),
                    out screen.btnContinue
                )
                .As(out screen.objTapToContinue)
        );

        // Tilts the cards by -4, 0 and 4 degrees in turn, so place 3 starts again at -4. The
        // CanvasGroup is what the screen fades, and its node also carries the image that receives
        // the design.
        static CanvasGroup Photo(int place) =>
            DesignCard.Photo(340, out _, out _).Turned(0, 0, place % 3 * 4 - 4).Add(new CanvasGroup());
    }

    [Screen(UICanvasKey.DAY_COMPLETE)]
    static Node Build(UI_DayComplete screen)
    {
        // Has to be set before the screen is shown, since ShowLayer calls it for its offers.
        screen.elementPrefab = Offer;
        return Theme.Dialog(
            "DAY COMPLETE!",
            Tone.Reward,
            Theme.Body("New tools have come in."),
            Scroll(Axis.Vertical, Column().Gap(18).As(out screen.transfParent)).Size(772, 860),
            Group(
                    Theme.TextButton("No, thanks", out screen.btnNoThanks, onPaper: true),
                    Theme.Button("NEXT", Tone.Go, out screen.btnNext)
                )
                .Size(772, 156)
        );
    }

    /// <summary>
    /// The button fields are filled while the tree is built, so the caller can attach its click
    /// handlers as soon as this returns. The label reads the same Price constant that the purchase
    /// charges.
    /// </summary>
    static DayCompleteElement Offer(ShopItemData item)
    {
        var cell = new DayCompleteElement();
        return Theme
            .Well(
                Theme.Picture(ResourceManager.Instance.GetItemSpriteIconById(item.id), 200, 200).Pin(Anchor.Left, 16),
                Theme.Heading(item.nameItem, 46).Size(510, 70).Pin(Anchor.TopRight, -28, -18),
                Row(
                        Theme.Button($"{UI_DayComplete.Price}", Tone.Reward, out cell.btnBuy, "coin").Size(246, 108),
                        RewardButton.Build("FREE", out cell.btnWatchAds, out cell.watchAdsObject).Size(246, 108)
                    )
                    .Gap(18)
                    .Pin(Anchor.BottomRight, -28, 22)
            )
            .Size(772, 230)
            .Add(cell);
    }
}
