namespace SteadyHand.Engine;

/// <summary>
/// A change spread over time. It plays by itself from the frame it is made in, reads its starting value when it
/// begins, and ends when its owner is destroyed. <see cref="Tweens"/> has the usual ones.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const float NotBegun = -1;

    static readonly List<Tween> playing = [];

    readonly Node owner;
    float elapsed;
    float position = NotBegun;
    float delay;
    int cycle;
    int loops = 1;
    bool isYoyo;
    bool isUnscaled;
    bool isNested;
    Action? started;
    Action? finished;

    private protected Tween(Node owner)
    {
        this.owner = owner;
        playing.Add(this);
    }

    public bool IsRunning
    {
        get => field && !owner.IsDestroyed;
        private set;
    } = true;

    /// <summary>Seconds from now to the end, with the delay and every loop.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Seconds of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Over(Node owner, float seconds, Action<float> apply) => new Glide(owner, seconds, () => apply);

    /// <summary>For a change that must look at things as they are when it begins.</summary>
    public static Tween Over(Node owner, float seconds, Func<Action<float>> begin) => new Glide(owner, seconds, begin);

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        Over(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(Node owner, Color from, Color to, float seconds, Action<Color> set) =>
        Over(owner, seconds, t => set(Color.Lerp(from, to, t)));

    /// <summary>Unlike <see cref="Component.After(float, Action)"/>, this outlives its owner being switched off.</summary>
    public static Tween After(Node owner, float seconds, Action action) => Over(owner, seconds, _ => { }).Then(action);

    public static Sequence Sequence(Node owner) => new(owner);

    public static void StopAll(Node owner) => PlayingOn(owner).ForEach(tween => tween.Stop());

    public static void CompleteAll(Node owner) => PlayingOn(owner).ForEach(tween => tween.Complete());

    /// <summary>Without this the easing is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many times in all; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        (loops, isYoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    /// <summary>Plays on while the game's clock is held.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Runs at the end, unless the tween is stopped first.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Leaves things as they are now.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end. One that has no end just stops.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Forever)
            Seek(Length);
        Stop();
    }

    internal static void AdvanceAll()
    {
        // A tween that another one starts waits for the next frame, so that a chain cannot spin.
        for (int i = 0, count = playing.Count; i < count; i++)
            playing[i].Advance();
        playing.RemoveAll(tween => tween.isNested || !tween.IsRunning);
    }

    internal static void Reset() => playing.Clear();

    /// <summary>From here on a sequence drives this tween.</summary>
    internal void Nest() => isNested = true;

    internal void Seek(float time)
    {
        float from = position;
        position = time < delay ? NotBegun : Math.Min(time, Length);
        if (position == from || !IsRunning)
            return;
        if (from == NotBegun)
            started?.Invoke();

        float played = Math.Max(0, position - delay);
        bool isAtEnd = position >= Length;
        int newCycle = isAtEnd ? loops - 1 : (int)(played / Math.Max(Duration, float.Epsilon));
        if (newCycle > cycle)
        {
            ShowInCycle(Duration);
            if (!isYoyo)
                Show(NotBegun);
        }
        cycle = newCycle;
        if (position == NotBegun)
            Show(NotBegun);
        else
            ShowInCycle(isAtEnd ? Duration : played - cycle * Duration);

        if (isAtEnd && IsRunning)
        {
            IsRunning = isNested;
            finished?.Invoke();
        }
    }

    /// <summary>Puts things as they are that many seconds into a loop; below zero, as they were before it.</summary>
    private protected abstract void Show(float time);

    static List<Tween> PlayingOn(Node owner) => playing.FindAll(tween => tween.owner == owner && !tween.isNested);

    void ShowInCycle(float time) => Show(isYoyo && cycle % 2 == 1 ? Duration - time : time);

    void Advance()
    {
        float delta = isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (isNested || delta == 0)
            return;
        long probe = FrameProbe.BeginPiece();
        try
        {
            Seek(elapsed += delta);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
        finally
        {
            FrameProbe.EndPiece(probe, (object?)finished ?? owner.Name);
        }
    }

    sealed class Glide(Node owner, float seconds, Func<Action<float>> begin) : Tween(owner)
    {
        Action<float>? apply;

        private protected override float Duration => Math.Max(0, seconds);

        private protected override void Show(float time) =>
            (apply ??= begin())(time >= Duration ? 1 : Curve.At(time / Duration));
    }
}
