/*
 * Builds a bare salon: one node that carries a room manager, with nothing to wait for beforehand.
 * The guest and lobby routines last a single frame, so whoever waits on them goes on right after.
 */
namespace SteadyHand.Game.Salon;

public static class SalonScene
{
    public static Task Prepare() => Task.CompletedTask;

    public static Node Build() => new Node("Salon").With(new RoomManager());
}

public sealed partial class RoomManager
{
    public bool IsDoneJoinToGame => true;

    public void SetStateVisibleCamera(bool isOn) { }

    public void StartJoinToGame(bool isInstant, bool isFromCustomTattoo) { }

    public void PlayWrongTattoo(int index) { }

    public void SetPreviewTextureGuest(Sprite? sprite) { }

    public IEnumerator<Wait> CoGuestMoveIn(Sprite? request, LevelMode mode, bool isLineColorChoose)
    {
        // Runs when the routine is first advanced, not when it is created; the prefab is not kept.
        ResourceManager.Instance.GetRandomGuestPrefab();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> CoGuestMoveOut(bool isForce, bool isInstant)
    {
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> IEBackToLobby(bool isForce)
    {
        yield return Wait.Frame;
    }
}
