/*
 * Ends the playtest with a failure when a piercing level needs playing.
 */
namespace SteadyHand.Playtest;

sealed partial class Bot
{
    void WorkOnPiercing() => throw new PlaytestFailure($"cannot play {manner} yet");
}
