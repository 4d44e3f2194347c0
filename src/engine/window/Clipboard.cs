using Raylib_cs;

namespace SteadyHand.Engine;

public static class Clipboard
{
    /// <summary>The desktop's clipboard; empty when no window is open.</summary>
    public static string Text
    {
        get => Graphics.IsAvailable ? Raylib.GetClipboardText_() ?? "" : "";
        set
        {
            if (Graphics.IsAvailable)
                Raylib.SetClipboardText(value);
        }
    }
}
