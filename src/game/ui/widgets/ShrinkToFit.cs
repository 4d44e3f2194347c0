namespace SteadyHand.Game.Ui;

/// <summary>Scales its full box down, about its middle, while what it holds is taller or wider than the box.</summary>
public sealed class ShrinkToFit(Node content) : Component
{
    protected override void OnLateUpdate()
    {
        var (room, size) = (Node.Box().Rect.Size, content.Box().Rect.Size);
        float scale = size.X <= 0 || size.Y <= 0 ? 1 : Math.Min(1, Math.Min(room.X / size.X, room.Y / size.Y));
        if (Math.Abs(Node.LocalScale.X - scale) > 1e-3f)
            Node.Scaled(scale);
    }
}
