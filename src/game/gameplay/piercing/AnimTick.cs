namespace SteadyHand.Game.Gameplay;

/// <summary>A stand-in for the marker that dabs a spot and is gone.</summary>
public sealed class AnimTick(Node _pen) : Component
{
    public const float ReachSeconds = 0.5f;

    public static Node Build()
    {
        var marker = ToolFigures.Marker();
        return new Node("AnimTick").With(new AnimTick(marker)).With(marker);
    }

    public void Play(Vector3 eulerAngles, Node target)
    {
        _pen.Euler = eulerAngles;

        // Short of the skin, so that no hair or hat can swallow the marker.
        Node.MoveTo(target.Position with { Z = Node.Position.Z }, ReachSeconds).Then(Dab);
    }

    void Dab()
    {
        _pen.PunchTurn(new(6, 6, 0), 0.5f).Then(Node.Destroy);
        Node.PunchMove(new(0.02f, 0.02f, 0), 0.2f);
    }
}
