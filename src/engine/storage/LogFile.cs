namespace SteadyHand.Engine;

/// <summary>Writes the log to <c>run.log</c>, and keeps the few runs before it.</summary>
sealed class LogFile : IDisposable
{
    const int EarlierRuns = 4;

    // A fault that repeats every frame must not fill the disk.
    const long MostBytes = 8 << 20;

    // Nor may one line: a message can carry a value from outside.
    const int MostCharacters = 64 << 10;

    readonly Lock gate = new();
    FileStream? file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A pipe in the log's place would hold the start for ever.
            for (int age = 0; age <= EarlierRuns; age++)
                DataFile.MoveAsideUnlessFile(PathOf(age));
            for (int age = EarlierRuns; age > 0; age--)
                if (File.Exists(PathOf(age - 1)))
                    File.Move(PathOf(age - 1), PathOf(age), overwrite: true);
            file = new FileStream(PathOf(0), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"This run keeps no log: {failure.Message}");
        }
        Log.Written += Write;

        string PathOf(int age) => Path.Combine(folder, age == 0 ? "run.log" : $"run-{age}.log");
    }

    public bool IsKept => file is not null;

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (message.Length > MostCharacters)
                    message = $"{message[..MostCharacters]}… ({message.Length - MostCharacters} characters more)";
                if (file is { Position: < MostBytes })
                    file.Write(System.Text.Encoding.UTF8.GetBytes($"{Clock.Now:HH:mm:ss.fff} {level}: {message}\n"));
            }
            catch (IOException)
            {
                // There is nowhere left to say that the log failed.
            }
        }
    }
}
