namespace SteadyHand.Engine;

public static class Physics
{
    internal static void Tick() { }
}
