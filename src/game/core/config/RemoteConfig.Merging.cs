using System.Text.Json;

namespace SteadyHand.Game.Core;

public static class LocalFile
{
    /// <summary>The override file in the data folder, without its ".json".</summary>
    public const string LocalConfig = "LocalConfig";
}

public sealed partial class RemoteConfig
{
    const string prefix = "rc_";

    /// <summary>A key with this in its name holds a JSON object of several fields.</summary>
    const string GroupMark = "Settings";

    /// <summary>Keys whose names occur in this text keep the values they have.</summary>
    public string NewUserParams { get; private set; } = "";

    Dictionary<string, RemoteField> Fields => field ??= RemoteField.AllOf(this);

    void LoadFromPrefs()
    {
        foreach (var entry in Fields.Values.Where(entry => CanProcess(entry, "LoadFromPrefs")))
        {
            try
            {
                entry.Load(prefix + entry.Name);
            }
            catch (FormatException error)
            {
                // Dropped, or it would cost every later start its reading and be refused again.
                Store.Delete(prefix + entry.Name);
                Error(
                    $"The stored {prefix}{entry.Name} is dropped and it stays {RemoteField.Cut(entry.Text)}. {error.Message}"
                );
            }
        }
    }

    /// <summary>
    /// A reader of <paramref name="name"/> could not use its value, which gives way to the built-in one here and in
    /// the cache, so that no later start reads it again.
    /// </summary>
    internal void Refuse(string name)
    {
        if (!Fields.TryGetValue(name, out var entry))
            return;
        entry.Value = RemoteField.AllOf(BuiltIn)[name].Value;
        if (Store.Has(prefix + name))
        {
            Store.Delete(prefix + name);
            Store.Flush();
        }
    }

    static RemoteConfig BuiltIn => field ??= new();

    /// <summary>
    /// A value that is the built-in one is not kept, so that the built-in value of a later version reaches the player:
    /// the days, for one, grow with the levels.
    /// </summary>
    void SaveToPrefs()
    {
        var builtIn = RemoteField.AllOf(BuiltIn);
        foreach (var entry in Fields.Values.Where(entry => CanProcess(entry, "SaveToPrefs")))
        {
            if (entry.Text == builtIn[entry.Name].Text)
                Store.Delete(prefix + entry.Name);
            else
                entry.Save(prefix + entry.Name);
        }
        Store.Flush();
    }

    void ApplyLocalFile()
    {
        string path = Folders.Data(LocalFile.LocalConfig + ".json");
        try
        {
            if (JsonFile.IsThere(path))
                MergePreKeys("", File.ReadAllText(path));
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            Error($"Initialize {error.Message} ({Path.GetFileName(path)} is ignored.)");
        }
    }

    void MergeAllKeys(IReadOnlyList<(string Key, string Text)> values)
    {
        NewUserParams = values.FirstOrDefault(value => value.Key == nameof(NewUserParams)).Text ?? "";
        foreach (var (key, text) in values.Where(value => !NewUserParams.Contains(value.Key)))
        {
            try
            {
                if (key.Contains(GroupMark))
                    MergePreKeys(key.Replace(GroupMark, ""), text);
                else if (key != nameof(NewUserParams))
                    Merge(key, text, "MergeAllKeys");
            }
            catch (Exception error) when (error is FormatException or JsonException)
            {
                Error($"Invalid key: {key}--{error.Message}");
            }
        }
    }

    void MergePreKeys(string namePrefix, string json)
    {
        foreach (var member in JsonFile.ParseObject(json).EnumerateObject())
        {
            string name = namePrefix + member.Name;
            try
            {
                if (!NewUserParams.Contains(name))
                    Merge(name, member.Value.ToString(), "MergePreKeys");
            }
            catch (FormatException error)
            {
                Warn($"Invalid key: {name}:{RemoteField.Cut(member.Value.ToString())}-{error.Message}");
            }
        }
    }

    void Merge(string name, string text, string step)
    {
        if (!Fields.TryGetValue(name, out var entry))
            Warn($"Key {name} has no field");
        else if (CanProcess(entry, step))
        {
            string old = entry.Text;
            entry.Parse(text);
            if (entry.Text != old)
                Warn($"{name}: Remote Value Updated: {RemoteField.Cut(old)}-->{RemoteField.Cut(entry.Text)}");
        }
    }

    static bool CanProcess(RemoteField entry, string step)
    {
        if (!entry.IsSupported)
            Warn($"[{step}] cannot process type {entry.Kind}");
        return entry.IsSupported;
    }
}
