using System.Diagnostics;

namespace SteadyHand.Game.Scenes;

public sealed record RunOptions(string DataFolder)
{
    public string? Preset { get; init; }

    /// <summary>The device's language, which holds until the player chooses another.</summary>
    public string? Language { get; init; }
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The id of a level to play as soon as the first guest has come in.</summary>
    public int? Level { get; init; }
    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;
    public (int Width, int Height)? WindowSize { get; init; }
    public Func<Node> FirstScene { get; init; } = BootScene.Build;

    /// <summary>A script stands in for the player: no real input, no sound, no waiting for the monitor, no internet.</summary>
    public bool IsScripted { get; init; }
}

/// <summary>One run of the game, from opening the window to the last commit. Whoever made it steps the frames.</summary>
public sealed class GameRun : IDisposable
{
    readonly DataFolder? data;

    /// <exception cref="StartupException">There is no window to say anything in.</exception>
    public GameRun(RunOptions options)
    {
        VectorArt.Prewarm().Forget();
        Theme.Prewarm().Forget();
        Stage.Begin(options.Seed, options.WallClock);
        GameManager.LevelAskedFor = options.Level;
        try
        {
            data = new DataFolder(options.DataFolder, UserProfileController.FirstRunKey);
            Refusal = data.Refusal;
        }
        catch (DataFolderException failure)
        {
            // Another copy holds the folder, so this one may not even write a log there.
            Refusal = failure.Message;
        }
        try
        {
            Window = GameWindow.Open(
                new WindowOptions("Steady Hand")
                {
                    Size = options.WindowSize,
                    Throttled = !options.IsScripted,
                    TakesInput = !options.IsScripted,
                    Icon = Sprite.Load("boot/emblem"),
                }
            );
        }
        catch (StartupException failure)
        {
            Log.Error(failure.Message);
            data?.Dispose();
            throw;
        }

        if (Refusal is not null)
        {
            // A player who started the game from a desktop sees no terminal.
            Console.Error.WriteLine(Refusal);
            Stage.Load(RefusalScene.Build(Refusal));
            return;
        }
        if (!options.IsScripted)
            AudioDevice.Open();
        Outside.Start(new ServiceOptions(options.Preset, options.IsScripted, Window.GpuName, options.Language));
        Stage.Load(options.FirstScene());
    }

    /// <summary>Why this run cannot play, which its window says until the player quits; null when it plays.</summary>
    public string? Refusal { get; }

    public static string[] Presets =>
        [
            .. Directory
                .GetFiles(Folders.Content("remote-config"), "*.json")
                .Select(Path.GetFileNameWithoutExtension)
                .Order()!,
        ];

    /// <summary>Why a level id cannot be asked for, or null if it can.</summary>
    public static string? RefuseLevel(int id) =>
        JsonHelper.ReadBuiltIn<LevelIdAndIndex>("levels/templates").Any(level => level.idLevel == id)
            ? null
            : $"There is no level {id}: a level's id is the number that its design's file name begins with.";

    public GameWindow Window { get; }

    /// <summary>Steps the frames in real time.</summary>
    public void PlayUntilClosed()
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (!Stage.IsQuitting && !Window.CloseRequested)
        {
            long now = Stopwatch.GetTimestamp();
            Window.Poll();
            Stage.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            Window.Draw();
            lastFrame = now;
        }
    }

    public void Dispose()
    {
        Stage.End();
        data?.Dispose();
        AudioDevice.Close();
        Window.Dispose();
    }
}
