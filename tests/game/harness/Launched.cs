/*
 * Runs a child process with all three standard streams redirected. The constructor starts it,
 * hands over the whole input and begins collecting errors; output waits in the pipe until ReadLine
 * takes a line or Finish takes the rest. Dispose kills what still runs, so a caller wanting a
 * normal end calls Finish or Succeed first.
 */
using System.Diagnostics;

namespace SteadyHand.GameTests;

/// <summary>A program that a test has started. Disposing of it kills it.</summary>
sealed class Launched : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(15);

    readonly Process process;
    readonly Task<string> errors;

    public Launched(
        string program,
        IEnumerable<string> arguments,
        string input = "",
        string? display = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Read in the background from the start, or a program that fills the error pipe would
        // block.
        errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(input);
        // Marks the end of input, so that a program reading to the end does not wait forever.
        process.StandardInput.Close();
    }

    public static string GameDll => Built("SteadyHand.Desktop", "steady-hand.dll");
    public static string PlaytestDll => Built("SteadyHand.Playtest", "playtest.dll");

    public int Id => process.Id;

    /// <summary>The file that the same build made for another project.</summary>
    public static string Built(string project, string file)
    {
        var mine = new DirectoryInfo(AppContext.BaseDirectory);
        // Two folders up and down again: from bin/Tests/debug/ it gives
        // bin/{project}/debug/{file}.
        return Path.Combine(mine.Parent!.Parent!.FullName, project, mine.Name, file);
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        // Begun before the wait, since a program stuck on a full output pipe would never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(patience), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Its output, if it succeeds.</summary>
    public string Succeed()
    {
        var (exitCode, output, complaint) = Finish();
        Assert.True(exitCode == 0, $"Exit code {exitCode}: {complaint}");
        return output;
    }

    /// <summary>With no chance to tidy up. False if it had ended already.</summary>
    public bool Kill()
    {
        // Asked before the kill, which would itself make the answer true.
        bool wasRunning = !process.HasExited;
        process.Kill();
        return wasRunning;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
