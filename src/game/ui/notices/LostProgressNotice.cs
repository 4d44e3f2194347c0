namespace SteadyHand.Game.Ui;

/// <summary>
/// Tells the player, once, in the first lobby of the run, that the saved progress could not be read and where it
/// was kept; a new player otherwise starts without a word.
/// </summary>
public sealed class LostProgressNotice : Component
{
    static string? toldOf;

    public static Node Build() => new Node(nameof(LostProgressNotice)).With(new LostProgressNotice());

    protected override void OnUpdate()
    {
        if (Store.LostAs is not { } kept || kept == toldOf)
        {
            Enabled = false;
            return;
        }
        if (!GameManager.Exists || GameManager.Instance.currentState != GameState.Lobby)
            return;
        toldOf = kept;
        UICanvasPopup.OpenPopupProgressKept(kept);
        Enabled = false;
    }
}
