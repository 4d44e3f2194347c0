/*
 * Drives the game with scripts that mash buttons, drop the focus, resize the window and go back at
 * bad moments, then checks counters and logged events. Each test is one launch with one long
 * script, in which "levels 0" brings the game back to the lobby between stages. What is stored
 * beforehand fixes the numbers that the assertions expect.
 */
namespace SteadyHand.GameTests;

/// <summary>What a hostile player tries on purpose, and a monkey only by luck.</summary>
public sealed class RaceTests : Proof
{
    [Fact]
    public void AMashedButtonCountsOnce()
    {
        StartRichAt(7);
        Store("UIVipGuest_KEY_SAVE_VIP_GUEST_FIRST_TIME_FREE", 2);
        Play(
            """
            levels 0
            mash btnDailyReward
            until btnTicket0
            mash btnTicket0
            levels 0
            mash btnLuckySpin
            until btnSpin
            mash btnSpin
            wait 10
            back
            levels 0
            mash btnSkip
            wait 15
            levels 0
            mash btnPlay
            until playing
            play careful
            until btnContinue
            wait 5
            mash btnContinue
            levels 0
            mash btnPlay
            until playing
            play rough
            until END_GAME_2/btnWatchAds
            wait 1
            mash END_GAME_2/btnWatchAds
            levels 0
            """
        );

        // StartRichAt gave four tickets, so a mashed ticket button must have spent just one.
        Assert.Equal(3, StoredInt("keyDataUserDAILY_TICKET"));
        Assert.Single(Events("lucky_spin_click"));
        Assert.Single(Events("level_win"));
        // The VIP who was sent away, the piercing that was won, and the level that an ad skipped.
        Assert.Equal(9, StoredInt(LevelKey));
    }

    /// <summary>
    /// Nothing is stored first, so this is a new player on the first level. The script interrupts
    /// each stage of it, even leaving a press held through thirty seconds without focus, and
    /// replays several times before the one careful finish.
    /// </summary>
    [Fact]
    public void NoInterruptionCostsAStar()
    {
        Play(
            """
            levels 0
            tap btnPlay
            wait 0.5
            resize 800 500
            focus off
            back
            focus on
            until playing
            wait 1
            mash btnReplay
            wait 2
            press 0.5 0.5
            wait 0.2
            focus off
            wait 30
            focus on
            release
            play careful until btnConfirm
            tap btnConfirm
            mash btnReplay
            play careful until objChoosePallete
            resize 300 900
            play careful until btnUndo
            mash btnUndo
            play careful until objProcessPolishing
            tap btnReplay
            resize 540 960
            play careful
            until btnContinue
            wait 5
            tap btnContinue
            until btnNext
            wait 1
            mash btnNext
            levels 0
            """
        );

        // Single also proves that the replays and the mashed buttons logged no second win.
        Assert.Equal(3, (int)Assert.Single(Events("level_win"))!["star"]!);
        Assert.Equal(1, StoredInt(LevelKey));
        Assert.Equal(2, StoredInt("keyDataUserUNDO_AMOUNT"));
    }
}
