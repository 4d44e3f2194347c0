/*
 * Names the guest's moods and keeps speed and anger in static members, which outlive any one
 * manager.
 */
namespace SteadyHand.Game.Salon;

public enum GuestSatisfyState
{
    None = -1,
    Love,
    Happy,
    Sad,
    Angry,
}

public sealed partial class SatisfactionManager : SingletonMonoBehavior<SatisfactionManager>
{
    /// <summary>
    /// Convert to GuestSatisfyState by name, not by cast: Sad is 0 here but 2 there.
    /// </summary>
    public enum NewGuestSatisfyState
    {
        Normal = -1,
        Sad,
        Love,
    }

    public static float speedIncrease = 1;
    public static bool IsGuestAngry { get; set; }

    public void SetStateMeasure(bool on) { }

    public void SetNewStateGuest(NewGuestSatisfyState state) { }
}
