/*
 * Checks how an AudioSource plays, both with no device, where a clip only takes up time, and
 * through a Mixer from which the test pulls the samples itself. Listen moves the sound on without
 * running a frame, while Frames and Seconds run the stage. The mixer is static, so Connect sets it
 * and Dispose clears it, or the next test would start with a device.
 */
namespace SteadyHand.Tests;

public class AudioSourceTests : StageTest
{
    const float Hertz = 200;

    readonly AudioSource source;

    public AudioSourceTests() => source = Spawn(new AudioSource { Clip = Tone() });

    public override void Dispose()
    {
        AudioDevice.Mixer = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void WithNoDeviceAClipLastsItsTimeAndIsNeverSynthesised(float pitch, float seconds)
    {
        source.Pitch = pitch;
        source.Play();
        // At pitch 2 the one-second clip lasts 1 / 2 = 0.5 s; the margin of 0.05 s on either side
        // allows for whole frames.
        Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Clip!.Samples);
    }

    [Fact]
    public void APauseKeepsThePlaceAndAStopLosesIt()
    {
        source.Play();
        Seconds(0.5f);
        source.Pause();
        Seconds(2);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(0.5f, source.Time, 0.02f);
        source.Stop();
        source.Play();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void ALoopHasNoGapEvenWhenNoFrameRuns()
    {
        StartLoop();
        float[] heard = Listen(3.5f);
        // A piece of 10 ms holds two whole cycles of 200 Hz, so each has the same level unless the
        // loop leaves a gap.
        Assert.All(heard.Chunk(Synth.Count(0.01f)), piece => Assert.InRange(Measure.Decibels(piece), -17, -15));
        Assert.True(Measure.Kinks(heard).Max() < 0.001f);
        Seconds(3.5f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PitchAndVolumeReachTheSpeakers()
    {
        StartLoop();
        double full = Measure.Strength(Listen(0.5f), Hertz);
        (source.Pitch, source.Volume) = (1.5f, 0.5f);
        Frames();
        Assert.Equal(full / 2, Measure.Strength(Listen(0.5f), Hertz * 1.5f), 0.005);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("change clip")]
    [InlineData("destroy")]
    [InlineData("lose focus")]
    public void FallsSilentWithoutAClick(string cause)
    {
        StartLoop();
        // A quarter of a cycle, 1.25 ms, takes the wave from a zero crossing to a peak, where a
        // sudden cut is most audible.
        float[] before = Listen(0.25f / Hertz);
        Assert.True(before[^1] > 0.1f, "A cut only clicks away from a zero crossing.");
        Action act = cause switch
        {
            "stop" => source.Stop,
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "change clip" => () => source.Clip = Tone(),
            "destroy" => source.Destroy,
            _ => () => Stage.SetFocus(false),
        };
        act();
        Frames();
        // The sound from before the change is joined on, so that a jump at the very moment of the
        // change is measured too.
        Assert.True(Measure.Kinks([.. before, .. Listen(0.02f)]).Max() < 0.003f);
        Assert.Equal(0, Measure.Peak(Listen(0.1f)));
    }

    [Fact]
    public void APileOfOneShotsIsTurnedDownInsteadOfClipped()
    {
        Connect();
        // At about 0.22 each, twenty tones in step would reach 4.4, far over full scale.
        for (int i = 0; i < 20; i++)
            source.PlayOneShot(source.Clip!);
        Assert.False(source.IsPlaying);
        float[] heard = Listen(1);
        Assert.InRange(Measure.Peak(heard), 0.9f, 0.96f);
        Assert.True(Measure.Strength(heard, 3 * Hertz) < 0.02, "A clipped sine grows a third harmonic.");
        Assert.Equal(0, Measure.Peak(Listen(0.1f)));
    }

    static AudioClip Tone()
    {
        var tone = new Oscillator();
        // One second holds 200 whole cycles, so the end of the tone meets its start.
        return AudioClip.Seamless("tone", 1, tape => tape.Sustain(_ => tone.Sine(Hertz)));
    }

    static float[] Listen(float seconds)
    {
        var mix = new Vector2[Synth.Count(seconds)];
        AudioDevice.Mixer!.Fill(mix);
        return [.. mix.Select(frame => frame.X)];
    }

    void Connect()
    {
        AudioDevice.Mixer = new Mixer();
        source.Clip!.Prepare();
        Frames();
    }

    void StartLoop()
    {
        Connect();
        source.Loop = true;
        source.Play();
        // Passes over the start of the sound. These are 20 whole cycles, so the next Listen begins
        // at a zero crossing.
        Listen(0.1f);
    }
}
