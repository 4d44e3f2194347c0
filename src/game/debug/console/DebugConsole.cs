/*
 * Holds the options of the registered containers and shows them in one window at a time. Register
 * fills the static list, Open presents either the prompt for the code or the console itself, and
 * Present closes whatever was shown before. The controls follow the options through Refreshing,
 * which is raised after a report, after a new search and when a container announces a changed
 * property.
 */
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;

namespace SteadyHand.Game.Debugging;

/// <summary>Shows the registered containers over the running game: properties as fields, methods as buttons.</summary>
public sealed class DebugConsole : Component
{
    /// <summary>Over the game and under the ads.</summary>
    const int Order = 2900;

    static readonly List<ConsoleOption> options = [];
    static readonly HashSet<object> containers = [];
    /// <summary>
    /// The root node on the screen, be it the prompt or the console, and null once closed.
    /// </summary>
    static Node? shown;

    public Button btnClose = null!;
    public TextInput inputFind = null!;
    public ScrollView list = null!;
    public Label txtStatus = null!;

    /// <summary>Each control listens, and reads its option again: one option may well change another.</summary>
    public event Action? Refreshing;

    public static void Register(object container)
    {
        // A container that is already known is skipped, so registering it at each opening doubles
        // neither its options nor the subscription below.
        if (!containers.Add(container))
            return;
        options.AddRange(ConsoleOption.AllOf(container));
        (container as INotifyPropertyChanged)?.PropertyChanged += (_, _) =>
            shown?.Get<DebugConsole>()?.Refreshing?.Invoke();
    }

    /// <summary>Asks for the entry code first, if services.json has a <c>consoleEntryCode</c>.</summary>
    public static void Open()
    {
        string code = Outside.Settings.Text("consoleEntryCode", "");
        if (code == "")
        {
            ShowOptions();
            return;
        }
        Present(DebugConsoleLayout.EntryCode(out var inputCode, out var btnClose));
        btnClose.Clicked += Close;
        inputCode.Submitted += typed =>
        {
            if (typed == code)
                ShowOptions();
            else
                inputCode.Text = "";
        };
    }

    public static void Close()
    {
        shown?.Destroy();
        shown = null;
    }

    public void Run(ConsoleAction action)
    {
        action.Run();
        Report($"{action.Title}: done", Palette.Faded);
    }

    public void Enter(ConsoleField field, string text)
    {
        // Text equal to the current value never reaches the setter and leaves the status line as
        // it was.
        if (text == field.Text)
            return;
        try
        {
            field.Enter(text);
            Report($"{field.Title} is now {field.Text}", Tone.Go.Lip);
        }
        catch (FormatException refusal)
        {
            // The report also refreshes the controls, which puts the value that the field kept
            // back in place of the refused text.
            Report($"'{text}' is refused. {refusal.Message}", Tone.Warn.Lip);
        }
    }

    public void Copy(ConsoleField field)
    {
        Clipboard.Text = field.Text;
        Report($"{field.Title} is on the clipboard", Palette.Faded);
    }

    public void Paste(ConsoleField field) => Enter(field, Clipboard.Text.ReplaceLineEndings("").Trim());

    protected override void OnCreate()
    {
        btnClose.Clicked += Close;
        inputFind.Changed += ListOptions;
        txtStatus.ReadsMarkup = false;
        ListOptions("");
        Report("Scroll down for the values. They last until the game is closed.", Palette.Faded);
    }

    static void ShowOptions()
    {
        // Build fills the console's control fields, which OnCreate uses, so the console is added
        // to the node only after the layout exists.
        var console = new DebugConsole();
        Present(DebugConsoleLayout.Build(console)).Add(console);
    }

    static Node Present(Node layout)
    {
        Close();
        return shown = Stage.Spawn(
            new Node(nameof(DebugConsole)).With(new Canvas(Order)).With(new BackKeyCatcher(Close)).With(layout)
        );
    }

    void ListOptions(string words)
    {
        // The old controls are about to be destroyed, so their handlers go first. Otherwise the
        // next refresh would still write to them.
        Refreshing = null;
        list.Content?.Destroy();
        // False sorts before true, so categories with only buttons come first and those with any
        // field follow, each set by name.
        var categories = options
            .Where(option => option.Mentions(words))
            .GroupBy(option => option.Category)
            .OrderBy(category => category.Any(option => option is ConsoleField))
            .ThenBy(category => category.Key);
        list.Content = list.Node.Add(DebugConsoleLayout.Categories(this, categories));
        // The new inputs were built empty, and this gives them their values.
        Refreshing?.Invoke();
    }

    void Report(string status, Color color)
    {
        (txtStatus.Text, txtStatus.Color) = (status, color);
        Refreshing?.Invoke();
    }
}
