namespace SteadyHand.Services;

/// <summary>An ad for something that does not exist. Its art is content/art/ads/<paramref name="Key"/>.svg.</summary>
/// <param name="Backdrop">Dark enough for white text.</param>
public sealed record HouseAd(string Key, string Brand, string Slogan, string Offer, Color Backdrop, Color Accent)
{
    // csharpier-ignore
    public static readonly IReadOnlyList<HouseAd> All =
    [
        new("soda",    "Fizzwhistle",    "Lemonade with loud bubbles",     "TAKE A SIP",  Color.Hex(0x139C9A), Color.Hex(0xFFD84D)),
        new("moon",    "Moon Naps",      "Sleep where it is really quiet", "BOOK A NAP",  Color.Hex(0x4A3A9E), Color.Hex(0xFFD98A)),
        new("cactus",  "Cuddle Cactus",  "All hug and no ouch",            "ADOPT ONE",   Color.Hex(0xE8605F), Color.Hex(0xB6F07A)),
        new("noodles", "Noodle Nimbus",  "Hot soup, delivered by cloud",   "ORDER NOW",   Color.Hex(0x2F86DB), Color.Hex(0xFFC53D)),
        new("socks",   "Sock Detective", "We always find the other one",   "OPEN A CASE", Color.Hex(0x9A4FC4), Color.Hex(0x8FF0DC)),
    ];

    public Sprite Art => Sprite.Load("ads/" + Key);

    /// <summary>
    /// The next in turn that no format shows now, so that a banner, a native ad and an audio icon shown at once show
    /// three adverts. <paramref name="turn"/> is shared by every network that serves them.
    /// </summary>
    public static HouseAd Next(ref int turn)
    {
        var onShow = AdvertView.OnShow.ToHashSet();
        for (int tried = 0; tried < All.Count; tried++)
            if (All[turn++ % All.Count] is var ad && !onShow.Contains(ad))
                return ad;
        return All[turn++ % All.Count];
    }
}
