/*
 * Tests UICanvasController, which stacks screens, queues them, caches closed ones for reuse and
 * resets to the first. Open and Queue pass it a factory that builds a Witness, a screen that
 * writes its start, show and reload calls into story. Tests then close screens or press back, step
 * time by Settle or OwnSeconds, and check story, the open layers and which screen may take input.
 * Settle has to outlast the built-in transitions, and OwnSeconds is the length of a screen's own
 * animation.
 */
using static SteadyHand.Game.Ui.UICanvasKey;

namespace SteadyHand.Tests;

public class ScreenTests : InterfaceTest
{
    const float Settle = 0.5f;
    const float OwnSeconds = 1;

    readonly List<string> story = [];
    readonly UICanvasController manager;

    public ScreenTests() => manager = Stage.Spawn(InterfaceRoot.Build()).Require<UICanvasController>();

    [Fact]
    public void ScreensStackCloseOnceAndAreReused()
    {
        var (first, second, third) = (Open(SHOP), Open(SHOP), Open(SETTING));
        Assert.Equal(("SHOP_2", 5, 1700), (second.Node.Name, second.canvas.SortingOrder, second.canvas.PlaneDistance));
        Seconds(Settle);
        story.Clear();

        second.OnClosePanel = () => story.Add("closed");
        second.Close();
        second.Close();
        // Closing twice counts once. The screen beneath is reloaded at once, while OnClosePanel
        // waits for the closing transition.
        Assert.Equal(["reload SHOP_1"], story);
        Seconds(Settle);
        Assert.Equal(["reload SHOP_1", "closed"], story);
        // The third screen moves down from index 2 to 1, and first stays deaf to the pointer while
        // another screen lies above it.
        Assert.Equal((1, false), (third.layerIndex, first.graphicRaycaster.Enabled));

        PressBack();
        Assert.True(manager.IsCurrentLayer(SHOP) && first.graphicRaycaster.Enabled);
        story.Clear();
        Assert.Same(second, Open(SHOP));
        // The cached second screen is shown again without a new start.
        Assert.Equal(["show SHOP_2"], story);
    }

    [Theory]
    [InlineData(PopupDisplayType.Zoom)]
    [InlineData(PopupDisplayType.LeftToRight)]
    [InlineData(PopupDisplayType.BottomToUp)]
    [InlineData(PopupDisplayType.Fade)]
    [InlineData(PopupDisplayType.None)]
    public void ClosingHalfWayInLeavesTheAuthoredPose(PopupDisplayType style)
    {
        var screen = Open(
            SHOP,
            screen =>
            {
                screen.displayType = style;
                screen.targetTween.At(10, 20).Scaled(0.9f);
                screen.Node.Require<CanvasGroup>().Alpha = 0.8f;
            }
        );
        // Five frames stop the opening part-way. The next opening must end at the authored
        // numbers, not at the values it was caught with.
        Frames(5);
        screen.Close();
        Seconds(Settle);
        Assert.False(screen.Node.IsActive);

        Assert.Same(screen, Open(SHOP));
        Seconds(Settle);
        var pose = (screen.targetTween.LocalPosition, screen.targetTween.LocalScale.X, screen.canvasGroup.Alpha);
        Assert.Equal((new Vector3(10, 20, 0), 0.9f, 0.8f), pose);
        Assert.True(screen.canvasGroup.Interactable);
    }

    [Theory]
    [InlineData(AbsUICanvas.AnimType.Animation)]
    [InlineData(AbsUICanvas.AnimType.Tween)]
    public void AScreenWithItsOwnAnimationIsLockedAndKeptUntilThatEnds(AbsUICanvas.AnimType type)
    {
        // The second round is the cached screen's.
        for (int round = 1; round <= 2; round++)
        {
            var screen = Open(SHOP, screen => GiveOwnAnimation(screen, type));
            screen.OnClosePanel = () => story.Add("closed");
            // At 0.8 seconds the animation of 1 second still runs, and at 1.3 it is over.
            Seconds(OwnSeconds - 0.2f);
            Assert.False(screen.canvasGroup.Interactable);
            Seconds(Settle);
            Assert.True(screen.canvasGroup.Interactable);

            PressBack();
            // PressBack has waited 0.5 of the closing second, so the screen is still active and
            // round - 1 closings are heard; a second later it is gone.
            Assert.Equal((true, round - 1), (screen.Node.IsActive, story.Count(line => line == "closed")));
            Seconds(OwnSeconds);
            Assert.Equal((false, round), (screen.Node.IsActive, story.Count(line => line == "closed")));
        }
        Assert.Single(story, "start SHOP_1");
    }

    [Fact]
    public void AnAnimatedScreenIgnoresTheBackKeyWhileItOpensButCanBeClosed()
    {
        var screen = Open(SHOP, screen => GiveOwnAnimation(screen, AbsUICanvas.AnimType.Animation));
        PressBack();
        Assert.True(manager.IsLayerExisted(SHOP));

        // Back is ignored during the opening, but Close is obeyed, and the reopened screen must
        // not stay locked.
        screen.Close();
        Seconds(OwnSeconds + Settle);
        Assert.Same(screen, Open(SHOP));
        Seconds(OwnSeconds + Settle);
        Assert.True(screen.canvasGroup.Interactable);
    }

    [Fact]
    public void TheQueueShowsEveryRequestInTurn()
    {
        var direct = Open(HARD_TUT);
        manager.onLastLayerOfQueueClose = () => story.Add("drained");
        // The first is opened directly, and the queued ones wait until it closes, in the order
        // asked for.
        List<AbsUICanvas> expected = [direct, Queue(HARD_TUT), Queue(HARD_TUT), Queue(RATE_N_FEEDBACK)];
        for (int i = 0; i < expected.Count; i++)
        {
            Seconds(Settle);
            Assert.Same(expected[i], Assert.Single(manager.OpenLayers));
            Assert.DoesNotContain("drained", story);
            // A request made while the last one shows extends the run: the loop reads Count
            // afresh, so a fifth round follows before drained is heard.
            if (i == 3)
                expected.Add(Queue(RATE_N_FEEDBACK));
            expected[i].Close();
        }
        Seconds(Settle);
        Assert.Single(story, "drained");
        Assert.False(manager.IsHaveLayerAtQueue());
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndHarmless()
    {
        var shop = Open(SHOP);
        Assert.Null(manager.ShowLayer(NONE));
        Assert.Null(manager.ShowLayerToQueueCache(NONE));
        AssertLogged("UI_NONE");
        Seconds(Settle);

        // The failed requests must leave nothing on the stack that would block the shop or take
        // the back key.
        Assert.True(shop.graphicRaycaster.Enabled);
        PressBack();
        Assert.Empty(manager.OpenLayers);
    }

    [Fact]
    public void AResetLeavesOnlyTheFirstScreen()
    {
        manager.GotoLogin();
        var first = Open(INGAME);
        var game = Open(REVIVE, screen => screen.isGameLayer = true);
        var top = Open(SHOP, screen => screen.position = AbsUICanvas.Position.Top);
        Assert.Equal(120, top.canvas.SortingOrder);
        manager.ShowLoading();
        Frames(3);

        manager.GotoLogin();
        // The game layer is destroyed, while the shop is deactivated and gets its full scale back
        // although it was caught opening.
        Assert.Same(first, Assert.Single(manager.OpenLayers));
        Assert.True(game.IsDestroyed && first.graphicRaycaster.Enabled);
        Assert.False(top.Node.IsActive || manager.IsLayerLoadingActive());
        Assert.Equal(Vector3.One, top.targetTween.LocalScale);
    }

    [Theory]
    [InlineData("btnOk", true)]
    [InlineData("btnNotOk", false)]
    [InlineData("btnClose", false)]
    public void APopupOpensOnceAndAnswersOnce(string button, bool answer)
    {
        List<bool> answers = [];
        UICanvasPopup.OpenPopup("Other", "Underneath", isClose: false);
        for (int i = 0; i < 2; i++)
            UICanvasPopup.OpenPopup("Quit", "Sure?", "YES", "NO", answers.Add, isClose: true);
        Seconds(Settle);

        var target = InterfaceProbe.Find($"UI_POPUP/{button}").Single();
        Tap(target);
        // The second tap falls during the closing and must not answer again. Back then leaves
        // Underneath open, which was opened with isClose false.
        Tap(target);
        Seconds(Settle);
        PressBack();
        Assert.Equal([answer], answers);
        Assert.Equal("Underneath", Assert.IsType<UICanvasPopup>(Assert.Single(manager.OpenLayers)).txtInfo.Text);
    }

    static void PressBack()
    {
        Input.PressBack();
        Seconds(Settle);
    }

    static void GiveOwnAnimation(AbsUICanvas screen, AbsUICanvas.AnimType type)
    {
        (screen.layerAnimType, screen.displayType) = (type, PopupDisplayType.Special);
        // An animator has to call OnLayerOpenDone and OnLayerCloseDone from its clips, since the
        // lock and the closing end with them; the tween kind gets the same calls from Witness.
        // ClosePopup names no starting clip, so it also works during open.
        if (type == AbsUICanvas.AnimType.Animation)
            screen.Node.Add(
                new Animator(
                    new Clip("idle", 0),
                    new Clip("open", OwnSeconds) { Events = [(1, screen.OnLayerOpenDone)] },
                    new Clip("close", OwnSeconds) { Events = [(1, screen.OnLayerCloseDone)] }
                )
                    .On("OpenPopup", "open", from: "idle")
                    .On("ClosePopup", "close")
            );
    }

    /// <summary>
    /// The author's changes are made in the factory, before the screen is first shown; a cached
    /// screen comes back without the factory.
    /// </summary>
    AbsUICanvas Open(UICanvasKey key, Action<AbsUICanvas>? author = null) =>
        manager.ShowLayer(key, () => Build(key, author))!;

    AbsUICanvas Queue(UICanvasKey key) => manager.ShowLayerToQueueCache(key, () => Build(key, null))!;

    Witness Build(UICanvasKey key, Action<AbsUICanvas>? author)
    {
        var screen = ScreenTemplates.Build(key, new Witness(story), _ => Theme.Dialog("TITLE", Tone.Calm));
        author?.Invoke(screen);
        return screen;
    }

    sealed class Witness(List<string> story) : AbsUICanvas
    {
        public override void StartLayer() => story.Add($"start {Node.Name}");

        public override void ShowLayer() => story.Add($"show {Node.Name}");

        public override void ReloadLayer() => story.Add($"reload {Node.Name}");

        public override void SpecialMoveIn() => After(OwnSeconds, OnLayerOpenDone);

        public override void SpecialMoveOut() => After(OwnSeconds, OnLayerCloseDone);
    }
}
