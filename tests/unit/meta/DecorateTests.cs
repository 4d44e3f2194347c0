namespace SteadyHand.Tests;

public sealed class DecorateTests : LevelTest
{
    // The first visit points at a card's eye, and then at its upgrade: neither time over a word of the screen.
    [Fact]
    public void TheTutorialHandLeavesThePricesAndLevelsClear()
    {
        Start(Heart, before: () => UserProfileController.Instance.Data[USER_DATA_BASIC.COIN] = 500);
        UICanvasController.Instance.ShowLayer(UICanvasKey.DECORATE);
        Seconds(2);
        AssertTheHandCoversNoWords("the eye");

        Tap("Wall/btnPreview");
        Seconds(1);
        AssertTheHandCoversNoWords("the upgrade");
    }

    static void AssertTheHandCoversNoWords(string step)
    {
        var hand = GlobalTutorial.Instance.ShownHand;
        Assert.True(hand is not null, $"No hand points at {step}.");
        // The finger and the hand fill the middle of their picture; its corners are empty.
        var box = hand.Box().ScreenRect;
        var drawn = box.Grown(-box.Width * 0.2f);
        var covered = InterfaceProbe
            .Visible()
            .Select(node => node.Get<Label>())
            .Where(label => label is { Enabled: true, Text: not "" } && label.ScreenTextRect.Overlaps(drawn))
            .Select(label => label!.Text);
        Assert.True(!covered.Any(), $"At {step} the hand covers {string.Join(", ", covered)}.");
    }
}
