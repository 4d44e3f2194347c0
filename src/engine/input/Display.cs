namespace SteadyHand.Engine;

/// <summary>
/// The game's view: the window, less any side panels. Screen points are in its real pixels, from its bottom left.
/// </summary>
public static class Display
{
    const float Narrowest = 9f / 21;
    const float Widest = 3f / 4;

    static Display() => Fit(540, 960);

    public static Vector2 WindowSize { get; private set; }

    /// <summary>Where the view lies in the window.</summary>
    public static Rect View { get; private set; }

    public static Vector2 Size => View.Size;
    public static float Width => View.Width;
    public static float Height => View.Height;
    public static float Aspect => Width / Height;

    public static event Action? Resized;

    /// <summary>Centres the largest view that the layouts can cope with in a window of that many pixels.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        var window = new Vector2(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        if (window == WindowSize)
            return;
        WindowSize = window;
        var size = Vector2.Min(window, Vector2.Round(new Vector2(window.Y * Widest, window.X / Narrowest)));
        var corner = Vector2.Truncate((window - size) / 2);
        View = Rect.Between(corner, corner + size);
        Resized?.Invoke();
    }

    /// <summary>From window pixels, counted from the top left as the desktop does, to a screen point.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X, WindowSize.Y - pixel.Y) - View.Min;

    public static Vector2 ToWindow(Vector2 point) => new(point.X + View.X, WindowSize.Y - point.Y - View.Y);
}
