/*
 * Turns both door leaves together whenever the room manager reports a guest on the move: open for
 * an arrival, closed otherwise. It listens only while enabled, and OpenDoor and CloseDoor can also
 * be called directly.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The double door, which swings open for each guest.</summary>
public sealed class NewRoomController(Node leftDoor, Node rightDoor) : Component
{
    Tween? swing;

    public void OnStartMovingToRoom(bool isArriving)
    {
        if (isArriving)
            OpenDoor();
        else
            CloseDoor();
    }

    public void OpenDoor() => Swing(90, delay: 0.5f, seconds: 1, Ease.OutElastic);

    public void CloseDoor() => Swing(0, delay: 0, seconds: 0.5f, Ease.InQuint);

    protected override void OnEnable() => RoomManager.Instance?.onStartGuestMovingToRoom += OnStartMovingToRoom;

    protected override void OnDisable() => RoomManager.Instance?.onStartGuestMovingToRoom -= OnStartMovingToRoom;

    void Swing(float degrees, float delay, float seconds, Ease ease)
    {
        // A swing still under way, or still in its pause, would fight the new one over the same
        // leaves.
        swing?.Stop();
        swing = Tween
            .Sequence(Node)
            .Pause(delay)
            .Append(leftDoor.TurnLocalTo(new Vector3(0, degrees, 0), seconds).Eased(ease))
            .Join(rightDoor.TurnLocalTo(new Vector3(0, -degrees, 0), seconds).Eased(ease));
    }
}
