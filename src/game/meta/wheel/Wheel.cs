namespace SteadyHand.Game.Meta;

/// <summary>The turning disc, and the cursor that its pegs flick. Slots run clockwise from the top.</summary>
public sealed class Wheel(int slotCount, Node disc, Node cursor) : Component
{
    const float StartSpeed = 250;
    const float TopSpeed = 300;
    const float Acceleration = 200;
    const float CreepSpeed = 10;

    readonly float angleOfASlot = 360f / slotCount;
    float speed;
    bool isWheelPlaying;
    bool isPlayedSoundThisTime;

    /// <summary>Anticlockwise, and not wrapped while the wheel settles.</summary>
    float Angle
    {
        get;
        set => disc.Turned(0, 0, field = value);
    }

    public IEnumerator<Wait> SpinTo(int target)
    {
        (isWheelPlaying, speed) = (true, StartSpeed);
        for (float cruise = Chance.Range(2f, 3f); cruise > 0; cruise -= speed < TopSpeed ? 0 : Clock.Delta)
        {
            yield return Wait.Frame;
            speed = Maths.MoveTowards(speed, TopSpeed, Acceleration * Clock.Delta);
            Angle = Maths.Repeat(Angle - speed * Clock.Delta, 360);
        }

        // It all but stops on a neighbour first, to keep the player guessing.
        float goal = angleOfASlot * target - 360;
        float intrigue = angleOfASlot * (Chance.Value > 0.5f ? 0.5f : -0.5f) - 10;
        yield return Wait.For(SettleOn(goal + intrigue));
        yield return Wait.For(SettleOn(goal));
        isWheelPlaying = false;
    }

    protected override void OnUpdate()
    {
        // From 0 to 1 between the middles of two slots, so a peg passes at a half.
        float passage = 1 - Maths.Repeat(Angle, angleOfASlot) / angleOfASlot;
        cursor.Turned(0, 0, Clip.Keys(passage, 0, 0, 0, 0, 10, 26, 30, -6, 0, 0, 0));

        bool isOnPeg = passage is > 0.5f and < 0.7f;
        if (isWheelPlaying && isOnPeg && !isPlayedSoundThisTime)
            AudioAssistant.Shot(NameSound.UI_Touch);
        isPlayedSoundThisTime = isOnPeg;
    }

    IEnumerator<Wait> SettleOn(float goal)
    {
        while (Angle != goal)
        {
            yield return Wait.Frame;
            float wanted = Math.Min(TopSpeed, Math.Abs(Angle - goal) / 3 + CreepSpeed);
            speed = Maths.MoveTowards(speed, wanted, 2 * Clock.Delta * (speed + 5));
            Angle = Maths.MoveTowards(Angle, goal, speed * Clock.Delta);
        }
    }
}
