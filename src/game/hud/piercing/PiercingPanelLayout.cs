/*
 * Lays out the piercing overlay: the step strip on top, the wish bubble in the corner, and the
 * jewel tray with the instruction at the bottom. Build creates the manager and hands it the parts
 * through As, while Strip, Wish and Tray each make their own component and attach it to the node
 * they return. Several lists built here are later read by index, so the order of icons, hints and
 * jewels is part of the contract.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

public static class PiercingPanelLayout
{
    const float HintSide = 250;

    public static Node Build()
    {
        var panel = new PiercingManagerUI();
        // The foot has its pivot at the bottom, so when the manager scales it down it shrinks
        // towards the lower edge. The tray in it starts hidden until ShowTakeTool.
        return SafeArea
            .Around(
                Strip("piercing/marker", "piercing/needle", "gem")
                    .As(out panel._uiProgressPiercing)
                    .Pin(Anchor.Top, 70, -110),
                Wish().Pin(Anchor.TopLeft, 20, -24),
                Column(
                        Tray().As(out panel.ObjTakeToolPiercing).Hidden(),
                        Theme.Title("", 50).Size(1000, 70).As(out panel.txtInstruction)
                    )
                    .Gap(0)
                    .Pin(Anchor.Bottom, 0, 14)
                    .Pivot(Anchor.Bottom)
                    .As(out panel.objFoot)
            )
            .With(panel);
    }

    static Node Strip(params string[] icons)
    {
        // The array keeps the order of the icons, and UIProgressSpecial reads that order as the
        // step numbers.
        var steps = Array.ConvertAll(icons, Step);
        var line = Theme.Surface(Skins.Track).FillWidth(50).Height(26).Floating().Named("_ImgConnectIcon");
        // A lone step has nothing to connect, so the line is shown only from two icons up.
        return Row([line.SetActive(steps.Length > 1), .. steps.Select(step => step.Node)])
            .Gap(36)
            .With(new UIProgressSpecial(steps));

        // Starts with the ring and the tick hidden, which matches the ready look before the first
        // ShowStep.
        static ProgressSpecialElement Step(string icon)
        {
            var step = new ProgressSpecialElement();
            return Theme
                .Surface(
                    Skins.Sticker(Tone.Paper),
                    Theme.Surface(Skins.Sticker(Tone.Reward)).As(out step.objPlaying).Hidden(),
                    Theme.Icon(icon, 72).As(out step.imgIcon),
                    Theme.Icon("check-green", 72).As(out step.imgDone).Hidden()
                )
                .Size(104)
                .Add(step);
        }
    }

    static Node Wish()
    {
        // Indexed by PIERCING_MODE, so entries have to stay in the order of that enum. The pairs
        // are offsets of the dots from the centre of the picture.
        var wish = new UIPiercingSuggest
        {
            piercingIndexHints =
            [
                Hint("face", (-48, 32)),
                Hint("face", (-98, 18), (-94, -42)),
                Hint("face", (0, -28)),
                Hint("face", (0, -70)),
                Hint("belly", (0, -14)),
            ],
        };
        var bubble = Group(
            Theme.Picture("piercing/bubble", 300, 340).Pin(Anchor.Top),
            Group(
                    Group([.. wish.piercingIndexHints.Select(hint => hint.Node)]).As(out wish.objPosition),
                    Group(
                            Theme.Glow(HintSide, Tone.Reward.Light),
                            Theme.Picture(sprite: null, 200, 200).As(out wish.imgContentPiercing)
                        )
                        .As(out wish.objPiercing)
                )
                .Size(HintSide)
                .CenterOn(Anchor.Top, 0, -148)
        );
        // Invisible from the start; the first suggestion raises the alpha to 1.
        wish.canvasGroup = bubble.Add(new CanvasGroup { Alpha = 0 });
        return bubble.Size(300, 340).Named("wish").With(wish);
    }

    /// <summary>
    /// The order of the spots is the index that Highlight takes: in the second hint, index 1 marks
    /// the dot at (-94, -42). The dots have no sprite until Highlight gives each of them one.
    /// </summary>
    static PiercingIndexHint Hint(string part, params (float X, float Y)[] spots)
    {
        var dots = Array.ConvertAll(
            spots,
            spot => Theme.Picture(sprite: null, 56, 56).CenterOn(Anchor.Center, spot.X, spot.Y).Pulsing(0.2f)
        );
        return Group([Theme.Picture($"piercing/{part}", HintSide, HintSide), .. dots])
            .Add(
                new PiercingIndexHint(
                    [.. dots.Select(dot => dot.Require<Image>())],
                    Theme.Art("piercing/spot-wanted"),
                    Theme.Art("piercing/spot")
                )
            );
    }

    static Node Tray()
    {
        // Made before the row, because each cell keeps a reference to the tray and adds itself to
        // the tray's list.
        var tray = new UITakeToolSpecial();
        // Select passes each icon's position as the id, so a jewel's id equals its place in the
        // tray's list. The draw of the wanted jewel relies on that match.
        var row = Row([.. ResourceManager.Instance.allJewelIcon.Select(Cell)]);
        tray.myCanvasGroup = row.Add(new CanvasGroup());
        return row.Gap(10).Padded(new Edges(22, 20, 22, 28)).On(Skins.Sticker(Tone.Vip, 52)).With(tray);

        Node Cell(Sprite icon, int id)
        {
            var cell = new TakeToolSpecialElement(id, tray);
            tray._listsItemProgress.Add(cell);
            return Theme
                .Card(
                    Tone.Paper,
                    Theme.Picture(icon, 134, 134).CenterOn(Anchor.Center, 0, 5).As(out cell.imgIcon),
                    Theme.AdBadge(70).CenterOn(Anchor.TopRight, -18, -8).As(out cell.imgAds).Hidden()
                )
                .Size(156, 172)
                .Named($"jewel{id}")
                .Blocking()
                .With(cell);
        }
    }
}
