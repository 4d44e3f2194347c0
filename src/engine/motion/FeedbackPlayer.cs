namespace SteadyHand.Engine;

/// <summary>An authored jolt: shakes, flashes, sounds and buzzes, each some seconds after <see cref="Play"/>.</summary>
public sealed class FeedbackPlayer : Component
{
    const float ShakesPerSecond = 18;

    readonly List<(float Delay, Func<Tween> Start)> effects = [];
    Sequence? playing;

    /// <summary>The shake is laid over whatever else moves the target, and leaves it where it would have been.</summary>
    public FeedbackPlayer Shake(Node target, float reach, float seconds, float delay = 0) =>
        Add(
            delay,
            () =>
            {
                var applied = Vector3.Zero;
                return Tween.Over(Node, seconds, Jolt).Eased(Ease.Linear);

                void Jolt(float t)
                {
                    float turn = t * seconds * ShakesPerSecond * 2;
                    var offset = new Vector3(float.SinPi(turn), float.SinPi(turn * 0.73f), 0) * reach * (1 - t);
                    target.LocalPosition += offset - applied;
                    applied = offset;
                }
            }
        );

    /// <summary>Hands <paramref name="show"/> a strength that leaps to 1 and fades to 0.</summary>
    public FeedbackPlayer Flash(Action<float> show, float seconds, float delay = 0) =>
        Add(delay, () => Tween.Value(Node, 1, 0, seconds, show));

    /// <summary>For a sound or a vibration.</summary>
    public FeedbackPlayer Call(Action action, float delay = 0) => Add(delay, () => Tween.After(Node, 0, action));

    public void Play()
    {
        playing?.Complete();
        playing = Tween.Sequence(Node);
        foreach (var (delay, start) in effects)
            playing.Insert(delay, start());
    }

    FeedbackPlayer Add(float delay, Func<Tween> start)
    {
        effects.Add((delay, start));
        return this;
    }
}
