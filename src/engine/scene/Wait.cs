namespace SteadyHand.Engine;

/// <summary>What a timed sequence yields. A tween, a task or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait Frame => Frames(1);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass even while the game's clock is held.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another sequence as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static implicit operator Wait(Routine routine) => While(() => routine.IsRunning);

    public static implicit operator Wait(Tween tween) => While(() => tween.IsRunning);

    /// <summary>Ends however the task ends; the sequence looks at the outcome itself.</summary>
    public static implicit operator Wait(Task task) => Until(() => task.IsCompleted);
}

enum WaitKind
{
    Frames,
    Seconds,
    UnscaledSeconds,
    Condition,
    Steps,
}
