/*
 * Builds the lobby with the theme setting off and on, and checks that the garland and the play
 * button's decorations follow it.
 */
using SteadyHand.Game.Scenes;

namespace SteadyHand.Tests;

public sealed class SeasonalThemeTests : LevelTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheSwitchDressesTheLobbyAndItsButtons(int theme, bool isDressed)
    {
        Prepare($""" "isEnableNoelTheme": {theme} """);
        Stage.Spawn(PlayScene.Build());
        Seconds(6);

        // A lobby that failed to appear would otherwise pass as an undressed one.
        Assert.True(Sees("btnPlay"));
        Assert.Equal(isDressed, Sees("noelGarland"));
        Assert.Equal([isDressed, isDressed], [Sees("btnPlay/noelSnowCap"), Sees("btnPlay/noelHolly")]);
    }
}
