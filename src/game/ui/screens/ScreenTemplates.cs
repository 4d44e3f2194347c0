using System.Reflection;

namespace SteadyHand.Game.Ui;

/// <summary>Marks <c>static Node Build(SomeScreen screen)</c> as the layout of a screen.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ScreenAttribute(UICanvasKey key) : Attribute
{
    public UICanvasKey Key => key;
}

public static class ScreenTemplates
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<UICanvasKey, MethodInfo> layouts = (
        from type in typeof(ScreenTemplates).Assembly.GetTypes()
        from method in type.GetMethods(AnyStatic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<ScreenAttribute>()
        select (mark.Key, method)
    ).ToDictionary();

    public static IEnumerable<UICanvasKey> Keys => layouts.Keys.Order();

    public static string NameOf(UICanvasKey key) => $"UI_{key}";

    /// <summary>A new loose screen, or null if nothing is marked with that key.</summary>
    public static AbsUICanvas? Build(UICanvasKey key)
    {
        if (!layouts.TryGetValue(key, out var layout))
            return null;
        var screen = (AbsUICanvas)Activator.CreateInstance(layout.GetParameters()[0].ParameterType, nonPublic: true)!;
        return Build(
            key,
            screen,
            _ => (Node)layout.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [screen], null)!
        );
    }

    /// <summary>Gives a screen the canvas that every screen has, and its own layout on it.</summary>
    public static T Build<T>(UICanvasKey key, T screen, Func<T, Node> layout)
        where T : AbsUICanvas
    {
        var root = new Node().With(new Canvas()).With(new CanvasGroup()).With(new HitTester()).With(screen);
        var content = root.Add(Layout.Group(KeptClearOfAds(layout(screen))).Named(NameOf(key)));
        screen.targetTween ??= content.Find(Theme.PanelName) ?? content;
        return screen;
    }

    /// <summary>
    /// A dialog, or a screen's panel in the middle of its safe area, stands in the middle of the room that the ads
    /// leave, and shrinks while it is taller than that room, so that an open collapsible banner does not cover its
    /// foot, nor an audio icon that plays on from the screen under it its head.
    /// </summary>
    static Node KeptClearOfAds(Node layout)
    {
        if (layout.Children is [{ Name: "dim" }, { Name: Theme.PanelName } panel])
        {
            var area = Layout.Group().Named(nameof(SafeArea)).With(new SafeArea { keepsBelowAudioAd = true });
            layout.Add(area);
            Room(area, panel);
        }
        else
            foreach (var area in layout.Children.Where(child => child.Get<SafeArea>() is not null).ToList())
                if (area.Children is [{ Name: Theme.PanelName } centred])
                {
                    area.Require<SafeArea>().keepsBelowAudioAd = true;
                    Room(area, centred);
                }
        return layout;

        static void Room(Node area, Node panel)
        {
            var room = area.Add(Layout.Group().Named("dialogRoom"));
            room.Add(new ShrinkToFit(panel));
            panel.SetParent(room);
        }
    }
}
