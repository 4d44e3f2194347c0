/*
 * Builds the nodes of the console and of its code prompt, and ties each control to the console's
 * methods. Build makes the frame and hands its live controls to the console through out arguments,
 * while Categories makes the content of the list anew for each search. Controls of fields take
 * their values only in handlers of Refreshing, so the console has to raise it once they are built.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Debugging;

// Each control is named after its option, so that playtest finds it. Nothing here is translated.
static class DebugConsoleLayout
{
    const float LineHeight = 92;

    /// <summary>
    /// The bottom margin includes the banner's height, which keeps the panel clear of it.
    /// </summary>
    public static Node Build(DebugConsole console) =>
        Group(
            Theme.Dim(0.55f),
            Column(
                    Theme.Ribbon("", Tone.Vip).Saying("OPTIONS").CenterOn(Anchor.Top, 0, 6),
                    Input("Find an option", out console.inputFind).Named(nameof(console.inputFind)).FillWidth(),
                    Scroll(Axis.Vertical, Column()).As(out console.list),
                    Theme.Body("", 32).FillWidth().Height(76).As(out console.txtStatus),
                    Theme.CloseButton(out console.btnClose).CenterOn(Anchor.TopRight, -26, -26)
                )
                .Fill(new Edges(44, 120, 44, AdSpace.BannerHeight + 20))
                .Gap(18)
                .Padded(new Edges(40, 124, 40, 40))
                .On(Skins.Dialog)
        );

    public static Node EntryCode(out TextInput inputCode, out Button btnClose) =>
        Theme
            .Dialog("", Tone.Vip, out btnClose, Input("Type it, then Enter", out inputCode).Named(nameof(inputCode)))
            .Saying("ENTRY CODE");

    public static Node Categories(DebugConsole console, IEnumerable<IGrouping<string, ConsoleOption>> categories) =>
        Column([.. categories.Select(category => Category(console, category))]).FillWidth().Gap(12);

    /// <summary>One that has only buttons has its name beside them.</summary>
    static Node Category(DebugConsole console, IGrouping<string, ConsoleOption> category)
    {
        var name = Theme.Heading("", 32).Saying(category.Key).Tinted(Tone.Vip.Lip).Aligned(Anchor.Left);
        // The query runs once, into an array, because making a field's control also subscribes it
        // to Refreshing. Running it again would leave handlers for nodes that are not in the card.
        Node[] lines = [.. category.Select(option => Control(console, option))];
        // The name stands beside the lines only if all of them are buttons. A single field is
        // enough to put it above them, as in a category with one button and one text.
        var card = category.All(option => option is ConsoleAction)
            ? Row(name.Size(400, LineHeight), Column(lines).FillWidth().Gap(10))
            : Column([name.FillWidth().Height(56), .. lines]);
        return card.FillWidth().Gap(10).Padded(new Edges(28, 14, 20, 14)).On(Skins.Flat(Color.White, 32));
    }

    /// <summary>
    /// Flags and texts are matched first, and the last field case takes the other kinds, such as
    /// int and float, with a narrow input beside the title.
    /// </summary>
    static Node Control(DebugConsole console, ConsoleOption option) =>
        option switch
        {
            ConsoleAction action => Button(action.Title, action.Name, Tone.Calm, () => console.Run(action)).FillWidth(),
            ConsoleField field when field.Kind == typeof(bool) => Line(Title(field), Switch(console, field)),
            ConsoleField field when field.Kind == typeof(string) => TextField(console, field),
            ConsoleField field => Line(Title(field), Value(console, field).Width(220)),
            _ => throw new ArgumentException($"{option.Name} is of no known kind."),
        };

    /// <summary>Texts are long, so they get a line to themselves, and the clipboard.</summary>
    static Node TextField(DebugConsole console, ConsoleField field)
    {
        // A read-only text can still be copied, but it gets no Paste button.
        var head = Line(Title(field), Small("Copy", () => console.Copy(field)));
        if (!field.IsReadOnly)
            head.Add(Small("Paste", () => console.Paste(field)));
        return Column(head, Value(console, field).FillWidth()).FillWidth().Gap(8);

        // The input already bears the field's name, so these buttons put their own text before it,
        // as in CopygetInstanceKey.
        Node Small(string text, Action act) => Button(text, text + field.Name, Tone.Ad, act).Width(160);
    }

    static Node Switch(DebugConsole console, ConsoleField field)
    {
        var node = Theme.Switch(out var toggle, field.Name);
        // The flag travels as "True" or "False", the same form that field.Text gives, so Enter can
        // tell an unchanged value and bool.Parse can read it.
        toggle.Changed += isOn => console.Enter(field, $"{isOn}");
        console.Refreshing += () => toggle.SetQuietly(bool.Parse(field.Text));
        return node;
    }

    static Node Value(DebugConsole console, ConsoleField field)
    {
        var node = Input("", out var input).Named(field.Name);
        input.Interactable = !field.IsReadOnly;
        // The value is taken on submitting and not on each letter, so a half-typed number is not
        // refused.
        input.Submitted += text => console.Enter(field, text);
        // Any refresh, even one caused by another option, replaces text that was typed but not
        // submitted.
        console.Refreshing += () => input.Text = field.Text;
        return node;
    }

    static Node Input(string hint, out TextInput input)
    {
        var node = Theme.Input("", out input).Height(LineHeight);
        // The hint goes to the last label found, so this relies on the order of the labels inside
        // Theme.Input.
        var labels = node.GetAllInChildren<Label>();
        labels.ForEach(label => label.FontSize = 36);
        labels[^1].Text = hint;
        return node;
    }

    static Node Button(string text, string name, Tone tone, Action act)
    {
        var node = Theme.Button(Theme.Title("", 32).Saying(text).Fill(new Edges(22, 8)), tone, out var button);
        button.Clicked += act;
        return node.Named(name).Height(LineHeight);
    }

    static Node Title(ConsoleField field) => Theme.Heading("", 32).Saying(field.Title).FillWidth().Aligned(Anchor.Left);

    static Node Line(params ReadOnlySpan<Node> parts) => Row(parts).FillWidth().Height(LineHeight).Gap(10);

    /// <summary>
    /// Writes to the label of this very node and returns the node, so that it fits into a chain. A
    /// node that carries no label of its own is no use here.
    /// </summary>
    static Node Saying(this Node node, string text)
    {
        node.Require<Label>().Text = text;
        return node;
    }
}
