/*
 * Lists one row per star milestone and lets the player claim those reached. Build creates the rows
 * in the order of the star table and StartLayer binds each button to its row number, so Build must
 * run first. Claim unlocks that index and redraws.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

/// <summary>Lists the ornaments that stars earn. What is claimed appears in the room once the list is closed.</summary>
public sealed class UIRoomDecorAchievement : AbsUICanvas
{
    /// <summary>
    /// A row's position is also its index in the star table and in RoomDecorManager's claims, so
    /// the order must not change.
    /// </summary>
    readonly List<(Node Row, Button Claim)> rows = [];
    Button btnClose = null!;
    Node objAllClaimed = null!;

    static RoomDecorManager Ornaments => RoomDecorManager.Instance;

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        foreach (var (index, row) in rows.Index())
            row.Claim.Clicked += () => Claim(index);
    }

    public override void ShowLayer() => Redraw();

    public override void Close()
    {
        base.Close();
        // Claims made here are brought into the room at this point, once the list is out of the
        // way.
        Ornaments.CheckUnlockNewItem();
    }

    [Screen(UICanvasKey.DECOR_ROOM_ACHIEVEMENT)]
    static Node Build(UIRoomDecorAchievement screen)
    {
        screen.rows.AddRange(DefaultDataManager.Instance.allStarRequireToUnlockRoomDecor.Select(Milestone));
        return Theme.Dialog(
            "STAR REWARDS",
            close: out screen.btnClose,
            Column([.. screen.rows.Select(row => row.Row)]).Gap(18),
            Theme.Heading("All claimed!").As(out screen.objAllClaimed)
        );
    }

    static (Node, Button) Milestone(int stars)
    {
        var goal = Theme.Body("", 40).Size(390, 110).Wrapping();
        goal.Require<Label>().Translate("Reach {0} stars to claim", stars);
        var row = Row(Theme.Icon("star"), goal, Theme.Button("CLAIM", Tone.Go, out var btnClaim).Size(240, 116));
        return (row.Gap(16).Padded(new Edges(22, 16)).On(Skins.Well), btnClaim);
    }

    void Claim(int index)
    {
        Ornaments.UnlockAtIndex(index);
        Redraw();
    }

    void Redraw()
    {
        foreach (var (index, (row, claim)) in rows.Index())
        {
            // Claimed rows disappear; the others stay, with a button that works once the stars
            // suffice.
            row.SetActive(!Ornaments.IsThisIndexClaimed(index));
            claim.Interactable = DefaultDataManager.Instance.IsThisStarIndexClaimable(index);
        }
        objAllClaimed.SetActive(!rows.Exists(row => row.Row.ActiveSelf));
    }
}
