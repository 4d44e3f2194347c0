namespace SteadyHand.Engine;

/// <summary>Reads a row of evenly spaced values at a point from 0 to 1. An empty row changes nothing.</summary>
static class Ramp
{
    public static float At(this float[] stops, float t) =>
        stops.Length == 0 ? 1 : float.Lerp(stops[Locate(stops.Length, t, out int next, out t)], stops[next], t);

    public static Color At(this Color[] stops, float t) =>
        stops.Length == 0
            ? Color.White
            : Color.Lerp(stops[Locate(stops.Length, t, out int next, out t)], stops[next], t);

    static int Locate(int count, float t, out int next, out float blend)
    {
        float position = Maths.Clamp01(t) * (count - 1);
        int index = (int)position;
        (next, blend) = (Math.Min(index + 1, count - 1), position - index);
        return index;
    }
}
