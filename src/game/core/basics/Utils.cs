namespace SteadyHand.Game.Core;

public static partial class Utils
{
    const float SimilarColorDistance = 0.4f;

    /// <summary>Any one element; the default value if there is none.</summary>
    public static T? GetRandom<T>(IReadOnlyCollection<T>? collection) =>
        collection is null ? default : collection.ElementAtOrDefault(Chance.Range(0, collection.Count));

    public static void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Chance.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Draws until the result is acceptable; when the tries run out, the last draw stands.</summary>
    public static T DrawUntil<T>(Func<T> draw, Func<T, bool> isAcceptable, int tries = 1000)
    {
        var drawn = draw();
        while (--tries > 0 && !isAcceptable(drawn))
            drawn = draw();
        return drawn;
    }

    /// <summary>The element at the index, or at the nearer end if the index lies outside.</summary>
    public static T AtClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    public static bool IsThisTwoColorNearlySimilar(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < SimilarColorDistance;
}
