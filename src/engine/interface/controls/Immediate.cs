namespace SteadyHand.Engine;

/// <summary>Plain buttons for developers' panels, which exist for as long as an update goes on asking for them.</summary>
public sealed class Immediate : Component
{
    /// <summary>Over the game, but under the ads and dialogs that these buttons bring up.</summary>
    const int Order = 2950;

    static readonly Skin Face = new(new Coat(Color.White, 20));
    static Immediate? instance;

    readonly List<Button> buttons = [];
    Button? clicked;
    int claimed;

    Immediate() { }

    /// <summary>Call it from every update. True in the frame in which the button is clicked.</summary>
    /// <param name="place">In fractions of the view, from its top left.</param>
    public static bool Button(Rect place, string text, Color color, float fontSize = 38)
    {
        if (instance is not { IsDestroyed: false })
            instance = Stage.Persistent.Add(new Node("Immediate").With(new Canvas(Order))).Add(new Immediate());
        var button = instance.Claim();
        var (box, label) = (button.Node.Box(), button.Node.Require<Label>());
        (box.AnchorMin, box.AnchorMax) = (new(place.X, 1 - place.Max.Y), new(place.Max.X, 1 - place.Y));
        (label.Text, label.FontSize) = (text, fontSize);
        button.Node.Require<Plate>().Color = Color.Lerp(color, Color.White, button.IsHovered ? 0.2f : 0);
        return button == instance.clicked;
    }

    protected override void OnLateUpdate()
    {
        for (int i = claimed; i < buttons.Count; i++)
            buttons[i].Node.SetActive(false);
        (claimed, clicked) = (0, null);
    }

    Button Claim()
    {
        if (claimed == buttons.Count)
        {
            var label = new Node("label").Fill(12).With(new Label { Weight = FontWeight.Bold });
            var button = Node.Add(Layout.Group(label).Named("button").With(new Plate(Face))).Add(new Button());
            button.Clicked += () => clicked = button;
            buttons.Add(button);
        }
        buttons[claimed].Node.SetActive(true);
        return buttons[claimed++];
    }
}
