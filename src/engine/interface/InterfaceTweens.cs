/*
 * Starts tweens that carry one interface property from its starting value to a goal over a number
 * of seconds. Each hands Tweens.From its component's node, a getter and a step that writes the
 * blended value back.
 */
namespace SteadyHand.Engine;

public static class InterfaceTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Towards(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Towards(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween SlideTo(this Slider slider, float goal, float seconds) =>
        Towards(slider, () => slider.Value, value => slider.Value = value, goal, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.From(
            graphic.Node,
            () => graphic.Color,
            seconds,
            (start, t) => graphic.Color = Color.Lerp(start, color, t)
        );

    /// <summary>
    /// Blends linearly between start and end: from 0.2 to 1, a t of 0.5 sets 0.6.
    /// </summary>
    static Tween Towards(Component owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Tweens.From(owner.Node, get, seconds, (start, t) => set(float.Lerp(start, end, t)));
}
