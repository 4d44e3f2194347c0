using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>
/// Everything that the local services would have sent away, a JSON object to a line. The disk is only ever touched
/// from a worker. A full file becomes <c>name.1.jsonl</c>, replacing the one before it.
/// </summary>
public sealed class ReportLog(string path, long rotateAtBytes = ReportLog.DefaultRotateAtBytes)
{
    public const long DefaultRotateAtBytes = 4 << 20;

    static readonly JsonWriterOptions readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly ConcurrentQueue<Report> unwritten = new();
    readonly Lock fileLock = new();
    int isWriteDue;
    bool isClosed;
    bool hasComplained;

    public void Add(string service, string kind, string name, IReadOnlyList<ReportValue> values)
    {
        unwritten.Enqueue(new(Clock.Now, service, kind, name, values));
        if (isClosed)
            Flush();
        else if (Interlocked.Exchange(ref isWriteDue, 1) == 0)
            Task.Run(Flush);
    }

    /// <summary>The game is ending, and no worker can be counted on: from now on reports are written at once.</summary>
    public void Close()
    {
        isClosed = true;
        Flush();
    }

    /// <summary>Returns once all that was added is in the file.</summary>
    public void Flush()
    {
        lock (fileLock)
        {
            Volatile.Write(ref isWriteDue, 0);
            if (unwritten.IsEmpty)
                return;
            try
            {
                RotateIfFull();
                Append();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Reports are not worth a growing queue, nor a log line each.
                unwritten.Clear();
                if (!hasComplained)
                    Log.Warning($"Cannot write {path}: {failure.Message}");
                hasComplained = true;
            }
        }
    }

    void RotateIfFull()
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= rotateAtBytes)
            file.MoveTo(Path.ChangeExtension(path, ".1" + file.Extension), overwrite: true);
    }

    void Append()
    {
        // Through a pipe the last reports at quitting would wait for a reader for ever, and a link may lead anywhere.
        if (DataFile.KindOf(path) == EntryKind.Other)
            throw new IOException("It is not a plain file.");
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        using var json = new Utf8JsonWriter(file, readable);
        while (unwritten.TryDequeue(out var report))
        {
            report.WriteTo(json);
            json.Flush();
            json.Reset();
            file.WriteByte((byte)'\n');
        }
    }

    sealed record Report(DateTime Time, string Service, string Kind, string Name, IReadOnlyList<ReportValue> Values)
    {
        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("time", Time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff"));
            json.WriteString("service", Service);
            json.WriteString("kind", Kind);
            json.WriteString("name", Name);
            json.WriteStartObject("params");
            foreach (var (name, value) in Values)
            {
                if (value is long whole)
                    json.WriteNumber(name, whole);
                else if (value is double real && double.IsFinite(real))
                    json.WriteNumber(name, real);
                else
                    json.WriteString(name, value.ToString());
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
    }
}
