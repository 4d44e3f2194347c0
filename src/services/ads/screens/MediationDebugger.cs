/*
 * Builds a dialog over a LocalMediation: facts about the mediation on top, then a row for each
 * unit with a button that steps through the unit's behaviours. The facts, loaded states and
 * impression counts are read once while Open builds the dialog, so they are a snapshot. After that
 * only the button's caption and tone change, as each press writes the new behaviour to the unit.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The mediation's own screen for testers: the state of each unit, and a button that changes how it behaves.</summary>
static class MediationDebugger
{
    public static void Open(LocalMediation mediation)
    {
        // With no entries the join gives an empty text, which Fact then shows as "none".
        string privacy = string.Join(", ", mediation.Privacy.Select(entry => $"{entry.Key} {entry.Value}"));
        var dialog = Theme.Dialog(
            "MEDIATION",
            Tone.Ad,
            out var btnClose,
            Column(
                    Fact("State", mediation.IsInitialized ? "ready" : "not started"),
                    Fact("User", mediation.UserId),
                    Fact("Segment", mediation.UserSegment),
                    Fact("Privacy", privacy)
                )
                .FillWidth()
                .Gap(6),
            Column([.. mediation.Units.Select(unit => UnitRow(unit.Key.Id, unit.Value))]).FillWidth().Gap(16)
        );
        // Declared before it is assigned because the back-key lambda goes into the very call that
        // returns the screen. The lambda reads the variable when the key is pressed, and the null
        // check covers a press before Present has returned.
        Node? screen = null;
        screen = mediation.Host.Present(
            "MediationDebugger",
            ServiceOrder.Dialog,
            dialog,
            new BackKeyCatcher(() => screen?.Destroy())
        );
        btnClose.Clicked += screen.Destroy;
    }

    static Node Fact(string name, string value) =>
        Row(
                Verbatim(Theme.Heading("", 32), name).Width(170),
                Verbatim(Theme.Caption("", 28), value == "" ? "none" : value).FillWidth()
            )
            .FillWidth()
            .Height(48);

    static Node UnitRow(string id, LocalAdUnit unit)
    {
        var row = Row(
            Column(
                    Verbatim(Theme.Heading("", 38), unit.Format.Setting),
                    Verbatim(
                        Theme.Caption("", 26),
                        $"{id} · {(unit.IsLoaded ? "loaded" : "empty")} · {unit.Impressions} paid"
                    )
                )
                .Gap(0)
                .Aligned(Anchor.Left)
                .FillWidth(),
            Theme.Button("", Tone.Go, out var btnBehaviour).Size(230, 92)
        );
        // Steps in value order and wraps at the end: with three behaviours, 2 leads to (2 + 1) % 3
        // = 0. This needs the enum's values to run from 0 without gaps.
        btnBehaviour.Clicked += () =>
            Choose((AdBehaviour)(((int)unit.Behaviour + 1) % Enum.GetValues<AdBehaviour>().Length));
        // The button is built with an empty text, so this first call gives it its caption and
        // tone; it stores the behaviour the unit already has.
        Choose(unit.Behaviour);
        return row.Named(unit.Format.Setting)
            .FillWidth()
            .Height(132)
            .Gap(12)
            .Padded(new Edges(28, 6, 20, 0))
            .On(Skins.Well);

        // Stores the behaviour and repaints the button together, so that the caption cannot differ
        // from what the unit will do.
        void Choose(AdBehaviour behaviour)
        {
            unit.Behaviour = behaviour;
            btnBehaviour.Node.Require<Label>().Text = $"{behaviour}";
            btnBehaviour.SetTone(behaviour == AdBehaviour.Fill ? Tone.Go : Tone.Warn);
        }
    }

    /// <summary>Ids and setting names are not for translating.</summary>
    static Node Verbatim(Node label, string text)
    {
        // Callers build the label with an empty text; the real one is set on the Label component
        // afterwards, so it is never handed to Theme.
        label.Require<Label>().Text = text;
        return label.Aligned(Anchor.Left);
    }
}
