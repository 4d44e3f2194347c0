namespace SteadyHand.Game.Ui;

public static class InterfaceRoot
{
    /// <summary>A scene's screen manager, with the overlay, flying coins, floating texts and hand above its screens.</summary>
    public static Node Build(UICanvasKey firstLayer = UICanvasKey.NONE, params IEnumerable<UICanvasKey> readyLayers)
    {
        var manager = new UICanvasController { firstLayer = firstLayer };
        manager.readyLayers.AddRange(readyLayers);
        return new Node("Interface")
            .With(manager)
            .With(new ClickFeedback())
            .With(
                GlobalCurrency.Build(),
                DynamicTextPopupManager.Build(),
                UICanvasLoading.Build().As(out manager.layerLoading),
                GlobalTutorial.Build(),
                SaveNotice.Build()
            );
    }
}

/// <summary>Sorting orders above the screens, whose three stacks begin at 0, 60 and 120.</summary>
static class OverlayOrder
{
    public const int Currency = 500;
    public const int FloatingText = 600;
    public const int Notice = 900;
    public const int Loading = 1000;
    public const int Hand = 2000;
}
