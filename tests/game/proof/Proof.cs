namespace SteadyHand.GameTests;

/// <summary>Tests that try to break the whole game. CI runs a cut of each; <c>./test --long</c> runs them in full.</summary>
[Trait("Kind", "Proof")]
public abstract class Proof : GameTest
{
    /// <summary>No preset at all: an empty remote configuration.</summary>
    protected const string BuiltIn = "{}";

    protected const string LevelKey = "keyDataUserCURRENT_LEVEL";

    protected static bool IsLong => Environment.GetEnvironmentVariable("STEADY_HAND_LONG") == "1";

    protected void Serve(string preset)
    {
        if (preset == BuiltIn)
            Write("remote-config.json", BuiltIn);
        else
            Configure("{}", preset);
    }

    /// <summary>A player who is about to play that level, with top marks so far and money to burn.</summary>
    protected void StartRichAt(int level)
    {
        Store("KeyFirstTimePlayGame", 1);
        Store(LevelKey, level - 1);
        Store("keyDataUserCURRENT_USER_LEVEL", level);
        Store("keyDataUserCOIN", 3000);
        Store("keyDataUserDAILY_TICKET", 4);
        for (int id = 1; id < level; id++)
            Store($"keyLevelSaved_id_{id}", 3);
    }
}
