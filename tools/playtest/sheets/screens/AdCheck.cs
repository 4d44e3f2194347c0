namespace SteadyHand.Playtest;

/// <summary>What an ad would keep a player from pressing.</summary>
static class AdCheck
{
    // In design units: edges that only touch do not cover anything.
    const float Slack = 6;

    // A box this much of the screen is a tap anywhere, which an ad beside it does not take away.
    const float TapAnywhereShare = 0.5f;

    // The services' own dialogs and full-screen ads take the whole screen on purpose.
    static readonly HashSet<string> SharesTheScreen = ["BannerAd", "CollapsibleAd", "RectangleAd", "AudioAd"];

    /// <summary>A line for each control that lies under an ad that is on show, or under an ad's place in a screen.</summary>
    public static IEnumerable<string> Faults()
    {
        var visible = InterfaceProbe.Visible().ToList();
        var ads = Ads(visible).ToList();
        if (ads.Count == 0)
            return [];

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

    /// <summary>What the services show beside the game, and the ads that the game's screens hold.</summary>
    static IEnumerable<(Node Node, bool IsService, List<(Rect Rect, int Depth)> Parts)> Ads(List<Node> visible)
    {
        var services = Stage.Find<ServiceHost>()?.Node.Children ?? [];
        foreach (var ad in services.Where(ad => ad.IsActive && SharesTheScreen.Contains(ad.Name)).ToList())
            yield return (ad, true, Parts(ad, visible));

        foreach (var holder in visible.Where(node => node.Get<NativeAdHolder>() is not null))
            if (holder.Children.Any(card => card.IsActive))
                yield return (holder, false, [(InterfaceProbe.ShownRect(holder), visible.IndexOf(holder))]);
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
