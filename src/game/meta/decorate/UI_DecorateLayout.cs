/*
 * Builds the decoration screen: a row of upgrade cards along the bottom, above a blocking node
 * named "room". Build makes one card per entry in the screen's decor data, and Card hands its
 * controls to a DecorElement. Labels start empty, and alternatives such as the price and MAX are
 * both built, so other code has to fill and switch them.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

// No dim: the room is what the player has come to look at.
static class UI_DecorateLayout
{
    const float CardWidth = 324;

    [Screen(UICanvasKey.DECORATE)]
    static Node Build(UI_Decorate screen)
    {
        screen.displayType = PopupDisplayType.Fade;
        // The elements must exist before the tree below, which takes each card's Node. They follow
        // the order of allDecorDatas, so that list has to be filled before Build runs.
        screen.allDecorElement = [.. screen.allDecorDatas.Select(part => Card(part.decorType))];
        return Group(
                Group().Named("room").Blocking(),
                SafeArea.Around(
                    DataUserShowValue.Coins().Pin(Anchor.TopLeft, 50, 42),
                    Theme.CloseButton(out screen.btnClose).Pin(Anchor.TopRight, -28, 56),
                    Row([.. screen.allDecorElement.Select(card => card.Node)]).Gap(24).Pin(Anchor.Bottom, 0, 24)
                )
            )
            .With(new WatchAdsObject(), out screen.watchAdsObject);
    }

    static DecorElement Card(DecorType type)
    {
        var card = new DecorElement();
        // Any type other than Interior and Wall gets the floor's title, picture and tone.
        var (title, art, tone) = type switch
        {
            DecorType.Interior => ("INTERIOR", "salon/interior", Tone.Warn),
            DecorType.Wall => ("WALL", "salon/wall", Tone.Calm),
            _ => ("FLOOR", "salon/floor", Tone.Vip),
        };
        var face = Theme
            .Card(
                Tone.Paper,
                Theme.Picture(art, 170, 170).Pin(Anchor.Top, 0, -34),
                Theme.Icon("eye", 62).Pin(Anchor.TopRight, -16, -44).As(out card.objEye),
                Theme.Heading("", 36).Size(CardWidth - 50, 48).Pin(Anchor.Top, 0, -198).As(out card.txtLevel),
                Theme.ProgressBar(tone, out card.progress, CardWidth - 64).Height(34).Pin(Anchor.Top, 0, -248),
                Theme.Tag(title, tone, 38).CenterOn(Anchor.Top, 0, 0)
            )
            .Size(CardWidth, 370);
        var price = Row(Theme.Icon("coin", 62).As(out card.objCoin), Theme.Title("", 52).As(out card.txtPriceToUpgrade))
            .Gap(10);
        var upgrade = Theme
            .Button(
                Group(price.As(out card.objPrice), Theme.Title("MAX", 52).As(out card.objMaxUpgrade)),
                Tone.Reward,
                out card.btnUpgrade
            )
            .Size(CardWidth - 36, 122)
            .With(
                Theme.AdBadge().As(out card.objWatchAds),
                Theme.Icon("salon/upgrade", 76).CenterOn(Anchor.TopRight, -20, -12).As(out card.objUpgradable)
            );
        // With(card) ties this group to the element, which is how Build can place card.Node later.
        // The button starts 420 - 122 = 298 below the top, so it overlaps the lowest 72 of the
        // face but clears the progress bar, which ends at 248 + 34 = 282.
        Group(
                Theme
                    .Surface(Skins.Flat(Palette.Leaf, 58))
                    .Size(CardWidth + 38, 404)
                    .Pin(Anchor.Top, 0, 19)
                    .As(out card.outline),
                Theme.Tappable(face, out card.btnPreview).Pin(Anchor.Top),
                upgrade.Pin(Anchor.Bottom)
            )
            .Named($"{type}")
            .Size(CardWidth, 420)
            .Fadeable()
            .As(out card.canvasGroup, $"{type}")
            .With(card);
        return card;
    }
}
