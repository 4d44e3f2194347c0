/*
 * Draws the shop's items and the guests' piercings as sets of pages through ContactSheet. Write
 * waits for the game to start, sorts the catalogue's items by type and passes each group to Pages
 * with a function that builds one cell. Icons and piercing photos are still sprites, while guns
 * and trails are live models loaded through Copy, which run for a while before the page is
 * photographed.
 */
namespace SteadyHand.Playtest;

/// <summary>Every item's icon, every colour gun, every trail behind a running gun, and the jewels on every guest.</summary>
static class ToolSheet
{
    /// <summary>
    /// Both the length of the gun's run and the wait before the picture, so the trail is caught as
    /// the run ends. Change one without the other and the gun is caught midway or already at rest.
    /// </summary>
    const float StrokeSeconds = 1.2f;

    static readonly Color Skin = Color.Hex(0xF2B995);

    static ResourceManager Catalogue => ResourceManager.Instance;

    public static void Write(Driver driver, string folder)
    {
        driver.Until(() => Driver.State is not null, "the game to start");
        var items = DefaultDataManager
            .Instance.dicCacheAllItemData.Values.Where(item => item.shopItemType != ShopItemType.LINE_COLOR)
            .ToList();
        var guns = items.FindAll(item => item.shopItemType == ShopItemType.GUN);
        var trails = items.FindAll(item => item.shopItemType == ShopItemType.TRAIL_FX);

        Pages("icons", Palette.Paper, items, item => Icon(Catalogue.GetItemSpriteIconById(item.id)));
        // Highlights and gun models are looked up by indexPrefab, but icons by the item's id.
        Pages("highlights", Palette.Teal, guns, item => Icon(Catalogue.GetHighlightIconByIndex(item.indexPrefab)));
        Pages(
            "color-guns",
            Skin,
            guns,
            item => Copy(Catalogue.GetColorGunAR(item.indexPrefab)).At(0, -0.48f).Scaled(0.2f)
        );
        Pages("trails", Skin, trails, Stroke, StrokeSeconds);
        // The same guests in the same order both times, so a cell can be compared between the two
        // sets.
        foreach (bool hasJewels in (bool[])[false, true])
            ContactSheet.Write(
                driver,
                folder,
                hasJewels ? "tools-jewels" : "tools-spots",
                Palette.Paper,
                GuestTemplate.All.Select(look => (look.Name, new Func<Node>(() => Pierced(look, hasJewels))))
            );

        void Pages(
            string name,
            Color paper,
            List<ShopItemData> some,
            Func<ShopItemData, Node> build,
            float seconds = 0.1f
        ) =>
            ContactSheet.Write(
                driver,
                folder,
                $"tools-{name}",
                paper,
                some.Select(item => (item.nameItem, new Func<Node>(() => build(item)))),
                seconds
            );

        Node Stroke(ShopItemData trail)
        {
            // Under the parent's scale of 0.125 the run goes from (-0.375, -0.25) to (0.15, -0.1),
            // inside the cell's unit square.
            var gun = Copy(Catalogue.GetTattooGunAR(0))
                .At(-3, -2)
                .Turned(0, 0, -33)
                .With(Copy(Catalogue.GetAccessoriesAR(trail.indexPrefab)));
            gun.MoveLocalTo(new(1.2f, -0.8f, 0), StrokeSeconds).Eased(Ease.Linear);
            return new Node().Scaled(0.125f).With(gun);
        }

        Node Copy(AssetReference template)
        {
            var load = template.Load<Func<Node>>();
            // The result is read only once the load is done, so the read does not block. What was
            // loaded is a function, and calling it makes the node.
            driver.Until(() => load.IsDone, template.Key);
            return load.Task.Result();
        }
    }

    static Node Pierced(GuestLook look, bool hasJewels)
    {
        var guest = GuestTemplate.Build(new GuestModel(look));
        guest.SetStateVisible(true);
        guest.Node.Scaled(SalonScene.PiercingScale);
        foreach (var spot in guest.allPiercingPos)
        {
            spot.Node.SetActive(true);
            // The spot's own mesh shows only on the bare pages; on the others the jewel takes its
            // place.
            spot.meshMe.Enabled = !hasJewels;
            // Guest and spot together choose the jewel, so neighbouring spots differ: guest 4's
            // spot 2 takes number (4 + 2) % 5 = 1 if there are five.
            if (hasJewels)
                Catalogue
                    .PrefabEarrings[(look.Id + spot.index) % Catalogue.PrefabEarrings.Count]()
                    .Require<Earrings>()
                    .AddPos(spot);
        }
        // The cell gets a flat photo, so it has to be taken after the spots and jewels are set.
        return Icon(guest.PiercingPhoto());
    }

    static Node Icon(Sprite? sprite) => new Node().With(new SpriteRenderer(sprite) { Size = Vector2.One });
}
