namespace SteadyHand.Playtest;

// Points are screen points: pixels of the view, from its bottom left. Every action takes at least a frame.
sealed partial class Driver
{
    /// <summary>From fractions of the window, counted from its top left.</summary>
    public static Vector2 InWindow(float x, float y) => Display.FromWindow(new Vector2(x, y) * Display.WindowSize);

    public void Press(Vector2 point)
    {
        Input.MoveTo(Display.ToWindow(point));
        Input.Press();
        Step();
    }

    public void Move(Vector2 point, float seconds = 0)
    {
        var from = Input.Pointer;
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            Input.MoveTo(Display.ToWindow(Vector2.Lerp(from, point, (float)i / frames)));
            Step();
        }
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    public void Click(Vector2 point)
    {
        if (Input.IsDown)
            Release();
        Press(point);
        Step();
        Release();
    }

    public void Tap(string target)
    {
        var shown = Targets.Visible(target).ToList();
        if (shown.Count == 0)
            throw new PlaytestFailure($"{target} is not on screen");
        Tap(shown.Find(Targets.CanTap) ?? shown[0]);
    }

    public void Tap(Node node)
    {
        if (Targets.Obstacle(node) is { } obstacle)
            throw new PlaytestFailure($"cannot tap {node}: {obstacle}");
        Click(Targets.Center(node));
    }

    /// <summary>Taps it, and goes on clicking that point as fast as frames pass, whatever is there by then.</summary>
    public void Mash(string target)
    {
        const int Clicks = 5;

        Tap(target);
        for (int i = 1; i < Clicks; i++)
        {
            Press(Input.Pointer);
            Release();
        }
    }

    /// <summary>Taps it if it can be tapped right now.</summary>
    public bool TryTap(string target)
    {
        if (Targets.Tappable(target) is not { } node)
            return false;
        Tap(node);
        return true;
    }

    public void Back()
    {
        Input.PressBack();
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Resize(int width, int height)
    {
        Window.Resize(width, height);
        Step();
    }

    public void Focus(bool hasFocus)
    {
        Stage.SetFocus(hasFocus);
        Step();
    }
}
