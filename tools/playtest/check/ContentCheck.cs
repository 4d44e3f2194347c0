namespace SteadyHand.Playtest;

/// <summary>Reads all of content/ as the game would, and prints a line for each fault: the file, then the reason.</summary>
sealed partial class ContentCheck
{
    readonly List<string> faults = [];
    bool prepared;

    /// <summary>Returns the exit code.</summary>
    public static int Run(string projectFolder)
    {
        Folders.ContentRoot = Path.Combine(projectFolder, "content");
        Stage.Begin(seed: 0, () => DateTime.Now);

        var faults = Faults(check => check.CheckAll());
        foreach (string fault in faults)
            Console.Error.WriteLine(fault);
        if (faults.Count == 0)
            Console.WriteLine($"Nothing is wrong in {Folders.ContentRoot}.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What some of the rules find, each fault once. The unit tests hold the shipped content to them.</summary>
    internal static List<string> Faults(Action<ContentCheck> rules)
    {
        var check = new ContentCheck();
        Log.Written += Threw;
        try
        {
            check.Reading("content", () => rules(check));
        }
        finally
        {
            Log.Written -= Threw;
        }
        return [.. check.faults.Distinct()];

        void Threw(LogLevel level, string message)
        {
            if (level == LogLevel.Fault)
                check.faults.Add($"The game threw: {message}");
        }
    }

    /// <summary>Relative to the content folder.</summary>
    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Folders.Content(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folders.ContentRoot, path).Replace('\\', '/'))
            .Order();

    internal void CheckAll()
    {
        faults.AddRange(DesignCheck.All());
        CheckArt();
        CheckSounds();
        if (Prepare(modelGuests: true))
            CheckPresets([.. Files("remote-config", "*.json")]);
    }

    /// <summary>Each preset of content/remote-config, by file name, after the built-in tables it may replace.</summary>
    internal void CheckPresets(params string[] presets)
    {
        if (!prepared && !Prepare(modelGuests: false))
            return;
        foreach (string preset in presets)
            Reading(preset, () => CheckPreset(preset));

        // Whatever one preset sets and another leaves out would stay in the cache when the other is served.
        var fields = RemoteField.AllOf(remote);
        var keys = new Dictionary<string, HashSet<string>>();
        foreach (string preset in presets)
            Reading(
                preset,
                () =>
                    keys[preset] = [
                        .. JsonFile
                            .ParseObject(File.ReadAllText(Folders.Content(preset)))
                            .EnumerateObject()
                            .Select(key => key.Name)
                            .Where(fields.ContainsKey),
                    ]
            );
        foreach (var (preset, own) in keys)
        foreach (string key in keys.Values.SelectMany(other => other).Distinct().Except(own))
            Fault(preset, $"it leaves out {key}, which another preset sets.");
    }

    /// <summary>Everything else refers to the languages, guests and levels, and to the built-in tables.</summary>
    bool Prepare(bool modelGuests)
    {
        CheckLanguages();
        // A fault in reading guests or levels would only be repeated a hundred times.
        if (!(CheckGuests(modelGuests) & Reading(TemplatesFile, () => LevelSource.ReadAll())))
            return false;
        catalogue = Stage.Spawn(new Node()).Add(new ResourceManager());
        CheckTemplates();
        CheckTables();
        return prepared = true;
    }

    void CheckArt()
    {
        foreach (string file in Files("art", "*.svg"))
            Reading(file, () => _ = VectorArt.Load(file).Size);
    }

    void CheckSounds()
    {
        var bank = SoundBank.Load();
        ExpectClips(bank.sounds.SelectMany(sound => sound.clips.Select(clip => (sound.name, clip))));
        ExpectClips(bank.loops.SelectMany(loop => loop.clips.Select(clip => (loop.name, clip))));
        ExpectClips(bank.tracks.Select(music => (music.name, music.track)));

        // The first name of each kind stands for silence.
        void ExpectClips<T>(IEnumerable<(T Name, AudioClip Clip)> clips)
            where T : struct, Enum
        {
            var heard = clips.Where(entry => entry.Clip.Seconds > 0).Select(entry => entry.Name);
            foreach (var name in Enum.GetValues<T>().Skip(1).Except(heard))
                Fault($"{nameof(SoundBank)}.cs", $"{typeof(T).Name}.{name} has no clip.");
        }
    }

    void Fault(string file, string reason) => faults.Add($"{file}: {reason}");

    void Expect(bool holds, string file, string reason)
    {
        if (!holds)
            Fault(file, reason);
    }

    /// <summary>False, with a fault, if the file cannot be read; the check then goes on to the next.</summary>
    bool Reading(string file, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure)
            when (failure is InvalidDataException or FormatException || JsonFile.IsFileError(failure))
        {
            Fault(file, failure.Message.Replace($"{file}: ", ""));
            return false;
        }
    }
}
