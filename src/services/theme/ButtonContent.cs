/*
 * Lays out an optional icon and a label in a row, and works out their measures again in OnResize,
 * so callers can size the button after building it.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>A button's icon and label, sized from the button's height so that one design serves every size.</summary>
sealed class ButtonContent(Node? icon, Label label) : Component, IResizeHandler
{
    public static Node Build(string? iconName, string text)
    {
        var icon = iconName is null ? null : Theme.Icon(iconName).Named("icon");
        var words = Theme.Title(text).Wrapping();
        var row = icon is null ? Row(words) : Row(icon, words);
        return row.Named("content").Fill().With(new ButtonContent(icon, words.Require<Label>()));
    }

    public void OnResize(Vector2 size)
    {
        // At 520 by 100 the icon is 70, the gap 10, the side padding 24 each and the font 45,
        // which leaves the label 520 - 48 - 70 - 10 = 392.
        float iconSize = size.Y * 0.7f;
        var row = Node.Require<LayoutGroup>();
        (row.Gap, row.Padding) = (size.Y * 0.1f, new Edges(size.Y * 0.24f, 0, size.Y * 0.24f, size.Y * 0.03f));
        icon?.Size(iconSize);
        label.Node.FillHeight(size.Y * 0.12f);
        label.FontSize = 14 + size.Y * 0.31f;
        label.MaxWidth = size.X - row.Padding.Total.X - (icon is null ? 0 : iconSize + row.Gap);
    }
}
