/*
 * Checks the audio singleton inside a launched game: how often an effect may repeat, how music
 * fades when switched, which switches survive a restart and which clip the gun loops. Each test
 * calls Launch first, because the static accessors look up the current instance on every use, and
 * then steps frames or seconds so that timed changes can run.
 */
namespace SteadyHand.Tests;

public sealed class AudioAssistantTests : CoreTest
{
    static AudioAssistant Audio => AudioAssistant.Instance;
    static AudioSource Music => Audio.Node.Require<AudioSource>();

    [Fact]
    public void AnEffectFiredEveryFramePlaysEveryThird()
    {
        Launch();
        int played = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            played += Audio.TryPlay(NameSound.STARS) ? 1 : 0;
            Frames();
        }
        // Thirty calls at one in three give 10 plays; the upper bound leaves room for one more at
        // the edge.
        Assert.InRange(played, 10, 11);
    }

    [Fact]
    public void MusicSwitchedOffAndOnWithinTheFadeStaysOn()
    {
        Launch();
        Audio.PlayMusic(NameMusic.Menu);
        Seconds(1);
        Audio.MuteMusic();
        Seconds(0.5f);
        // The second switch comes half a second after the first, so it has to undo a fade that is
        // still under way.
        Audio.MuteMusic();
        Seconds(2);
        Assert.Equal((true, false, 0.45f), (Music.IsPlaying, Music.Mute, Music.Volume));

        Audio.PlayMusic(NameMusic.None);
        Seconds(1);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void TheStoredSwitchesApplyAtTheNextLaunch()
    {
        Launch();
        Audio.MuteMusic();
        Audio.MuteSFX();
        Store.SetInt("KEY_SAVE_STATE_HAPTIC_BUTTON", 0);
        Launch();
        Assert.Equal((true, true, false), (Music.Mute, Audio.GetGunSource.Mute, Outside.Haptics.Enabled));
    }

    [Fact]
    public void TheHammerSoundsLikeAHammer()
    {
        Launch();
        Audio.ChooseLoopType(NameLoop.HammerGun);
        var hammer = Audio.GetGunSource.Clip;
        Audio.ChooseLoopType(NameLoop.ColorGun);
        Assert.NotEqual(hammer, Audio.GetGunSource.Clip);

        // With gun 2 equipped, the ColorGun loop resolves to the clip that HammerGun gave above.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_ITEM_ID, 2);
        Audio.ChooseLoopType(NameLoop.ColorGun);
        Assert.Equal(hammer, Audio.GetGunSource.Clip);
    }
}
