namespace SteadyHand.Playtest;

/// <summary>Reads all of content/ as the game would, and prints a line for each fault: the file, then the reason.</summary>
sealed partial class ContentCheck
{
    readonly List<string> faults = [];

    /// <summary>Returns the exit code.</summary>
    public static int Run(string projectFolder)
    {
        Folders.ContentRoot = Path.Combine(projectFolder, "content");
        Stage.Begin(seed: 0, () => DateTime.Now);

        var check = new ContentCheck();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Fault)
                check.faults.Add($"The game threw: {message}");
        };
        check.Reading("content", check.CheckAll);
        foreach (string fault in check.faults.Distinct())
            Console.Error.WriteLine(fault);
        if (check.faults.Count == 0)
            Console.WriteLine($"Nothing is wrong in {Folders.ContentRoot}.");
        return check.faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Relative to the content folder.</summary>
    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Folders.Content(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folders.ContentRoot, path).Replace('\\', '/'))
            .Order();

    void CheckAll()
    {
        faults.AddRange(DesignCheck.All());
        CheckArt();
        CheckSounds();
        CheckLanguages();

        // Everything else refers to these two, so a fault in reading them would only be repeated a hundred times.
        if (!(CheckGuests() & Reading(TemplatesFile, () => LevelSource.ReadAll())))
            return;
        catalogue = Stage.Spawn(new Node()).Add(new ResourceManager());
        CheckTemplates();
        CheckTables();
        foreach (string preset in Files("remote-config", "*.json"))
            Reading(preset, () => CheckPreset(preset));
    }

    void CheckArt()
    {
        foreach (string file in Files("art", "*.svg"))
            Reading(file, () => _ = VectorArt.Load(file).Size);
    }

    bool CheckGuests()
    {
        int before = faults.Count;
        foreach (string file in Files("guests", "*.json"))
            Reading(file, () => GuestTemplate.Read(Folders.Content(file)));
        if (faults.Count > before)
            return false;

        // The game finds a guest by its place in the list.
        var guests = GuestTemplate.All.OrderBy(guest => guest.Seasonal).Index();
        foreach (var (place, guest) in guests.Where(guest => guest.Item.Id != guest.Index).Take(1))
            Fault(
                "guests",
                $"{guest.Name} has the id {guest.Id}, not {place}: ids count from 0, seasonal guests last."
            );
        return true;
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
