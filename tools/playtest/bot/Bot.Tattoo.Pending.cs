/*
 * Ends the playtest with a failure when a tattoo level needs playing.
 */
namespace SteadyHand.Playtest;

sealed partial class Bot
{
    void WorkOnTattoo() => throw new PlaytestFailure($"cannot play {manner} yet");
}
