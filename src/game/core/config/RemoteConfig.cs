namespace SteadyHand.Game.Core;

public sealed partial class RemoteConfig : FastSingleton<RemoteConfig>;
