/*
 * Pairs an origin with a direction, kept at the length given.
 */
namespace SteadyHand.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
