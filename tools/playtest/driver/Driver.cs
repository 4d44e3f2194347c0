namespace SteadyHand.Playtest;

/// <summary>A command could not do what it was asked, or the game threw.</summary>
sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>
/// Runs the real game a frame at a time and stands in for the player's hand. Anything may be read from the scene, but
/// the game is only ever touched through the pointer, the keys and the focus.
/// </summary>
sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    const float Patience = 120;

    readonly GameRun run;
    string? fault;

    public Driver(RunOptions options)
    {
        Log.Written += Watch;
        Workers.Lockstep = true;
        Random = new Random(options.Seed);
        run = new GameRun(options with { IsScripted = true });
        if (Environment.GetEnvironmentVariable("PROF") is not null)
        {
            Workers.Lockstep = false;
            var all = new List<(double S, double D)>();
            int n = 0,
                phase = 0;
            List<MeshRenderer>? toons = null;
            var walls = new List<double>();
            bool told = false;
            Frame = () =>
            {
                double t = Cpu(3);
                Stage.Step(FrameSeconds);
                double s = Cpu(3) - t;
                t = Cpu(2);
                var sw = System.Diagnostics.Stopwatch.StartNew();
                walls.Add(sw.Elapsed.TotalMilliseconds);
                double d = Cpu(2) - t;
                all.Add((s, d));
                if (State == GameState.Lobby && !told)
                {
                    told = true;
                    Console.WriteLine(
                        string.Join(
                            " ",
                            SteadyHand
                                .Game.Salon.RoomManager.Instance.objOldRoom.GetAllInChildren<MeshRenderer>()
                                .Where(m => m.IsActive)
                                .GroupBy(m => m.Node.Name == "model" ? m.Node.Parent!.Name : m.Node.Name)
                                .Select(g => $"{g.Key}:{g.Sum(m => m.Mesh!.TriangleCount)}")
                        )
                    );
                }
                if (State == GameState.CutScene || State == null)
                    Thread.Sleep(16);
                if (s > 12 && State is not null)
                    Console.WriteLine(
                        $"step {s:F0} {State} guest={SteadyHand.Game.Salon.RoomManager.Instance.currentGuest?.HasWalkedIn} at {Clock.Time:F2}"
                    );
                if (++n % 60 == 99)
                {
                    if (State == GameState.Lobby)
                    {
                        var rs = SteadyHand.Game.Salon.RoomManager.Instance.objOldRoom.GetAllInChildren<MeshRenderer>();
                        int ph = phase++ % 3;
                        Console.Write($"(next {ph}) wall {walls.Order().ElementAt(30):F1} ");
                        toons ??= rs.Where(m => m.Material.Shader == Shader.Toon).ToList();
                        foreach (var m in rs)
                            m.Enabled = ph < 2;
                        foreach (var m in toons)
                            m.Material = ph == 1 ? Material.Unlit() : Material.Toon();
                    }
                    walls.Clear();
                    if (State is not null)
                        Console.WriteLine(
                            $"{n / 60} {State} med {all.Select(a => a.S + a.D).Order().ElementAt(30):F1} maxstep {all.Max(a => a.S):F0} maxdraw {all.Max(a => a.D):F0} tris {Stage_Tris()}"
                        );
                    all.Clear();
                }
            };
            var e = new List<double>();
            for (int i = 0; i < 60; i++)
            {
                double t = Cpu(2);
                Window.DrawEmpty();
                e.Add(Cpu(2) - t);
            }
            Console.WriteLine($"empty {e.Order().ElementAt(30):F2}");
        }
        int Stage_Tris() =>
            SteadyHand
                .Game.Salon.RoomManager.Instance?.objOldRoom.GetAllInChildren<MeshRenderer>()
                .Where(m => m.IsActive)
                .Sum(m => m.Mesh!.TriangleCount)
            ?? 0;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int clock_gettime(int c, [System.Runtime.InteropServices.Out] long[] t);

    static double Cpu(int c)
    {
        var t = new long[2];
        _ = clock_gettime(c, t);
        return t[0] * 1e3 + t[1] / 1e6;
    }

    public GameWindow Window => run.Window;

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
