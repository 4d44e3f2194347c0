/*
 * Supplies the HUD with a gallery button and four choosers, each as a layout that builds a node
 * and a component that it hands back through an out parameter. The choosers' nodes carry no
 * visuals, and the components' methods have empty bodies, except that the custom chooser reports
 * that choosing is done as soon as it is switched.
 */
namespace SteadyHand.Game.Hud;

public static class BigTattooButtonLayout
{
    public static Node Build(out BigTattooButton button, out Button btnBigLevelTattoo) =>
        Theme
            .FeatureButton("gallery", "GALLERY", Tone.Paper, out btnBigLevelTattoo)
            .With(new BigTattooButton(), out button);
}

public sealed class BigTattooButton : Component
{
    public void Init() { }

    public void RefreshState() { }
}

public static class CustomChooserLayout
{
    public static Node Build(out ChooseTattooCustomModeController panel) =>
        new Node().With(new ChooseTattooCustomModeController(), out panel);
}

public sealed class ChooseTattooCustomModeController : Component
{
    /// <summary>
    /// Must be set before SetActive is called, since an earlier call is not remembered.
    /// </summary>
    public Action? OnDoneChoosing;

    public void Init() { }

    /// <summary>
    /// Calls back at once, before returning, for false as well as true; a handler that calls this
    /// again would recurse.
    /// </summary>
    public void SetActive(bool isActive) => OnDoneChoosing?.Invoke();
}

public static class PickModeLayout
{
    public static Node Build(out ChooseTattooAndPositionController panel) =>
        new Node().With(new ChooseTattooAndPositionController(), out panel);
}

public sealed class ChooseTattooAndPositionController : Component
{
    public void Init() { }
}

public static class SpecialChooserLayout
{
    public static Node Build(out SpecialChooseController panel) =>
        new Node().With(new SpecialChooseController(), out panel);
}

public sealed class SpecialChooseController : Component
{
    public void SetStateActive(bool isActive) { }
}

public static class NewSpecialChooserLayout
{
    public static Node Build(out NewSpecialChooseController panel) =>
        new Node().With(new NewSpecialChooseController(), out panel);
}

public sealed class NewSpecialChooseController : Component
{
    public void SetStateActive(bool isActive) { }
}
