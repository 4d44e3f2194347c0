/*
 * Declares a static class without members, so it does nothing.
 */
namespace SteadyHand.Game.Debugging;

static class DebuggingPending;
