/*
 * Builds the hidden hint nodes and hands them to a new TutorialManager, which later switches them
 * on. All but the hurt caption go through Hint, which nests the content in a node that delays it.
 * Closers attached in Build end a hint on the player's input, and Idle callbacks move the pointing
 * and holding hands.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

static class TutorialLayout
{
    // Between the design and the controls under it, measured from the foot of the safe area that holds the hints.
    const float CaptionHeight = 290;
    /// <summary>
    /// This and the height are reaches from the middle, so the path spans 420 by 200 and stays
    /// inside the 480 by 260 picture.
    /// </summary>
    const float LoopWidth = 210;
    const float LoopHeight = 100;
    const int LoopPoints = 16;

    /// <param name="rightColor">The cell in which a first colour step puts the right colour.</param>
    public static Node Build(Func<Node> rightColor, Func<Node> confirm)
    {
        var hints = new TutorialManager();
        // The colour hint has no input closer and stays until CheckClosePointer or HideAll; the
        // hurt caption goes when the finger lifts, the rest when it comes down.
        return Group(
                Hint(Caption("<b>Hold</b> to draw the line,\n<b>let go</b> at its end"), HoldingHand())
                    .As(out hints.objTapToPlay)
                    .With(new UICloseWhenInputDown()),
                Hint(Caption("<b>Pick</b> the color\nfrom the picture"), HandOn(rightColor, 0.7f))
                    .As(out hints.objHandPoint),
                Hint(
                        Caption("<b>Hold</b> and <b>rub</b>,\nin short strokes"),
                        Theme.Picture("hud/figure-of-eight", 480, 260),
                        FigureOfEight().As(out hints.infinityPath)
                    )
                    .As(out hints.objInfinity)
                    .With(new UICloseWhenInputDown()),
                Hint(Caption("Looks good?\n<b>Tap</b> to go on"), HandOn(confirm, 0.7f, new(186, 24, 0)))
                    .As(out hints.objConfirmTut)
                    .With(new UICloseWhenInputDown()),
                Caption("It hurts!\n<b>Let go</b> for a moment", Tone.Warn.Lip)
                    .Hidden()
                    .As(out hints.objHurtTut)
                    .With(new UICloseWhenInputUp())
            )
            .Named("hints")
            .With(hints);
    }

    static Node Hint(params ReadOnlySpan<Node> parts)
    {
        var content = Group(parts).Fadeable().Hidden();
        var group = content.Require<CanvasGroup>();
        content.With(new Idle(seconds => group.Alpha = Math.Min(1, seconds * 5)));
        // Both nodes start hidden: switching the outer one on starts the wait, and the content
        // then fades in, opaque at 0.2 seconds.
        return Group(content).Hidden().With(new ShowObjectAfterTime(content, 0));
    }

    static Node Caption(string text, Color? color = null) =>
        Theme
            .Surface(
                Skins.Flat(color ?? Palette.Shadow(0.78f), 44),
                Theme.Title(text, 42).Fill(new Edges(28, 6, 28, 10))
            )
            .Named("caption")
            .Size(600, 136)
            .CenterOn(Anchor.Bottom, 0, CaptionHeight)
            .Bobbing(5);

    static Node HandOn(Func<Node> target, float scale, Vector3 offset = default)
    {
        var hand = GlobalTutorial.Hand().Scaled(scale);
        return hand.With(new Idle(_ => hand.Position = target().Position + offset));
    }

    /// <summary>Presses, and stays down while a ring fills.</summary>
    static Node HoldingHand()
    {
        var ring = Theme.Picture("theme/ring", 150, 150).Require<Image>();
        ring.FillMethod = FillMethod.Radial;
        var hand = Hand();
        return Group(ring.Node, hand).Size(150).CenterOn(Anchor.Bottom, 0, 140).With(new Idle(Hold));

        void Hold(float seconds)
        {
            // One cycle lasts 2.2 seconds. The ring fills from 0.12 to 0.72 of it, about 0.26 to
            // 1.58 seconds in, and is half full at 0.42; it fades as the hand lifts.
            float moment = seconds / 2.2f % 1;
            float lift = Clip.Keys(moment, 1, 0, 0, 0, 0, 0, 0, 1, 1);
            hand.At(30 * lift, -30 * lift).Scaled(0.92f + 0.14f * lift);
            (ring.FillAmount, ring.Alpha) = (Maths.InverseLerp(0.12f, 0.72f, moment), 1 - lift);
        }
    }

    static Node FigureOfEight()
    {
        var path = new Node();
        // The height runs at twice the rate of the width, which makes the crossing: point 2 lies
        // at about (148, 100), point 4 at (210, 0). Point 16 falls on point 0 and closes the loop.
        for (int i = 0; i <= LoopPoints; i++)
            path.Add(
                new Node("waypoint").At(
                    LoopWidth * float.SinPi(2f * i / LoopPoints),
                    LoopHeight * float.SinPi(4f * i / LoopPoints)
                )
            );
        // Has to be the last child, as Init takes that one for the hand and the others for
        // waypoints.
        path.With(new Node("mover").With(Hand()));
        return path;
    }

    static Node Hand()
    {
        var hand = Theme.Icon("hand", 170).Pivot(GlobalTutorial.Fingertip);
        hand.Box().Align = GlobalTutorial.Fingertip;
        return hand;
    }
}
