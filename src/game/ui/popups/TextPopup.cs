/*
 * Shows short texts that pop up at a point of the interface, rise, fade and then remove
 * themselves. ShowTextPopup builds a new popup for each call, puts it under the manager's node and
 * only then fills it in, for SetUpContent needs the parent's canvas to measure against.
 */
namespace SteadyHand.Game.Ui;

public sealed class DynamicTextPopupManager(Func<TextPopup> textPopupPrefab)
    : SingletonMonoBehavior<DynamicTextPopupManager>
{
    public static Node Build() =>
        new Node("FloatingTexts")
            .With(new Canvas(OverlayOrder.FloatingText))
            .With(new DynamicTextPopupManager(TextPopup.Build));

    /// <param name="position">A point of the interface, such as a button's position.</param>
    public void ShowTextPopup(string content, Vector2 position)
    {
        var popup = textPopupPrefab();
        Node.Add(popup.Node).Position = position.WithZ(0);
        popup.SetUpContent(content);
    }
}

/// <summary>A few words that rise and fade.</summary>
public sealed class TextPopup : Component
{
    const float LifeSeconds = 2;
    const float FadeSeconds = 0.5f;
    const float Rise = 170;
    const float Margin = 30;

    Label txtContent = null!;

    public static TextPopup Build()
    {
        var popup = new TextPopup();
        return new Node(nameof(TextPopup)).With(Theme.Title("", 58).As(out popup.txtContent)).Add(popup);
    }

    public void SetUpContent(string content)
    {
        txtContent.Text = content;
        // Laid out now, since the width read below must be that of the new text.
        Canvas.LayOut(Node);

        // Called up beside the edge of the view, it must still be readable to its end.
        float room =
            Math.Max(0, Node.Parent!.Require<Canvas>().Size.X - txtContent.Node.Box().Rect.Width - 2 * Margin) / 2;
        // X is counted from the middle: a view 1080 wide and a text of 400 leave (1080 - 400 - 60)
        // / 2 = 310 either way, so 500 becomes 310. A text too wide for the view gets 0 and is
        // centred.
        Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X, -room, room) };

        txtContent.Node.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        txtContent.Node.MoveLocalTo(new Vector3(0, Rise, 0), LifeSeconds).Eased(Ease.OutCubic);
        // The fade begins at 1.5 seconds and ends with the life, just as the node is destroyed.
        txtContent.FadeTo(0, FadeSeconds).Delayed(LifeSeconds - FadeSeconds);
        After(LifeSeconds, SelfDestroy);
    }

    public void SelfDestroy() => Node.Destroy();
}
