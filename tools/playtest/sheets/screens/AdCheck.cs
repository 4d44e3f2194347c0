namespace SteadyHand.Playtest;

/// <summary>What an ad would keep a player from pressing or reading, and what of the game would lie on an ad.</summary>
static class AdCheck
{
    // In design units: edges that only touch do not cover anything.
    const float Slack = 6;

    // A line's box reaches a little above and below its letters.
    const float TextSlack = 4;

    // A box this much of the screen is a tap anywhere, which an ad beside it does not take away.
    const float TapAnywhereShare = 0.5f;

    // A dim or a backdrop this much of the screen puts what is behind it out of play.
    const float CoverShare = 0.9f;

    // The services' own dialogs and full-screen ads take the whole screen on purpose.
    static readonly HashSet<string> SharesTheScreen = ["BannerAd", "CollapsibleAd", "RectangleAd", "AudioAd"];

    /// <summary>The pieces with which the screens put what is under them out of play.</summary>
    static readonly HashSet<string> Covers = ["dim", "backdrop"];

    /// <param name="Place">The screen whose layout gives the ad its place; none for one at an edge of the display.</param>
    record Ad(Node Node, bool IsService, List<(Rect Rect, int Depth)> Parts, Node? Place = null);

    /// <summary>
    /// A line for each control that lies under an ad, each text of the game that lies on or under one, each picture
    /// of the game that lies on one, and each advert that shows twice at once.
    /// </summary>
    public static IEnumerable<string> Faults()
    {
        var visible = InterfaceProbe.Visible().ToList();
        int inPlay = CoverDepth(visible);
        var ads = Ads(visible).Where(ad => ad.Parts.Count > 0 && ad.Parts.Min(part => part.Depth) < inPlay).ToList();
        if (ads.Count == 0)
            return [];
        return [.. Controls(visible, ads), .. Covered(visible, ads, inPlay).Distinct(), .. Twice(ads)];
    }

    static IEnumerable<string> Controls(List<Node> visible, List<Ad> ads)
    {
        // The controls are those that a tap would reach if the services drew nothing.
        var ignored = ads.Where(ad => ad.IsService)
            .Select(ad => ad.Node.Add(new HitTester { Enabled = false }))
            .ToList();
        var controls = Targets.Controls().ToList();
        ignored.ForEach(tester => tester.Destroy());

        float screen = Display.Width * Display.Height;
        return (
            from control in controls
            let rect = InterfaceProbe.ShownRect(control).Grown(-Slack * Canvas.PixelsPerUnit)
            where rect.Width * rect.Height < TapAnywhereShare * screen
            let depth = visible.IndexOf(control)
            from ad in ads
            where !control.IsInside(ad.Node)
            where ad.Parts.Any(part => part.Depth < depth && part.Rect.Overlaps(rect))
            select $"{control.Path} lies under {ad.Node.Name}"
        ).Distinct();
    }

    /// <summary>
    /// The game's words may lie neither on an ad nor under it, and its pictures not on one: a player would take them
    /// for the ad's, or miss them. An ad that a screen places among its own things, the native card and the audio icon,
    /// also has its place clear of the screen's pictures, but for what holds it. What fills most of the screen lies
    /// behind the ads by design, and what a dim or a backdrop has put out of play is let be.
    /// </summary>
    static IEnumerable<string> Covered(List<Node> visible, List<Ad> ads, int inPlay)
    {
        float screen = Display.Width * Display.Height;
        foreach (var (node, depth) in visible.Take(inPlay).Select((node, depth) => (node, depth)))
        {
            if (!IsTheGames(node) || ads.Any(ad => node.IsInside(ad.Node)))
                continue;
            if (node.Get<Label>() is { Enabled: true, Text: not "" } label)
            {
                var text = label.ScreenTextRect.Intersect(InterfaceProbe.ClipOf(node));
                var letters = text.Grown(-TextSlack * Canvas.PixelsPerUnit);
                foreach (var ad in ads.Where(ad => ad.Parts.Any(part => part.Rect.Overlaps(letters))))
                {
                    bool isOver = ad.Parts.Any(part => part.Depth > depth && part.Rect.Overlaps(letters));
                    string where = isOver ? "lies on" : "lies under";
                    yield return $"\"{label.Text.ReplaceLineEndings(@"\n")}\" {where} {ad.Node.Name} ({node.Path})";
                }
                continue;
            }

            if (node.Get<Graphic>() is not { Enabled: true, Alpha: > 0 } graphic || graphic is Image { Sprite: null })
                continue;
            var rect = InterfaceProbe.ShownRect(node).Grown(-Slack * Canvas.PixelsPerUnit);
            if (rect.Width * rect.Height >= TapAnywhereShare * screen)
                continue;
            foreach (var ad in ads)
                if (ad.Parts.Any(part => part.Depth > depth && part.Rect.Overlaps(rect)))
                    yield return $"{node.Path} lies on {ad.Node.Name}";
                else if (ad.Place is { } place && ScreenOf(node) == place)
                    if (
                        ad.Parts.Any(part =>
                            part.Rect.Overlaps(rect) && !Holds(InterfaceProbe.ShownRect(node), part.Rect)
                        )
                    )
                        yield return $"{node.Path} lies under {ad.Node.Name}, in the place that its screen gives it";
        }
    }

    /// <summary>Formats shown together would each be wasted on an advert that another already shows.</summary>
    static IEnumerable<string> Twice(List<Ad> ads) =>
        from ad in ads
        from view in ad.Node.Tree().Where(node => node.IsActive).Select(node => node.Get<AdvertView>())
        where view is { IsActive: true }
        group ad.Node.Name by view.Ad.Brand into shown
        where shown.Count() > 1
        select $"{string.Join(" and ", shown.Order())} show the same advert, {shown.Key}";

    /// <summary>Where in the front-to-back order the first dim or backdrop over the whole screen lies.</summary>
    static int CoverDepth(List<Node> visible)
    {
        float screen = Display.Width * Display.Height;
        int depth = visible.FindIndex(node =>
            Covers.Contains(node.Name)
            && IsTheGames(node)
            && InterfaceProbe.ShownRect(node) is var rect
            && rect.Width * rect.Height >= CoverShare * screen
        );
        return depth < 0 ? visible.Count : depth;
    }

    static Node? ScreenOf(Node node) => node.GetInParent<AbsUICanvas>()?.Node;

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    // The store's review sheet and the services' own screens are not the game's to place.
    static bool IsTheGames(Node node) =>
        node.GetInParent<ServiceHost>() is null && node.GetInParent<ReviewPrompt>() is null;

    /// <summary>What the services show beside the game, and the ads that the game's screens hold.</summary>
    static IEnumerable<Ad> Ads(List<Node> visible)
    {
        var services = Stage.Find<ServiceHost>()?.Node.Children ?? [];
        foreach (var ad in services.Where(ad => ad.IsActive && SharesTheScreen.Contains(ad.Name)).ToList())
            yield return new(
                ad,
                true,
                Parts(ad, visible),
                ad.Get<AudioAdIcon>()?.Place is { } place ? ScreenOf(place) : null
            );

        foreach (var holder in visible.Where(node => node.Get<NativeAdHolder>() is not null))
            if (holder.Children.Any(card => card.IsActive))
                yield return new(
                    holder,
                    false,
                    [(InterfaceProbe.ShownRect(holder), visible.IndexOf(holder))],
                    ScreenOf(holder)
                );
    }

    /// <summary>
    /// The parts of an ad that take the pointer, each with its place in the front-to-back order. Its art may reach past
    /// them, with clear edges.
    /// </summary>
    static List<(Rect, int)> Parts(Node ad, List<Node> visible) =>
        [
            .. visible
                .Index()
                .Where(entry => entry.Item.IsInside(ad) && entry.Item.Get<Box>() is { IsHitTarget: true })
                .Select(entry => (InterfaceProbe.ShownRect(entry.Item), entry.Index)),
        ];
}
