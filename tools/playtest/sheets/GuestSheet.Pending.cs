/*
 * Answers a request for this sheet with a PlaytestFailure, writing nothing.
 */
namespace SteadyHand.Playtest;

static class GuestSheet
{
    public static void Write(Driver driver, string folder) => throw new PlaytestFailure("not written yet");
}
