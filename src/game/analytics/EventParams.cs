namespace SteadyHand.Game.Analytics;

/// <summary>An event's parameters, in the order in which they are sent: <c>[("level", 3), ("mode", mode)]</c>.</summary>
public sealed class EventParams : List<(string Name, object? Value)>;
