namespace SteadyHand.Game.Core;

/// <summary>A camera framing. The sizes are half the view's height and half its width.</summary>
public sealed class CameraFocusPattern
{
    public float orthorSize;
    public float horizontalSize;
    public Vector2 position;

    /// <summary>Gives it the width that a 9:16 view of its height has.</summary>
    public CameraFocusPattern Convert()
    {
        horizontalSize = orthorSize * 9 / 16;
        return this;
    }
}
