namespace SteadyHand.Game.Debugging;

/// <summary>An invisible button in the top left corner. Every third tap opens the console.</summary>
public sealed class BtnOpenAdminTool : Component
{
    const int TapsToOpen = 3;
    const int Order = 2800;

    /// <summary>It stays above the coin counter, which players do tap.</summary>
    static readonly Vector2 Size = new(120, 44);

    readonly Button btnClick = new() { IsSilent = true };
    int counterToOpen;

    public static Node Build() =>
        new Node("AdminTool")
            .With(new Canvas(Order))
            .With(new Node("btnOpenAdminTool").Size(Size.X, Size.Y).Pin(Anchor.TopLeft).With(new BtnOpenAdminTool()));

    protected override void OnCreate() => Node.Add(btnClick).Clicked += TriggerOpenAdminTool;

    void TriggerOpenAdminTool()
    {
        if (++counterToOpen < TapsToOpen)
            return;
        counterToOpen = 0;
        SROptions.OnStartup();
        DebugConsole.Open();
    }
}
