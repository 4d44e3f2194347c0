using Raylib_cs;

namespace SteadyHand.Engine;

public sealed partial class GameWindow
{
    bool wasDown;
    bool hasHadFocus;

    static void ReadKeys()
    {
        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            Input.Type(char.ConvertFromUtf32(letter));
        // The queue, unlike the keys' state, remembers a key that went down and up within one frame.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (key == KeyboardKey.Escape)
                Input.PressBack();
            else if (key == KeyboardKey.Backspace)
                Input.Type("\b");
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                Input.Type("\n");
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Input.Type("\b");
    }

    void ReadInput()
    {
        // With no window manager the focus never comes, and that must not hold the game paused.
        bool hasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        hasHadFocus |= hasFocus;
        Stage.SetFocus(hasFocus || !hasHadFocus);

        while (X11.LeftButton.TryDequeue(out var change))
        {
            Input.MoveTo(change.Pixel);
            SetButton(change.IsDown, shown.FrameAt(change.At));
        }
        float pixelsPerPoint = Display.WindowSize.X / Math.Max(1, Raylib.GetScreenWidth());
        Input.MoveTo(Raylib.GetMousePosition() * pixelsPerPoint);
        // Raylib does not say when, only that it was by now.
        if (!X11.IsWatching)
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), shown.FrameAt(polled));
        Input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        ReadKeys();
    }

    // Only changes are passed on: a button held through a loss of focus must not press again.
    void SetButton(bool isDown, int? shownFrame)
    {
        if (!isDown)
            Input.Release(shownFrame);
        else if (!wasDown || X11.IsWatching)
            Input.Press(shownFrame);
        wasDown = isDown;
    }
}
