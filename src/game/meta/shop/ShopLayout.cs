using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>A shop window under an awning, over a counter with the shelves. Only the item on show moves.</summary>
static class ShopLayout
{
    const float ShelfWidth = 980;

    const float CellGap = 16;
    const float ShelfMargin = 18;
    const float ButtonsHeight = 200;

    /// <summary>The share of the view's height, from the bottom, that the counter takes.</summary>
    const float CounterShare = 0.52f;

    public static Task Prepare()
    {
        // With a real icon: the first is the slowest to take, and a driver compiles anew for each kind of texture.
        var icon = ResourceManager.Instance.GetGunIconByIndex(0)?.Texture;
        foreach (var shader in new[] { Shader.Unlit, Shader.Silhouette, ShopElementLayout.shaderGrayScale.Shader })
            Rehearsal.AddFlat(new Material(shader) { Texture = icon });
        return Workers.Run(() => Theme.Prewarm("shop").Wait());
    }

    [Screen(UICanvasKey.SHOP)]
    static Node Build(UI_Shop shop) =>
        Group(
            Theme.Backdrop(Palette.Paper, Color.Hex(0xFFEBD0)),
            Band(CounterShare, 1, Group(ShowcaseLayout.Build(shop)).With(new BannerLift())),
            Theme.Picture("shop/awning", 1440, 250).Pin(Anchor.Top, 0, 36),
            Theme
                .Surface(Skins.Sticker(Tone.Calm, 44), Theme.Title("SHOP", 76).Fill(new Edges(24, 4, 24, 16)))
                .Size(360, 128)
                .Pin(Anchor.Top, 0, -28),
            DataUserShowValue.Coins().Pin(Anchor.TopLeft, 50, -54),
            Theme.CloseButton(out shop.btnClose).Pin(Anchor.TopRight, -36, -42),
            Band(0, CounterShare, Counter(shop)).As(out shop.targetTween),
            Space().CenterOn(Anchor.Center, 0, 300).As(out shop.rectTransformTut)
        );

    static Node Band(float from, float to, params ReadOnlySpan<Node> children)
    {
        var box = Group(children).Box();
        (box.AnchorMin, box.AnchorMax) = (new(0, from), new(1, to));
        return box.Node;
    }

    /// <summary>Its shelves keep their rows over an open collapsible banner: the showcase above gives up the room.</summary>
    static Node Counter(UI_Shop shop) =>
        Group(Group(CounterParts(shop)).With(new BannerLift(way: BannerLift.Way.Rise)));

    static Node[] CounterParts(UI_Shop shop) =>
        [
            Theme.Surface(Skins.Sticker(Tone.Calm, 0)).Height(64).FillWidth(-20).CenterOn(Anchor.Top),
            Theme
                .Well(Shelves(shop).Fill(new Edges(0, 8, 0, 0)))
                .Width(ShelfWidth + 48)
                .FillHeight(104, AdSpace.BannerHeight + ButtonsHeight),
            Row([
                    Theme.IconButton("previous", Tone.Calm, out shop.btnLeft, 96),
                    Tab(shop, 0, "shop/tab-guns"),
                    Tab(shop, 1, "shop/tab-sprays"),
                    Tab(shop, 2, "shop/tab-sponges"),
                    Tab(shop, 3, "icons/sparkle"),
                    Theme.IconButton("next", Tone.Calm, out shop.btnRight, 96),
                ])
                .Gap(16)
                .CenterOn(Anchor.Top, 0, -6),
            Buttons(shop).Size(ShelfWidth, ButtonsHeight).Pin(Anchor.Bottom, 0, AdSpace.BannerHeight),
        ];

    static Node Tab(UI_Shop shop, int index, string icon) =>
        Theme
            .Button(Theme.Icon(icon, 120), Tone.Paper, out shop.allButtonCatalogue[index], 40, $"btnTab{index}")
            .Size(186, 160)
            .NeverGrey();

    static Node Shelves(UI_Shop shop)
    {
        var trails = (ShopTrailFx)shop.allShop[^1];
        // A long shelf shows the top of its third row, to say that it scrolls.
        Node[] shelves = [Shelf(0, columns: 4, height: 212), Shelf(1, 2, 240), Shelf(2, 2, 240), Shelf(3, 4, 212)];
        shelves[^1].Add(ShopElementLayout.NoTrail(trails));
        return Scroll(Axis.Vertical, shelves[0])
            .With(shelves.AsSpan(1))
            .With(new ShortShelves(shelves[1..3]))
            .As(out shop.scrollRect);

        Node Shelf(int index, int columns, float height) =>
            shop.allObjectCatalogue[index] = Grid(columns, (ShelfWidth + CellGap) / columns - CellGap, height)
                .Gap(CellGap)
                .Padded(new Edges(0, ShelfMargin))
                .Named($"{shop.allShop[index].catalogue}")
                .With(shop.allShop[index]);
    }

    static Node Buttons(UI_Shop shop) =>
        Group(
                Group(
                        Theme.Button(StringHelper.SELECT, Tone.Go, out shop.btnEquip).Width(600).NeverGrey(),
                        Theme.AdButton("CLAIM", Tone.Ad, out shop.btnWatchAdsToClaim).Width(600)
                    )
                    .As(out shop.objBoughtItem),
                Row(
                        Theme.Button("", Tone.Go, out shop.btnBuyByCoin, "coin").Width(500),
                        Theme.Button(CoinsForAnAd(), Tone.Ad, out shop.btnWatchAdsToGainCoin).Width(440),
                        Theme.AdButton("", Tone.Ad, out shop.btnBuyByWatchAds).Width(600)
                    )
                    .As(out shop.objNotBoughtItem)
            )
            .WithWatchAds(out shop.watchAdsObject);

    static Node CoinsForAnAd() =>
        Row(Theme.Icon("ad", 96), Theme.Title($"+{UI_Shop.CoinsForAnAd}", 56), Theme.Icon("coin", 72)).Gap(10);

    /// <summary>For a button whose tone already says why it cannot be pressed.</summary>
    static Node NeverGrey(this Node button)
    {
        button.Require<ButtonLook>().GreysOut = false;
        return button;
    }

    /// <summary>Has the two rows of a short shelf fill the view, however tall the window is.</summary>
    sealed class ShortShelves(Node[] shelves) : Component, IResizeHandler
    {
        public void OnResize(Vector2 size)
        {
            foreach (var grid in shelves.Select(shelf => shelf.Require<GridLayout>()))
                grid.CellSize = grid.CellSize with { Y = (size.Y - CellGap) / 2 - ShelfMargin };
        }
    }
}
