/*
 * Checks the tuning of the instruments, the reading of notation, and how a song turns chords and
 * scores into sound. Notation is checked as read, while the tuning and song tests measure rendered
 * samples.
 */
namespace SteadyHand.Tests;

public class SynthTests
{
    [Theory]
    [InlineData("A2", 110)]
    [InlineData("C4", 261.63)]
    [InlineData("Bb4", 466.16)]
    [InlineData("F#5", 739.99)]
    public void TheBandIsInTune(string note, double hertz)
    {
        Instrument[] band = [Instruments.Guitar, Instruments.Kalimba, Instruments.Keys, Instruments.Flute];
        foreach (var instrument in band)
        {
            float[] sound = instrument(Note.Hertz(note), 1);
            // Tries 41 pitches from 20 cents below the note to 20 above and takes the one that
            // sounds strongest.
            int cents = Enumerable.Range(-20, 41).MaxBy(c => Measure.Strength(sound, hertz * Note.Ratio(c / 100f)));
            Assert.InRange(cents, -3, 3);
        }
    }

    /// <summary>
    /// The x falls on beat 3 and lasts 1 beat. The next bar has only two signs of 2 beats each, and
    /// its "-" holds the x for 2 more, 3 in all. Both bars then repeat from beat 8.
    /// </summary>
    [Fact]
    public void NotationHoldsAcrossBarsAndRepeatsToFill() =>
        Assert.Equal(
            [new("C4", 0, 1), new("x", 3, 3), new("C4", 8, 1), new("x", 11, 3)],
            Notation.Read("C4 . - x | - .", barCount: 4)
        );

    [Theory]
    [InlineData("C4 D4 E4", "3 signs")]
    [InlineData("C4 | D4 | E4", "3 bars")]
    [InlineData("C4 H4", "\"H4\"")]
    public void ASlipInAScoreIsNamed(string score, string complaint)
    {
        Chord c = new("C2", "E3 G3");
        var song = new Song(120, 0, [c, c]).Play(new Musician(Instruments.Marimba, 1), .., score);
        // Play accepts a bad score without complaint; the error comes when the song is recorded.
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => song.Record(new Tape(4, true))).Message);
    }

    [Fact]
    public void ASongFollowsItsChordsAndItsLastNoteRingsIntoItsStart()
    {
        // At tempo 240 a beat lasts 0.25 s, so the two bars last 2 s and the R on the final beat
        // sounds at 1.75 s. It takes the root of the second chord, A4 at 440 Hz, and its tail
        // wraps round to the start.
        var song = new Song(tempo: 240, swing: 0, [new("C4", "E4"), new("A4", "C5")]);
        song.Play(new Musician(Instruments.Kalimba, 1), 1.., ". . . R");
        float[] heard = Measure.Mono(AudioClip.Seamless("song", song.Seconds, song.Record));
        Assert.Equal(Synth.Count(2), heard.Length);
        Assert.True(Measure.Strength(heard[..Synth.Count(0.1f)], 440) > 0.03);
        Assert.True(Measure.Peak(heard[Synth.Count(1.5f)..Synth.Count(1.74f)]) < 0.001);
    }
}
