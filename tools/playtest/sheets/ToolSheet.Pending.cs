/*
 * Stops with a PlaytestFailure as soon as this sheet is requested.
 */
namespace SteadyHand.Playtest;

static class ToolSheet
{
    public static void Write(Driver driver, string folder) => throw new PlaytestFailure("not written yet");
}
