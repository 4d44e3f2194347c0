/*
 * Checks that the game survives damaged data: it spoils stored keys, remote values or whole files
 * before a launch, then demands that a level can still be played. All three test classes start
 * from one well-played save, which a nested Proof plays once and each test copies into its own
 * data folder. Two of them spoil values by kind of garbage and by third of the sorted keys. The
 * last spoils files instead and leaves just one copy of the save whole, which the game must then
 * carry on from.
 */
using System.Text.Json.Nodes;

namespace SteadyHand.GameTests;

// Many values are spoilt in one launch. One can hide another (a spoilt switch hides its feature), so the full run
// also spoils each third of them alone.
public abstract class GarbageTests : Proof
{
    protected const string CachePrefix = "rc_";

    /// <summary>
    /// The order matters. A short run takes only the first two entries, and the full run spoils
    /// separate thirds only with the first three, so a new entry belongs at the end unless it
    /// should take one of those places.
    /// </summary>
    protected static readonly object[] Garbage =
    [
        int.MaxValue,
        int.MinValue,
        "{\"a\":[ \u0000 {0} ,,. %s",
        -1,
        0,
        99_999,
        1e300,
        "-7,2147483647,0",
        "[{}]",
        """[{ "id": 1, "speed": 1e-9, "tipBonus": -1e9, "idLevel": -1, "items": { "amount": -99999 } }]""",
        """[{ "id": 1, "indexPrefab": 999, "idLevel": 8, "allIdLevel": [-1, 9999], "items": { "rewardType": 8 } }]""",
    ];

    /// <summary>
    /// Being static and lazy, this is played once, by whichever test asks first. Test classes that
    /// run side by side wait for that one result.
    /// </summary>
    static readonly Lazy<string> wellPlayed = new(() => new Veteran().Folder());

    /// <summary>Which garbage, and into which third of the values; -1 is all of them.</summary>
    public static TheoryData<int, int> Batches
    {
        get
        {
            TheoryData<int, int> batches = [];
            // The full run yields 20 cases: four for each of the first three kinds (all, then
            // thirds 0, 1 and 2) and one for each of the other eight. The short run yields two,
            // both with third -1.
            for (int kind = 0; kind < (IsLong ? Garbage.Length : 2); kind++)
            for (int third = -1; third < (IsLong && kind < 3 ? 3 : 0); third++)
                batches.Add(kind, third);
            return batches;
        }
    }

    /// <summary>
    /// Sorting by ordinal keeps a key in the same third whatever order the store lists it in. Of
    /// seven keys, third 1 takes those at index 1 and 4.
    /// </summary>
    protected static IEnumerable<string> Share(IEnumerable<string> keys, int third) =>
        keys.Order(StringComparer.Ordinal).Where((_, index) => third < 0 || index % 3 == third);

    protected void LoadWellPlayedSave()
    {
        // Only files at the top of the folder are copied, so the veteran's logs stay behind.
        // File.Copy refuses to overwrite, so this must come before a test writes files of its own.
        foreach (string file in Directory.GetFiles(wellPlayed.Value))
            File.Copy(file, Path.Combine(Data, Path.GetFileName(file)));
    }

    protected void AssertPlayable() => Play(IsLong ? "levels 0\nmonkey 30\nlevels 1" : "levels 1", "everything");

    sealed class Veteran : Proof
    {
        public string Folder()
        {
            // Other tests copy from this folder long after the method has returned, so it is
            // disposed of only when the process ends.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
            StartRichAt(16);
            Play(IsLong ? "levels 2\nmonkey 400\nlevels 1" : "levels 1", "everything");
            return Data;
        }
    }
}

public sealed class StoredGarbageTests : GarbageTests
{
    [Theory]
    [MemberData(nameof(Batches))]
    public void InStoredKeys(int kind, int third)
    {
        LoadWellPlayedSave();
        // Without a fetch, the cached configuration is what the game runs on.
        Write("services.json", """{ "remoteFetch": "fail" }""");
        foreach (string key in Share(StoredKeys(), third))
            Store(key, Garbage[kind]);
        AssertPlayable();
    }
}

public sealed class RemoteGarbageTests : GarbageTests
{
    [Theory]
    [MemberData(nameof(Batches))]
    public void InRemoteValues(int kind, int third)
    {
        LoadWellPlayedSave();
        JsonObject values = [];
        // The cached keys of the save tell which remote values there are: "rc_speed" would be
        // served as "speed".
        foreach (string key in Share(StoredKeys(CachePrefix + "*"), third))
            values[key[CachePrefix.Length..]] = JsonValue.Create(Garbage[kind]);
        // With no cached keys in the save, nothing would be spoilt and the test would pass for no
        // reason.
        Assert.NotEmpty(values);
        Configure(values.ToJsonString(), "everything");
        AssertPlayable();
    }
}

public sealed class FileGarbageTests : GarbageTests
{
    const string Noise = "noise";

    static readonly string[] Files =
    [
        "remote-config.json",
        "services.json",
        "LocalConfig.json",
        "notifications.json",
        "device.json",
        "analytics.jsonl",
        "settings.db-wal",
        "settings.db-shm",
        "lock",
        "logs",
    ];

    public static TheoryData<string, string> Contents =>
        IsLong
            ? new()
            {
                { Noise, "settings.db" },
                { Noise, "settings.db.good" },
                { "", "settings.db" },
                { "[1, null]", "settings.db" },
                { new string('[', 5000), "settings.db.good" },
                { """{ "ads": 1e999, "consent": [], "online": {}, "id": -1, "": null }""", "settings.db.good" },
            }
            : new() { { Noise, "settings.db" } };

    [Theory]
    [MemberData(nameof(Contents))]
    public void InEveryFileButOneCopyOfTheSave(string content, string copy)
    {
        LoadWellPlayedSave();
        // So that the local override is read, and the spare copy is of a game well under way.
        Store("EnableRemoteSync", 0);
        Play("wait 1");
        int level = StoredInt(LevelKey);

        // A directory stands where the loop below writes a plain file called "logs", and that
        // write would fail if it were still there.
        Directory.Delete(Path.Combine(Data, "logs"), recursive: true);
        byte[] noise = new byte[100_000];
        new Random(1).NextBytes(noise);
        foreach (string file in Files.Append(copy))
            File.WriteAllBytes(
                Path.Combine(Data, file),
                content == Noise ? noise : System.Text.Encoding.UTF8.GetBytes(content)
            );
        Play("levels 1", "everything");

        // Counting on from the level read earlier shows that the game used the copy left whole. A
        // game begun afresh could not arrive at this number.
        Assert.Equal(level + 1, StoredInt(LevelKey));
    }
}
