/*
 * Shows the latest seven log messages on a plate above the banner. While the component is enabled,
 * Hear receives each message on whatever thread logged it and posts it to the main thread. Only
 * there does Append touch the queue and the label, so neither needs a lock.
 */
namespace SteadyHand.Game.Debugging;

/// <summary>The end of the log, at the foot of a test scene.</summary>
sealed class LogTail(Label label) : Component
{
    const int Lines = 7;
    const int Letters = 72;

    readonly Queue<string> lines = [];

    public static Node Build()
    {
        var text = Theme.Heading("", 24).Fill(new Edges(28, 16)).Aligned(Anchor.TopLeft).Tinted(Palette.Paper);
        var label = text.Require<Label>();
        (label.ReadsMarkup, label.Weight) = (false, FontWeight.Bold);
        var plate = Theme.Surface(Skins.Flat(Palette.Ink, 28), text).Size(1000, 240);
        return new Node(nameof(LogTail))
            .With(new Canvas())
            .With(new LogTail(label))
            .With(plate.Pin(Anchor.Bottom, 0, AdSpace.BannerHeight + 30));
    }

    protected override void OnEnable() => Log.Written += Hear;

    protected override void OnDisable() => Log.Written -= Hear;

    // Workers log too.
    void Hear(LogLevel level, string message) => MainThread.Post(() => Append(message.ReplaceLineEndings(" ")));

    void Append(string line)
    {
        // A message of 80 letters keeps its first 72 and gains an ellipsis.
        lines.Enqueue(line.Length > Letters ? line[..Letters] + "…" : line);
        // Each call adds one line, so dropping one is enough to stay at seven.
        if (lines.Count > Lines)
            lines.Dequeue();
        label.Text = string.Join('\n', lines);
    }
}
