/*
 * Builds the theme's controls that show or take a value. Each method returns the node to place in
 * a layout and hands out the component through which the value is read or set. A slider is a
 * progress bar made interactive. Switches and tabs look at their toggle's state every frame
 * through Idle, so they follow it however it was changed.
 */
using System.Runtime.CompilerServices;
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

public static partial class Theme
{
    /// <summary>A number in a dark pill, with its icon over the left end.</summary>
    public static Node Counter(
        string icon,
        out Label value,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) =>
        Surface(
                Skins.Track,
                Title("0", 48).Fill(new Edges(84, 4, 26, 6)).As(out value, name),
                Icon(icon, 108).CenterOn(Anchor.Left, 30)
            )
            .Named("counter")
            .Size(280, 84);

    /// <summary>Set the bar's <c>Value</c>, from 0 to 1 unless its <c>Max</c> is changed.</summary>
    public static Node ProgressBar(
        Tone tone,
        out Slider bar,
        float width = 640,
        float height = 60,
        [CallerArgumentExpression(nameof(bar))] string name = ""
    )
    {
        // The fill is never shorter than it is high, so that its ends stay round.
        var fill = Surface(Skins.Sticker(tone)).Named("fill").FillWidth(-height / 2);
        // At 640 by 60 the group is inset by 30 at both ends and the fill reaches 30 beyond it, so
        // the fill runs from 60 wide at zero to 640 at full.
        return Surface(Skins.Track, Group(fill).FillWidth(height / 2))
            .Size(width, height)
            .With(new Slider { Fill = fill.Box(), Interactable = false })
            .As(out bar, name);
    }

    public static Node Slider(
        out Slider slider,
        float width = 640,
        [CallerArgumentExpression(nameof(slider))] string name = ""
    )
    {
        var node = ProgressBar(Tone.Calm, out slider, width, 48, name);
        slider.Interactable = true;
        // Children[0] is the inset group that ProgressBar puts first, so a change to its order of
        // children would misplace the handle. Sharing the fill's group keeps the two in step.
        slider.Handle = node.Children[0].Add(Surface(Skins.Sticker(Tone.Paper)).Size(84).Blocking()).Box();
        return node;
    }

    public static Node Switch(out Toggle toggle, [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        const float Travel = 42;
        const float Speed = 700;
        var control = new Toggle();
        var lit = Surface(Skins.Sticker(Tone.Go));
        var knob = Surface(Skins.Sticker(Tone.Paper)).Size(100);
        return Surface(Skins.Sticker(Tone.Off), lit, knob)
            .Size(176, 88)
            .With(control)
            .With(new Idle(Slide))
            .As(out toggle, name);

        void Slide(float seconds)
        {
            // Idle passes zero when the switch comes on, and a step of 84 covers the whole way, so
            // the knob starts in its right place without sliding. Later it moves at 700 a second,
            // which takes about 0.12 seconds from end to end.
            float step = seconds == 0 ? 2 * Travel : Speed * Clock.UnscaledDelta;
            knob.At(Maths.MoveTowards(knob.LocalPosition.X, control.IsOn ? Travel : -Travel, step), 0);
            // The lit plate fades in with the knob: 0 at -42, 0.5 in the middle and 1 at 42.
            lit.Require<Plate>().Alpha = Maths.InverseLerp(-Travel, Travel, knob.LocalPosition.X);
        }
    }

    /// <summary>A whole line of a settings dialog.</summary>
    public static Node Switch(
        string icon,
        string text,
        out Toggle toggle,
        [CallerArgumentExpression(nameof(toggle))] string name = ""
    ) =>
        Row(Icon(icon, 92), Heading(text, 48).FillWidth().Aligned(Anchor.Left), Switch(out toggle, name))
            .FillWidth()
            .Height(140)
            .Padded(new Edges(28, 6, 34, 0))
            .On(Skins.Well);

    /// <summary>A row of tabs, each with an icon or a label as its face. The first is chosen.</summary>
    public static Node Tabs(out ToggleGroup group, params ReadOnlySpan<Node> faces)
    {
        var row = Row().Named("tabs").FillWidth().Height(140).Gap(14).With(new ToggleGroup(), out group);
        foreach (var face in faces)
        {
            var toggle = new Toggle();
            // The row's child count serves as the tab's index, so it has to be read before the tab
            // is added. It is 0 for the first tab alone, which starts chosen.
            toggle.SetQuietly(row.Children.Count == 0);
            var tab = Raised(toggle, face, Tone.Paper, 40).Named($"tab{row.Children.Count}").Fill();
            row.Add(tab.With(new Idle(_ => toggle.SetTone(toggle.IsOn ? Tone.Reward : Tone.Paper))));
        }
        return row;
    }

    public static Node Input(
        string hint,
        out TextInput input,
        [CallerArgumentExpression(nameof(input))] string name = ""
    )
    {
        // The typed text and the hint have the same size, insets and alignment, so the words begin
        // where the hint stood; change them together.
        var typed = Heading("", 44).Fill(new Edges(32, 8)).Aligned(Anchor.Left);
        var placeholder = Caption(hint, 44).Fill(new Edges(32, 8)).Aligned(Anchor.Left);
        return Well(typed, placeholder)
            .Size(640, 110)
            .With(new TextInput(typed.Require<Label>(), placeholder))
            .As(out input, name);
    }
}
