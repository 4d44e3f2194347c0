namespace SteadyHand.Game.Analytics;

/// <summary>The parameters that the steps of the ad funnel share.</summary>
// csharpier-ignore
public static class ParameterName
{
    public const string Connection = "connection";
    public const string Location = "location";
    public const string Reward = "reward";
    public const string AccumulatedCount = "accumulated_count";
    public const string UserLevel = "user_level";
    public const string Mediation = "mediation";
}
