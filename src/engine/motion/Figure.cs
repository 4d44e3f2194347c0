namespace SteadyHand.Engine;

/// <summary>A jointed figure with named animations that can be queued one behind another.</summary>
public sealed class Figure(params IEnumerable<Clip> animations) : ClipPlayer(animations)
{
    readonly Queue<(string Name, bool Loop)> queued = new();

    /// <summary>Starts now and forgets the queue.</summary>
    public void Play(string animation, bool loop = false)
    {
        queued.Clear();
        Begin(animation, loop);
    }

    /// <summary>Starts when what is ahead of it has played through.</summary>
    public void Queue(string animation, bool loop = false) => queued.Enqueue((animation, loop));

    private protected override void ChooseNext()
    {
        if ((Current is null || Progress >= 1) && queued.TryDequeue(out var next))
            Begin(next.Name, next.Loop);
    }
}
