/*
 * Puts each emoji on a new node of its own, which StartPlay switches off at once.
 */
namespace SteadyHand.Game.Salon;

public sealed class EmojiFx : Component
{
    public static EmojiFx Happy(float size) => new Node().Add(new EmojiFx());

    public static EmojiFx Sad(float size) => Happy(size);

    public void StartPlay(float delay) => Node.SetActive(false);
}
