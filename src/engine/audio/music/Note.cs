namespace SteadyHand.Engine;

public static class Note
{
    // Each letter stands at its number of semitones above C.
    const string Octave = "C D EF G A B";

    /// <summary>The pitch of a name such as A4, F#3 or Bb5.</summary>
    public static float Hertz(string name)
    {
        (char letter, int accidental, char octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8'] => (name[0], name[1] == '#' ? 1 : -1, name[2]),
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
        return 440 * Ratio(Octave.IndexOf(letter) - Octave.IndexOf('A') + accidental + 12 * (octave - '4'));
    }

    /// <summary>The pitches of names with spaces between them.</summary>
    public static float[] Row(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hertz)];

    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
}

/// <summary>A bass note, and the notes played over it from the lowest up.</summary>
public sealed class Chord(string root, string voicing)
{
    public float Root { get; } = Note.Hertz(root);
    public IReadOnlyList<float> Voicing { get; } = Note.Row(voicing);
}
