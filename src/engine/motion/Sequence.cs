namespace SteadyHand.Engine;

/// <summary>Tweens and calls laid out on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    readonly Node owner;
    float duration;
    float lastStart;
    float shown = -1;

    internal Sequence(Node owner)
        : base(owner) => this.owner = owner;

    private protected override float Duration => duration;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = duration, tween);

    /// <summary>Together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.Nest();
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        duration = Math.Max(duration, start + tween.Length);
        return this;
    }

    public Sequence Pause(float seconds) => Append(Over(owner, seconds, _ => { }));

    public Sequence Call(Action action) => Append(After(owner, 0, action));

    private protected override void Show(float time)
    {
        // Going back undoes the parts last first, so that each leaves things as the one before it did.
        bool isForward = time >= shown;
        shown = time;
        for (int i = 0; i < parts.Count && IsRunning; i++)
        {
            var (start, tween) = parts[isForward ? i : parts.Count - 1 - i];
            tween.Seek(time >= duration ? float.MaxValue : time - start);
        }
    }
}
