namespace SteadyHand.Game.Meta;

/// <summary>The needle that swings over the multipliers. The nearer the middle it stops, the more an ad pays.</summary>
public sealed class MultipleRewardManager : Component
{
    /// <summary>How far from the middle each multiplier reaches, from the best outwards.</summary>
    public static readonly (float Reach, int Multiple)[] Zones = [(50, 5), (150, 4), (250, 3), (Reach, 2)];

    const float Reach = 370;

    public Node pointer = null!;
    public float minPos = 25 - Reach,
        maxPos = Reach - 25;
    public float speed = 820;
    public Action? OnNewValueUpdate;

    float tempMax;
    Vector3 tempVector;
    int multipleValue;
    bool isMoving;

    // Its own time, so that a stopped needle goes on from where it stood.
    float secondsMoved;

    public int GetMultiple => multipleValue;

    public static int MultipleAt(float x)
    {
        foreach (var (reach, multiple) in Zones)
            if (Math.Abs(x) < reach)
                return multiple;
        return Zones[^1].Multiple;
    }

    public void Init() => (tempMax, tempVector) = (maxPos - minPos, pointer.LocalPosition);

    public void SetStateMoving(bool isMoving) => this.isMoving = isMoving;

    public void SetStateActive(bool isActive) => Node.SetActive(isActive);

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        secondsMoved += Clock.Delta;
        float x = minPos + tempMax - Math.Abs(Maths.Repeat(secondsMoved * speed, 2 * tempMax) - tempMax);
        pointer.LocalPosition = tempVector with { X = x };
        if (multipleValue == MultipleAt(x))
            return;
        multipleValue = MultipleAt(x);
        OnNewValueUpdate?.Invoke();
    }
}
