/*
 * Checks how the salon is decorated and how a guest's finished tattoo is kept. Each test puts the
 * settings, coins or level it needs in place, plays a script, and then reads the stored values and
 * the reported events. Two checks look at the screen itself: one compares the position of the
 * pointing hand with a button in the printed tree, the other compares screenshots byte by byte
 * while the stored picture is swapped.
 */
using System.Text.RegularExpressions;

namespace SteadyHand.GameTests;

public sealed class SalonTests : GameTest
{
    const string OpenDecoration = "levels 0\ntap btnDecorate\nwait 1";
    const string ClearPicture =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR4nGNgAAIAAAUAAXpeqz8AAAAASUVORK5CYII=";

    [Fact]
    public void UpgradesArePaidByTokenCoinsOrAdAndSurviveARestart()
    {
        Configure("""{"isEnableFeatureDecorate": 0}""");
        SkipTo(2);
        // One token and 210 coins cover just the two Interior upgrades: the token goes to one and
        // 100 coins to the other. The 110 coins left stay untouched, because the Floor and Wall
        // upgrades go through an ad.
        Store("keyDataUserDECOR_INTERIOR", 1);
        Store("keyDataUserCOIN", 210);

        Play(
            $"""
            {OpenDecoration}
            until "Free"
            tap Interior/btnUpgrade
            tap Interior/btnUpgrade
            tap Floor/btnUpgrade
            until btnSkipAd
            tap btnSkipAd
            wait 5
            tap Wall/btnPreview
            tap Wall/btnUpgrade
            until btnCloseAd
            tap btnCloseAd
            wait 1
            tap UI_DECORATE/btnClose
            until btnPlay
            """
        );
        string afterRestart = Play($"{OpenDecoration}\ntree");

        // Interior was upgraded twice and Wall once, after its ad was watched. Floor stays at 0
        // because its ad was skipped.
        Assert.Equal(
            [2, 1, 0],
            Enumerable.Range(0, 3).Select(part => StoredInt($"Decorate_KEY_SAVE_CURRENT_LEVEL_OF_UPGRADE_{part}"))
        );
        Assert.Equal((0, 110), (StoredInt("keyDataUserDECOR_INTERIOR"), StoredInt("keyDataUserCOIN")));
        // The upgrade paid with the token is reported as "coin" too, and the skipped ad leaves no
        // report, so four taps on an upgrade give three reports.
        Assert.Equal(["coin", "coin", "watchAds"], Events("building_success").Select(report => $"{report!["mode"]}"));
        Assert.Contains("LEVEL 3", afterRestart);
    }

    /// <summary>
    /// With 93 coins the hand goes to Interior at 80 and 13 are left. 130 would cover that as well,
    /// yet Wall at 120 is expected, leaving 10. 50 buys neither, so no hand may appear.
    /// </summary>
    [Theory]
    [InlineData(93, "Interior", 80)]
    [InlineData(130, "Wall", 120)]
    [InlineData(50, null, 0)]
    public void TheFirstDecorationLessonLeadsToAnUpgradeThatThePlayerCanPayFor(int coins, string? row, int price)
    {
        Configure("""{"isEnableFeatureDecorate": 0}""");
        SkipTo(2);
        Store("keyDataUserCOIN", coins);

        // The tree is printed before the taps, while the hand is still on the screen.
        string tree = Play(
            row is null
                ? $"{OpenDecoration}\ntree"
                : $"{OpenDecoration}\ntree\ntap {row}/btnPreview\ntap {row}/btnUpgrade\nwait 1"
        );

        var hand = Regex.Match(tree, @"handPoint \[(\d+) (\d+) (\d+)x(\d+)\]");
        if (row is null)
        {
            Assert.False(hand.Success, "The hand points at an upgrade that the player cannot pay for.");
            // The first-visit key must stay unwritten when there was no upgrade to point at.
            Assert.Null(Stored("KEY_SAVE_FIRST_TIME_COME_TO_DECORATE"));
            return;
        }
        // The pattern wants btnPreview straight after the row's own line, so another row's button
        // cannot match. The rectangle tested is that button's, not the whole row's.
        var card = Regex.Match(tree, $@"\b{row} \[\d+ \d+ \d+x\d+\]\s+btnPreview \[(\d+) (\d+) (\d+)x(\d+)\]");
        // The centre of the hand: at 100, 200 with a size of 40x60 it is 120, 230.
        var (x, y) = (Number(hand, 1) + Number(hand, 3) / 2, Number(hand, 2) + Number(hand, 4) / 2);
        Assert.True(
            x >= Number(card, 1)
                && x <= Number(card, 1) + Number(card, 3)
                && y >= Number(card, 2)
                && y <= Number(card, 2) + Number(card, 4),
            $"The hand is at {x}, {y}, not on the {row} card: {card.Value}"
        );
        Assert.Equal(coins - price, StoredInt("keyDataUserCOIN"));
        Assert.Equal(["coin"], Events("building_success").Select(report => $"{report!["mode"]}"));

        static int Number(Match match, int group) => int.Parse(match.Groups[group].Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGuestLeavesWithTheTattooAndTheNextOneComesIn(int isNewRoom)
    {
        Configure($$"""{"isEnableNewRoom": {{isNewRoom}}}""");

        Play("levels 1\ntap btnPlay\nuntil playing");

        // The guest's part of the key varies, so the key is found by pattern; Single also demands
        // that just one guest has a picture so far.
        Assert.StartsWith("iVBORw0KGg", (string)Stored(Assert.Single(StoredKeys("Guest_*_KeySavePosDoneTattoo_*")))!);
        Assert.NotEqual("Default", $"{Events("game_start_level_2").Single()!["prev_level_char"]}");
    }

    [Fact]
    public void AReturningGuestStillWearsTheTattooAfterARestart()
    {
        Play("levels 1");
        string key = Assert.Single(StoredKeys("Guest_*_KeySavePosDoneTattoo_*"));
        object tattoo = Stored(key)!;

        // The first level always has the same guest, and a clear picture changes nothing but the ink on her skin.
        Store("keyDataUserCURRENT_LEVEL", 0);
        byte[] inked = Lobby();
        // Two launches with nothing changed must give the same bytes. Without this, the difference
        // found below could come from movement in the scene and not from the ink.
        Assert.Equal(inked, Lobby());
        Store(key, ClearPicture);
        Assert.NotEqual(inked, Lobby());
        // The real picture goes back before the level is played again, so the last checks can tell
        // whether that play overwrites it.
        Store(key, tattoo);

        Play("levels 1");
        Assert.Equal(tattoo, Stored(key));
        // Playing the first level again adds a second picture under a key of its own and leaves
        // the first as it was.
        Assert.Equal(2, StoredKeys("Guest_*_KeySavePosDoneTattoo_*").Count);
    }

    /// <summary>
    /// The shot goes to the same path each time, so its bytes are read at once, before the next
    /// call overwrites the file.
    /// </summary>
    byte[] Lobby()
    {
        string shot = Path.Combine(Data, "lobby.png");
        Play($"levels 0\nwait 2\nshot {shot}");
        return File.ReadAllBytes(shot);
    }
}
