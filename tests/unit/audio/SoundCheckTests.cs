namespace SteadyHand.Tests;

public class SoundCheckTests
{
    // A tone at a level that suits its kind, which an effect lets die away; each other wave breaks one rule.
    [Theory]
    [InlineData("tone", SoundKind.Effect, 0.5f, null)]
    [InlineData("tone", SoundKind.ToolLoop, 4, null)]
    [InlineData("clipped", SoundKind.Effect, 0.5f, "clips")]
    [InlineData("offset", SoundKind.Effect, 0.5f, "off centre")]
    [InlineData("whisper", SoundKind.Effect, 0.5f, "all but silent")]
    [InlineData("shout", SoundKind.Effect, 0.5f, "lies between -24 and -14 dB")]
    [InlineData("hiss", SoundKind.Effect, 0.5f, "harsh")]
    [InlineData("bright", SoundKind.Effect, 0.5f, "seems louder than any effect should")]
    [InlineData("held", SoundKind.Effect, 0.5f, "cut off")]
    [InlineData("tone", SoundKind.Effect, 2.5f, "should be over in 2 s")]
    [InlineData("stepped", SoundKind.ToolLoop, 4, "the join jumps")]
    [InlineData("bent", SoundKind.ToolLoop, 4, "the wave bends")]
    [InlineData("gap", SoundKind.ToolLoop, 4, "drops out")]
    [InlineData("tone", SoundKind.ToolLoop, 2, "must last 4 s or more")]
    [InlineData("tone", SoundKind.Tune, 30, "must last 45 s or more")]
    public void TheChecksNameEachFault(string wave, SoundKind kind, float seconds, string? fault)
    {
        var noise = new Noise(5);
        float level = kind == SoundKind.Effect ? 0.25f : 0.06f;
        Func<float, float> signal = wave switch
        {
            "clipped" => t => 6 * Tone(t),
            "offset" => t => Tone(t) + 0.04f,
            "whisper" => t => 0.01f * Tone(t),
            "shout" => t => 3 * Tone(t),
            "hiss" => _ => noise.Next(),
            // Held at a level that the meter passes, but where the ear is keenest.
            "bright" => t => 0.8f * MathF.Sin(MathF.Tau * 3000 * t),
            // Half a cycle left over: from a peak to a trough, or from falling through zero to rising through it.
            "stepped" => t => MathF.Cos(MathF.Tau * 440.125f * t),
            "bent" => t => MathF.Sin(MathF.Tau * 440.125f * t),
            "gap" => t => t % 2 < 1 ? Tone(t) : 0,
            _ => Tone,
        };
        bool diesAway = kind == SoundKind.Effect && wave is not ("held" or "bright");
        int count = Synth.Count(seconds);
        var samples = new short[2 * count];
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / Synth.Rate;
            float sample = level * signal(t) * (diesAway ? Envelope.Decay(t, seconds) : 1);
            samples[2 * i] = samples[2 * i + 1] = (short)Math.Clamp(32768 * sample, -32768, 32767);
        }

        var faults = SoundCheck.Faults(kind, ClipFigures.Of(samples, isSeamless: kind != SoundKind.Effect));
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));

        static float Tone(float t) => MathF.Sin(MathF.Tau * 440 * t);
    }
}
