using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace SteadyHand.GameTests;

/// <summary>One player's data folder. Each <see cref="Play"/> is a launch of the real game on it.</summary>
public abstract class GameTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("steady-hand-");
    bool isWorthKeeping;

    protected string Data => folder.FullName;

    public void Dispose()
    {
        if (!isWorthKeeping)
            folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a playtest script, which must succeed, and returns what it printed.</summary>
    /// <param name="options">More of playtest's options, such as the window's size.</param>
    protected string Play(
        string script,
        string preset = "default",
        string now = "2027-03-10T12:00",
        int seed = 1,
        params string[] options
    )
    {
        // A failure names a screenshot in the folder.
        isWorthKeeping = true;
        using var game = Start(script, preset, now, seed, options);
        string output = game.Succeed();
        isWorthKeeping = false;
        return output;
    }

    private protected Launched Start(
        string script,
        string preset = "default",
        string now = "2027-03-10T12:00",
        int seed = 1,
        params string[] options
    ) =>
        new(
            "dotnet",
            [
                Launched.PlaytestDll,
                "run",
                "--data",
                Data,
                "--preset",
                preset,
                "--now",
                now,
                "--seed",
                $"{seed}",
                .. options,
            ],
            script
        );

    /// <summary>Keeps the folder after the test, for what a failure left in it.</summary>
    protected void KeepFolder() => isWorthKeeping = true;

    protected void EmptyFolder()
    {
        folder.Delete(recursive: true);
        folder.Create();
    }

    protected void Write(string file, string text) => File.WriteAllText(Path.Combine(Data, file), text);

    /// <summary>Serves a preset as the remote configuration, with some of its values changed.</summary>
    protected void Configure(string changesJson, string preset = "default")
    {
        string path = Launched.Built("SteadyHand.Playtest", $"content/remote-config/{preset}.json");
        var values = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var (key, value) in JsonNode.Parse(changesJson)!.AsObject())
            values[key] = value?.DeepClone();
        Write("remote-config.json", values.ToJsonString());
    }

    /// <summary>Starts the player at that level, counted from 1, as if the ones before it were played.</summary>
    protected void SkipTo(int level)
    {
        Play("wait 3");
        Store("keyDataUserCURRENT_LEVEL", level - 1);
        Store("keyDataUserCURRENT_USER_LEVEL", level);
    }

    protected void Store(string key, object value) => Query("REPLACE INTO settings VALUES($1, $2)", key, value);

    protected object? Stored(string key) => Query("SELECT value FROM settings WHERE key = $1", key).SingleOrDefault();

    protected int StoredInt(string key) => Convert.ToInt32(Stored(key));

    protected List<string> StoredKeys(string glob = "*") =>
        [.. Query("SELECT key FROM settings WHERE key GLOB $1", glob).Cast<string>()];

    /// <summary>The parameters of each analytics event of that name, oldest first.</summary>
    protected List<JsonNode?> Events(string name) =>
        [
            .. File.ReadLines(Path.Combine(Data, "analytics.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(report => $"{report["service"]}" == "analytics" && $"{report["name"]}" == name)
                .Select(report => report["params"]),
        ];

    protected string LastLog() => File.ReadAllText(Path.Combine(Data, "logs/run.log"));

    List<object> Query(string sql, params object[] values)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Data, "settings.db")};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(
            $"CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value); {sql}",
            database
        );
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        using var rows = command.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row[0])];
    }
}
