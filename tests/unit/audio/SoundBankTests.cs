/*
 * Renders the sound bank to mono and holds it to limits on level, length, likeness, seams and key.
 * The static fields load the bank and render its clips once, and the tests share the result.
 * Static initialisers run in the order of the text, so the bank must stand before the arrays, and
 * the arrays before the dictionary built from them.
 */
namespace SteadyHand.Tests;

public class SoundBankTests
{
    static readonly AudioAssistantData bank = SoundBank.Load();
    static readonly AudioClip[] effects = [.. bank.sounds.SelectMany(sound => sound.clips)];
    static readonly AudioClip[] loops = [.. bank.loops.SelectMany(loop => loop.clips)];
    static readonly AudioClip[] music = [.. bank.tracks.Select(track => track.track)];
    /// <summary>
    /// Rendering here also fills each clip's Samples, which the level test reads without a null
    /// check. A clip listed twice would throw, since it is the key.
    /// </summary>
    static readonly Dictionary<AudioClip, float[]> heard = effects
        .Concat(loops)
        .Concat(music)
        .ToDictionary(clip => clip, Measure.Mono);

    [Fact]
    public void EveryNameHasAClipOfItsOwn()
    {
        // The first value of each enum is skipped. The comparison keeps order, so the bank must
        // list its names in the order of the enum's values.
        Assert.Equal(Enum.GetValues<NameSound>()[1..], bank.sounds.Where(s => s.clips.Any()).Select(s => s.name));
        Assert.Equal(Enum.GetValues<NameLoop>()[1..], bank.loops.Where(l => l.clips.Any()).Select(l => l.name));
        Assert.Equal(Enum.GetValues<NameMusic>()[1..], bank.tracks.Select(t => t.name).Distinct());

        var openings = heard.Select(pair => (pair.Key, Wave: pair.Value.Take(Synth.Rate).ToArray())).ToArray();
        // Comparing each opening only with those before it covers every pair once and no clip with
        // itself.
        foreach (var (i, one) in openings.Index())
        foreach (var other in openings[..i])
            Assert.True(Likeness(one.Wave, other.Wave) < 0.9, $"{one.Key} sounds like {other.Key}");
    }

    [Fact]
    public void EveryClipPassesTheChecksOfItsKind()
    {
        (SoundKind Kind, AudioClip Clip)[] clips =
        [
            .. SoundCheck.Catalogue(bank),
            (SoundKind.Jingle, Services.AudioAdIcon.Jingle),
        ];
        var faults = clips
            .AsParallel()
            .SelectMany(entry =>
                SoundCheck.Faults(entry.Kind, ClipFigures.Of(entry.Clip)).Select(fault => $"{entry.Clip} {fault}")
            );
        Assert.Empty(faults.ToArray());
    }

    [Fact]
    public void LevelsAreEvenWithHeadroomAndNoOffset()
    {
        AssertLoudness(effects, -22, -14);
        AssertLoudness(loops, -31, -21);
        AssertLoudness(music, -18, -14);
        // Taken from the raw samples of both channels, since the mono average can hide a peak that
        // is in only one.
        Assert.All(heard.Keys, clip => Assert.InRange(clip.Samples!.Max(s => Math.Abs(s / 32768f)), 0.05f, 0.8f));
        Assert.All(heard.Keys, clip => Assert.InRange(heard[clip].Average(), -0.001f, 0.001f));
    }

    [Fact]
    public void EffectsAreShortAndHaveDiedAwayBeforeTheyEnd() =>
        Assert.All(
            effects,
            clip =>
            {
                float[] sound = heard[clip];
                Assert.InRange(clip.Seconds, 0.1f, 2);
                Assert.Equal((0, 0), (sound[0], sound[^1]));
                // Complete silence measures -120 dB, because Decibels adds 1e-12 before the
                // logarithm, so it passes the lower bound of -130.
                Assert.InRange(Measure.Decibels(sound[^Synth.Count(0.03f)..]), -130, -55);
            }
        );

    [Fact]
    public void TheAdJingleIsNoLouderThanTheEffectsAndDiesAway()
    {
        float[] sound = Measure.Mono(AudioAdIcon.Jingle);
        Assert.InRange(LoudestMoment(sound), -26, -16);
        Assert.InRange(Measure.Peak(sound), 0.05f, 0.8f);
        Assert.InRange(Measure.Decibels(sound[^Synth.Count(0.03f)..]), -130, -55);
    }

    [Fact]
    public void CriesAreRoundNotShrill() =>
        Assert.All(
            bank.sounds.Where(sound => sound.name.ToString().Contains("MAN_")).SelectMany(sound => sound.clips),
            clip =>
            {
                var filter = new Filter();
                // A filter carries its state from sample to sample, so each clip gets a new one
                // and the samples go through in order.
                float[] treble = [.. heard[clip].Select(sample => filter.High(sample, 3000))];
                // At least 12 dB between the whole and its treble means that no more than about a
                // sixteenth of the power is treble.
                Assert.InRange(Measure.Decibels(heard[clip]) - Measure.Decibels(treble), 12, 60);
            }
        );

    [Fact]
    public void NoLoopClicksAtItsSeam() =>
        Assert.All(
            loops.Concat(music),
            clip =>
            {
                const int Reach = 400;
                // Puts the end of the clip before its start, as a loop plays them. Kink i is
                // centred on sample i + 1, so entries 398 and 399 sit on samples 399 and 400, the
                // two beside the join.
                float[] kinks = Measure.Kinks([.. heard[clip][^Reach..], .. heard[clip][..Reach]]);
                float nearby = Math.Max(kinks[..(Reach - 2)].Max(), kinks[Reach..].Max());
                // The join is judged against the music around it, since a bright passage bends
                // sharply without any click.
                Assert.InRange(kinks[(Reach - 2)..Reach].Max(), 0, nearby * 1.1f);
            }
        );

    [Fact]
    public void MusicIsLongNeverDropsOutAndStaysInTheKeyOfTheEffects() =>
        Assert.All(
            music,
            clip =>
            {
                Assert.InRange(clip.Seconds, 45, 90);
                // A length that does not divide by 24 leaves a short last chunk, which Take drops.
                float[][] bars = [.. heard[clip].Chunk(heard[clip].Length / 24).Take(24)];
                Assert.All(bars, bar => Assert.InRange(Measure.Decibels(bar), -30, -17));
                // The bridges borrow a few black keys on purpose.
                Assert.InRange(Energy("C#5 Eb5 F#5 Ab5 Bb5") / Energy("C5 D5 E5 G5 A5"), 0, 0.2);

                // Measured bar by bar, because the same note struck at different phases could
                // cancel itself out over the whole clip.
                double Energy(string notes) =>
                    Note.Row(notes).Sum(hertz => bars.Sum(bar => Math.Pow(Measure.Strength(bar, hertz), 2)));
            }
        );

    [Fact]
    public void ClipsComeOutTheSameSideBySideOnWorkers()
    {
        // A second load gives clips with no samples yet, so they are rendered anew, this time on
        // several threads at once.
        var again = SoundBank.Load();
        AudioClip[] clips = [again.tracks[0].track, .. again.sounds.SelectMany(sound => sound.clips)];
        Parallel.ForEach(clips, clip => clip.Synthesise());
        Assert.All(
            clips.Zip([music[0], .. effects]),
            pair => Assert.True(pair.First.Samples.SequenceEqual(pair.Second.Samples))
        );
    }

    static void AssertLoudness(AudioClip[] clips, double quietest, double loudest) =>
        Assert.All(clips, clip => Assert.InRange(LoudestMoment(heard[clip]), quietest, loudest));

    static double LoudestMoment(float[] sound)
    {
        int window = Synth.Count(0.1f);
        // Windows of 0.1 s start a quarter of a window apart: a sound of two windows gives 4 + 1 =
        // 5 starts. The sound must last at least one window, or the slice runs past its end.
        var starts = Enumerable.Range(0, (sound.Length - window) / (window / 4) + 1).Select(i => i * window / 4);
        return starts.Max(at => Measure.Decibels(sound[at..(at + window)]));
    }

    /// <summary>
    /// Dividing by both energies takes loudness out, and the absolute value makes an inverted copy
    /// count as alike. A silent wave gives 0 / 0, which is not a number and so fails the check for
    /// less than 0.9.
    /// </summary>
    static double Likeness(float[] one, float[] other) =>
        Math.Abs(one.Zip(other, (a, b) => a * b).Sum()) / Math.Sqrt(one.Sum(a => a * a) * other.Sum(b => b * b));
}
