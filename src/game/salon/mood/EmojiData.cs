namespace SteadyHand.Game.Salon;

/// <summary>The mood bands, from the lowest pain to the highest.</summary>
public enum GuestSatisfyState
{
    None = -1,
    Love,
    Happy,
    Sad,
    Angry,
}

/// <summary>A band of the pain meter, with the face's animations in it and on leaving it downwards and upwards.</summary>
public sealed record SatisfyState(float minValue, float maxValue, string idleAnim, string prevAnim, string nextAnim);

/// <summary>One guest's face on the meters, and how much they can take.</summary>
public sealed record EmojiData(FaceArt dataAsset, IReadOnlyList<SatisfyState> allSatisfyState)
{
    // The cry comes three seconds before the anger that costs a star: time enough to let go.
    // csharpier-ignore
    public static readonly IReadOnlyList<SatisfyState> UsualBands =
    [
        new(0, 3,  MoodFace.Love,  MoodFace.Sigh, MoodFace.Flinch),
        new(3, 6,  MoodFace.Happy, MoodFace.Sigh, MoodFace.Flinch),
        new(6, 9,  MoodFace.Sad,   MoodFace.Sigh, MoodFace.Flinch),
        new(9, 10, MoodFace.Angry, MoodFace.Sigh, MoodFace.Flinch),
    ];
}
