namespace SteadyHand.Playtest;

/// <summary>A command could not do what it was asked, or the game threw.</summary>
sealed class PlaytestFailure(string message) : Exception(message)
{
    public static void ThrowIfAny(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is not "" and var lines)
            throw new PlaytestFailure(lines);
    }
}

/// <summary>
/// Runs the real game a frame at a time and stands in for the player's hand. Anything may be read from the scene, but
/// the game is only ever touched through the pointer, the keys and the focus.
/// </summary>
sealed partial class Driver : IDisposable
{
    const float Patience = 120;

    readonly GameRun run;
    string? fault;

    /// <param name="lockstep">False lets workers take their time, as they do for a player; no two runs are then alike.</param>
    public Driver(RunOptions options, bool lockstep = true)
    {
        Log.Written += Watch;
        Workers.Lockstep = lockstep;
        Random = new Random(options.Seed);
        run = new GameRun(options with { IsScripted = true });
        Untranslated = new UntranslatedTexts();
    }

    public GameWindow Window => run.Window;

    /// <summary>The game time that each frame covers; a slow or a fast machine, as the player's may be.</summary>
    public static float FrameSeconds { get; set; } = 1 / 60f;

    public UntranslatedTexts Untranslated { get; }

    /// <summary>The player's own luck, so that a bot's choices never disturb the game's.</summary>
    public Random Random { get; }

    /// <summary>Frames that nobody looks at are not drawn; the benchmark puts its own frame here.</summary>
    public Action Frame { get; set; } = () => Stage.Step(FrameSeconds);

    /// <summary>Null until the play scene has replaced the boot scene.</summary>
    public static GameState? State => GameManager.Instance?.currentState;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Stage.IsQuitting)
                throw new PlaytestFailure("the game has quit");
            Frame();
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Until(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestFailure($"waited {seconds} s for {what}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds; !condition(); Step())
            if (Clock.UnscaledTime > end)
                return false;
        return true;
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Window.Screenshot().EncodePng());
    }

    public void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } message)
            throw new PlaytestFailure($"the game threw: {message}");
    }

    public void Dispose()
    {
        run.Dispose();
        Log.Written -= Watch;
    }

    void Watch(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            fault ??= message;
    }
}
