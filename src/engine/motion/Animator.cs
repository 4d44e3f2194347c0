namespace SteadyHand.Engine;

/// <summary>
/// A state machine whose states are clips; it starts in the first. Disabling it pauses it, and switching its node off
/// takes it back to the start.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> states) : ClipPlayer(states)
{
    readonly List<Transition> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];

    /// <summary>The trigger leads to a state: from one state, or from any. Earlier transitions are tried first.</summary>
    public Animator On(string trigger, string to, string? from = null, Func<bool>? when = null)
    {
        transitions.Add(new(from, to, trigger, when));
        return this;
    }

    /// <summary>One state follows another once that has played through.</summary>
    public Animator Chain(string from, string to, Func<bool>? when = null)
    {
        transitions.Add(new(from, to, null, when));
        return this;
    }

    /// <summary>It stays set until a transition takes it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Get(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Goes straight to a moment of a state. With a speed of 0 this scrubs the clip.</summary>
    public void Play(string state, float moment = 0) => Begin(state, moment: moment);

    /// <summary>Back to the first state, with no trigger set.</summary>
    public void Rewind()
    {
        triggers.Clear();
        Begin(FirstClip);
    }

    private protected override void ChooseNext()
    {
        foreach (var (from, to, trigger, when) in transitions)
        {
            bool isDue = trigger is null ? Progress >= 1 : triggers.Contains(trigger);
            if (!isDue || from is not null && !IsIn(from) || when?.Invoke() == false)
                continue;
            if (trigger is not null)
                triggers.Remove(trigger);
            Begin(to);
            return;
        }
    }

    protected override void OnEnable()
    {
        if (Current is null)
            Begin(FirstClip);
    }

    protected override void OnDisable()
    {
        if (Node.IsActive)
            return;
        triggers.Clear();
        Stop();
    }

    readonly record struct Transition(string? From, string To, string? Trigger, Func<bool>? When);
}
