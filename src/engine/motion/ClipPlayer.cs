namespace SteadyHand.Engine;

/// <summary>Plays one of its clips at a time. What comes next is up to <see cref="Animator"/> and <see cref="Figure"/>.</summary>
public abstract class ClipPlayer(IEnumerable<Clip> clips) : Component
{
    readonly OrderedDictionary<string, Clip> clips = new(clips.Select(clip => KeyValuePair.Create(clip.Name, clip)));
    Node[] joints = [];
    Pose[] rest = [];
    Pose[] left = [];
    float blended;
    float eventsDoneUpTo;
    int plays;

    /// <summary>
    /// Nodes that are put back as they are now before a clip poses them, so that a clip only says what it moves, and
    /// that glide from one clip into the next.
    /// </summary>
    public IReadOnlyList<Node> Joints
    {
        get => joints;
        set
        {
            joints = [.. value];
            rest = [.. joints.Select(Pose.Of)];
            left = [.. rest];
        }
    }

    public float BlendSeconds { get; set; } = 0.15f;
    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; }

    /// <summary>How far the current clip is: 1 at the end of its first play, 2 at the end of its second.</summary>
    public float Progress { get; private set; }

    private protected string FirstClip => clips.GetAt(0).Key;
    private protected bool IsLooping { get; private set; }

    public bool IsIn(string clip) => Current?.Name == clip;

    private protected void Begin(string name, bool? loop = null, float moment = 0)
    {
        for (int i = 0; i < joints.Length; i++)
            left[i] = Pose.Of(joints[i]);
        blended = Current is null || IsIn(name) && Speed == 0 ? BlendSeconds : 0;
        Current = clips[name];
        (IsLooping, Progress, eventsDoneUpTo) = (loop ?? Current.Loops, moment, float.BitDecrement(moment));
        plays++;
        Show(Current);
    }

    private protected void Stop() => Current = null;

    private protected abstract void ChooseNext();

    protected override void OnUpdate()
    {
        ChooseNext();
        bool isSettled = !IsLooping && eventsDoneUpTo >= 1 && blended >= BlendSeconds;
        if (Current is not { } clip || isSettled)
            return;
        blended += Clock.Delta;
        Progress += Clock.Delta * Speed / Math.Max(clip.Seconds, 1e-4f);
        Show(clip);
        CallEvents(clip);
    }

    void Show(Clip clip)
    {
        for (int i = 0; i < joints.Length; i++)
            rest[i].Put(joints[i]);
        clip.Show?.Invoke(IsLooping ? Progress % 1 : Math.Min(Progress, 1));
        if (blended < BlendSeconds)
            for (int i = 0; i < joints.Length; i++)
                left[i].Towards(Pose.Of(joints[i]), Maths.SmoothStep(0, BlendSeconds, blended)).Put(joints[i]);
    }

    void CallEvents(Clip clip)
    {
        float from = eventsDoneUpTo;
        eventsDoneUpTo = Progress;
        for (int i = 0, play = plays; i < clip.Events.Count && play == plays; i++)
        {
            var (at, call) = clip.Events[i];
            float due = IsLooping ? at + MathF.Floor(Math.Max(0, Progress - at)) : at;
            if (from < due && due <= Progress)
                call();
        }
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public Pose Towards(Pose to, float t) =>
            new(
                Vector3.Lerp(Position, to.Position, t),
                Quaternion.Slerp(Rotation, to.Rotation, t),
                Vector3.Lerp(Scale, to.Scale, t)
            );

        public void Put(Node node) =>
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
    }
}
