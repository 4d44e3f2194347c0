/*
 * Passes the start and stop of deep focus on to whoever subscribed, and does nothing when nobody
 * has.
 */
namespace SteadyHand.Game.Salon;

public sealed partial class RoomManager : SingletonMonoBehavior<RoomManager>
{
    public event Action? onStartDeepFocus;
    public event Action? onStopDeepFocus;

    /// <summary>
    /// Made once per manager, so all readers share one material and see each other's changes to it.
    /// </summary>
    public Material? GetMatHightLight { get; } = TattooMaterials.Highlight();
    public Material? GetMatResult { get; } = TattooMaterials.Result();
    public Material? GetTransperentTattoo { get; } = TattooMaterials.Transparent();

    public void StartDeepFocus() => onStartDeepFocus?.Invoke();

    public void StopDeepFocus() => onStopDeepFocus?.Invoke();

    public void ShowEmojiObject(Vector3 pos, bool isHappy) { }

    public void PlayThrowChair() { }
}
