/*
 * Tests the standard and the collapsible banner, the rectangle popup and the audio ad over the
 * local services. The tests of the collapsible switch it on by remote values, pass a callback that
 * raises done, and check that it runs once whatever becomes of the ad. The others look at what is
 * on screen and at the reports. Simulated waits matter throughout: they let ads load, outlast
 * intervals and give a late second callback the chance to show itself.
 */
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork.BannerCollapsiblePosition;

namespace SteadyHand.Tests;

public sealed class BannerTests : AdsTest
{
    /// <summary>
    /// Holds properties without the outer braces, so that a test can add its own beside them.
    /// </summary>
    const string Collapsible =
        """ "isEnableCollapseBanner": 1, "levelStartShowCollapse": 0, "intervalTimeCollapse": 12 """;

    int done;

    /// <summary>
    /// The list gives how many turns expand and how many then do not. "3,2" is three on and two
    /// off, a missing or unreadable number counts as 1, and a leading 0 starts with the off turns,
    /// followed by one that expands.
    /// </summary>
    [Theory]
    [InlineData("3,2", "YYYnnYYY")]
    [InlineData("0,2", "nnYnnYnn")]
    [InlineData("2", "YYnYYnYY")]
    [InlineData("junk", "YnYnYnYn")]
    public void TheRotationFollowsItsList(string list, string expected)
    {
        Boot(remote: $$"""{ {{Collapsible}}, "onAndOffTimeCollapse": "{{list}}" }""");
        string shown = "";
        foreach (char _ in expected)
        {
            // Thirteen seconds outlast the interval of 12, so only the rotation decides whether
            // the banner expands.
            Seconds(13);
            BannerAdsManager.ShowBanner(onDoneAction: () => done++);
            Seconds(0.5f);
            shown += Sees("btnCloseAd") ? 'Y' : 'n';
            if (shown[^1] == 'Y')
                Tap("btnCloseAd");
        }
        // Each turn must call back once, expanded or not.
        Assert.Equal((expected, expected.Length), (shown, done));
    }

    [Theory]
    [InlineData("""{"collapsible": "no-fill"}""")]
    [InlineData("""{"collapsible": "silent"}""")]
    [InlineData("""{"collapsible": "show-fails"}""")]
    [InlineData("""{"bannersExpand": false}""")]
    [InlineData("""{"allowBanners": false}""")]
    public void ABannerThatWillNotExpandContinuesOnce(string ads)
    {
        // In a string with one dollar a doubled brace is one plain brace, so the triple ones put
        // the properties inside a JSON object.
        Boot($$"""{"ads": {{ads}} }""", $"{{{Collapsible}}}");
        Ads.ShowBannerCollapsible(BOTTOM, () => done++);
        // With nothing to wait for, the player must go on within a few frames. The 15 seconds
        // after that would reveal a second call from a timeout or a late load.
        Frames(3);
        Assert.Equal(1, done);
        Seconds(15);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData("folded")]
    [InlineData("replaced")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("reloaded")]
    public void AnExpandedBannerContinuesOnceHoweverItEnds(string ending)
    {
        Boot(remote: $"{{{Collapsible}}}");
        Ads.ShowBannerCollapsible(BOTTOM, () => done++);
        // An expanded banner has no time limit of its own: after 20 seconds it still holds the
        // callback back.
        Seconds(20);
        Assert.Equal(0, done);

        Action end = ending switch
        {
            "folded" => () => Tap("btnCloseAd"),
            "replaced" => () => Ads.ShowBannerCollapsible(TOP),
            "hidden" => Ads.HideBannerCollapsible,
            "destroyed" => Ads.DestroyBannerCollapsible,
            _ => () => Ads.LoadBannerCollapsible(BOTTOM),
        };
        end();
        Assert.Equal(1, done);
        Back();
        Seconds(15);
        Assert.Equal(1, done);
        // Whichever way the expanded one ended, a banner must be showing afterwards.
        Assert.True(Ads.IsBannerShowing);
    }

    [Fact]
    public void ACollapsibleImpressionIsReportedWithItsNetworkAndExactValue()
    {
        Boot(remote: $"{{{Collapsible}}}");
        Ads.ShowBannerCollapsible(BOTTOM);
        Seconds(3);
        string impression = Sent("ad_impression_collap").First();
        Assert.Contains("\"network\":\"Admob\"", impression);
        // The comma closes the number, so a value with rounding digits such as 0.00250001 would
        // not match.
        Assert.Contains("\"value\":0.0025,", impression);
    }

    [Fact]
    public void TheStandardBannerKeepsToItsSpace()
    {
        Boot();
        Ads.ShowBanner();
        Seconds(1.5f);
        var covered = InterfaceProbe.ShownRect(InterfaceProbe.Find("BannerAd/surface").Last());
        Assert.Equal(0, covered.Y, 0.5f);
        // The height is given in canvas units and the rectangle in pixels, hence the factor. Half
        // a pixel is left for rounding.
        Assert.Equal(AdSpace.BannerHeight * Canvas.PixelsPerUnit, covered.Height, 0.5f);
        Assert.Single(Sent("bannerads_show"));
    }

    [Theory]
    [InlineData(true, "manual")]
    [InlineData(false, "auto")]
    public void TheRectanglePopupClosesOnceAndGivesTheBannerBack(bool byHand, string type)
    {
        Boot(remote: """{"isEnableMRECPopupAds": 1}""");
        Ads.ShowBanner();
        UI_CollapsibleBreak.ShowMREC();
        Seconds(1.5f);
        Assert.True(Sees("RectangleAd/adMark"));
        Assert.False(Ads.IsBannerShowing);

        if (byHand)
            Tap("btnClose");
        // Left alone, the popup must close itself within these 5 seconds. After a close by hand
        // the same wait shows that no second close is reported.
        Seconds(5);
        Assert.Contains(type, Assert.Single(Sent("mrec_ads_close")));
        Assert.False(Sees("RectangleAd/adMark"));
        Assert.True(Ads.IsBannerShowing);
    }

    /// <summary>Each format is shown after those before it; a rectangle comes again after each turn of the banner.</summary>
    [Theory]
    [InlineData("banner native audio")]
    [InlineData("collapsible native audio")]
    [InlineData("banner rectangle rectangle rectangle rectangle rectangle")]
    public void FormatsShownTogetherShowDifferentAdverts(string formats)
    {
        Boot(remote: $"{{{Collapsible}}}");
        var corner = Layout.Space(200);
        Stage.Spawn(new Node().With(new Canvas()).With(corner));
        foreach (string format in formats.Split(' '))
        {
            switch (format)
            {
                case "banner":
                    Ads.ShowBanner();
                    break;
                case "collapsible":
                    Ads.ShowBannerCollapsible(BOTTOM);
                    break;
                case "native":
                    Stage.Spawn(new Node().With(new Canvas()).With(NativeAdHolder.Build(out _)));
                    break;
                case "audio":
                    AudioAdsManager.Instance.CreateAds(corner);
                    // The audio ad needs a moment to load before it can be shown.
                    Seconds(0.5f);
                    AudioAdsManager.Instance.ShowAds("Win");
                    break;
                default:
                    // The rectangle before it is hidden first, and the 31 seconds give the next
                    // one time to load, which the assert confirms before it is shown.
                    Ads.HideMRecAd();
                    Seconds(31);
                    Assert.True(Ads.IsMRECLoaded);
                    Ads.ShowMRecAd();
                    break;
            }
            Seconds(1);
            var shown = AdvertView.OnShow.Select(ad => ad.Brand).ToList();
            // Distinct keeps the first of each brand in order, so the lists are equal only when no
            // brand is on show twice.
            Assert.Equal(shown.Distinct(), shown);
        }
        // Repeats of the rectangle replace one another, so the last case ends with two adverts and
        // not six.
        Assert.Equal(formats.Split(' ').Distinct().Count(), AdvertView.OnShow.Count());
    }

    [Fact]
    public void TheAudioAdIsReportedOnceHoweverOftenItsIconWasMade()
    {
        Boot();
        var corner = Layout.Space(200);
        Stage.Spawn(new Node().With(new Canvas()).With(corner));
        // Two icons and two requests must still give one show and one finish. The second request
        // is reported as not ready, and the show itself is reported after it.
        AudioAdsManager.Instance.CreateAds(corner);
        AudioAdsManager.Instance.CreateAds(corner);
        AudioAdsManager.Instance.ShowAds("Win");
        AudioAdsManager.Instance.ShowAds("shop");
        Seconds(10);
        Assert.Equal(
            ["audio_ads_show_ready", "audio_ads_show_notready", "audio_ads_show", "audio_ads_finish"],
            Reports().Select(report => report.Name).Where(name => name.StartsWith("audio"))
        );
    }
}
