/*
 * Plays the colouring stage: inking a region, undo, the swatches, the progress strip, resuming a
 * big design and scoring a design in parts. The usual path is Start, GoToColors, Pick for a
 * swatch, then Rub or RubAndConfirm, which moves the level on to its next step. Checks compare
 * snapshots of the colour and outline textures, or read the stars and the progress the level
 * reports.
 */
namespace SteadyHand.Tests;

public sealed class ColoringTests : LevelTest
{
    const int Koi = 106;

    [Fact]
    public void InkStaysInsideTheRegionAndMissingItHurts()
    {
        Start(Heart);
        GoToColors();
        Pick();

        Rub(Zigzag());

        var (ink, mask) = (Colors, Coloring.Region.Mask);
        Assert.True(Sees("btnConfirm"));
        Assert.Equal(3, SatisfactionManager.speedIncrease);
        // An ink texel is turned into a mask position by the mask's side, so both textures must
        // have the same width.
        Assert.DoesNotContain(
            Enumerable.Range(0, ink.Length),
            i => ink[i] != 0 && !IsNearMask(i % mask.Side, i / mask.Side)
        );

        // Looks at the 7 by 7 texels around the point: i = 0 is (-3, -3), i = 24 the point itself,
        // i = 48 (3, 3). Ink may therefore spill three texels over the edge. Close to the border
        // this asks the mask for positions outside it.
        bool IsNearMask(int x, int y) => Enumerable.Range(0, 49).Any(i => mask[x + i % 7 - 3, y + i / 7 - 3] > 0);
    }

    [Fact]
    public void LongRubbingFinishesARegionButRestingDoesNot()
    {
        Start(Heart);
        GoToColors();
        Pick();
        var spot = Coloring.Region.StartPenPoint;

        // The same point 600 times: time alone, without movement, must not finish the region.
        Rub(Enumerable.Repeat(spot, 600));
        Assert.False(Sees("btnConfirm"));

        // Small circles of radius 0.3 around that spot keep the tool moving while most of the
        // region stays bare, so it is the rubbing time that finishes it.
        Rub(Enumerable.Range(0, 450).Select(i => spot + new Vector2(0.3f, 0).Rotated(i * 25)));
        Assert.True(Sees("btnConfirm"));
    }

    [Fact]
    public void InkLeftByAnEarlierRegionDoesNotCountTowardsTheNext()
    {
        Start(Heart);
        GoToColors();
        Pick();
        // Read before the confirm, which moves the level on to another step.
        var first = Coloring.Region.Color;
        RubAndConfirm();
        var counter = ColorCounterManager.Instance;

        // By way of another swatch, as a player who changes their mind does.
        counter.AddNewThresholdNeedToReach(Color.White, 0.05f);
        counter.AddNewThresholdNeedToReach(first, 0.05f);

        Assert.InRange(counter.GetCurrentPercentReached(), 0.5f, 0.95f);
    }

    [Fact]
    public void UndoTakesBackAWrongColourAndItsMark()
    {
        Start(Heart);
        GoToColors();
        Pick();
        RubAndConfirm();
        // Taken after one finished region, so undo has to come back to this state and not to bare
        // skin.
        var (outline, colors) = (Outline, Colors);
        Pick(isRight: false);
        Rub(Zigzag());
        // Makes sure the wrong ink did land; otherwise the comparison after the undo would prove
        // nothing.
        Assert.NotEqual(colors, Colors);

        Undo();
        Seconds(3);

        Assert.Equal(colors, Colors);
        Assert.Equal(outline, Outline);
        Assert.False(Coloring.resultObject.Enabled || Sees("btnConfirm"));
        Pick();
        RubAndConfirm();
        // Full stars show that the wrong colour was forgotten along with its ink.
        Assert.Equal(3, Level.GetTotalStars());
    }

    [Fact]
    public void TheToolStaysOnTheBoardBelowTheMetersAndComesStraightBack()
    {
        Start(Heart);
        GoToColors();
        Pick();
        Until(() => Pen.instance.IsReady);
        var camera = GameplayCameraManager.Instance.GameCamera;
        var meters = InterfaceProbe.ShownRect(InterfaceProbe.Find("objImageRef").First());
        var centre = Display.WindowSize / 2;
        Input.MoveTo(centre);
        Input.Press();
        Frames();
        float highest = float.MinValue;
        // The pointer's Y counts down from the top of the window, while WorldToScreen counts up,
        // so a falling y lifts the tool and the largest result is its highest place. The loop's
        // step also runs a frame, to let the tool follow.
        for (float y = centre.Y; y > 10; y -= 20, Frames())
        {
            Input.MoveTo(centre with { Y = y });
            highest = Math.Max(highest, camera.WorldToScreen(Pen.instance.Position.WithZ(0)).Y);
        }
        Frames(10);
        var atTheEdge = Pen.instance.Position;
        // The loop ends with the pointer between 10 and 30, so this brings it back by 80 to 100
        // pixels. If the way beyond the edge were added up, the tool would stay there until it was
        // used up.
        Input.MoveTo(centre with { Y = 110 });
        Frames(10);
        var back = Pen.instance.Position;
        Input.Release();

        Assert.True(highest <= meters.Y + 1, $"The tool went up to {highest}, the meters begin at {meters.Y}.");
        Assert.True(Board.ToolReach.Contains(atTheEdge), $"The tool went off the board to {atTheEdge}.");
        Assert.True(atTheEdge.Y - back.Y > 0.5f, "The tool stayed at the edge.");
    }

    [Fact]
    public void AfterUndoTheStripShowsOnlyTheFinishedColours()
    {
        Start(Heart);
        GoToColors();
        Pick();
        RubAndConfirm();
        float shown = -1;
        Level.onUpdateProcess += Record;
        Pick();
        Rub(Zigzag().Take(40));
        // One finished colour gives half, and the part of the second one just rubbed adds to it.
        Assert.True(shown > 0.5f, $"The strip showed {shown}.");

        Undo();
        Level.onUpdateProcess -= Record;

        // Exactly one half again: the undone part is gone from the strip and the finished colour
        // still counts.
        Assert.Equal(0.5f, shown);

        void Record(TattooLevelStep step, float value) => shown = value;
    }

    [Fact]
    public void TheStripReadsAHundredOnlyWhenTheLastColourIsDone()
    {
        Start(Heart, """ "isEnableProcessStep": 1 """);
        GoToColors();
        Pick();
        RubAndConfirm();
        Pick();

        // The progress is put in by hand while the last colour is picked but not rubbed, so the
        // label must read 99 and not be rounded up to a hundred.
        Level.LogProcessColoringStep(0.99f, true);
        Seconds(0.1f);

        var shown = Game
            .ingameUI.stepProcessController.Node.GetAllInChildren<Label>()
            .Select(label => label.Text)
            .ToList();
        Assert.Contains("99", shown);
    }

    [Fact]
    public void TheSpecialSwatchIsARightAnswerAndUndoRemovesItsLayer()
    {
        Start(Heart);
        Pen.instance.UnlockSpecialColorForThisPlayTime();
        GoToColors();
        // Two slots hold the region's colour, and the special one is not the slot named by
        // shouldChooseColor. Single throws if there is none or more than one.
        int special = Enumerable
            .Range(0, 3)
            .Single(slot => slot != Coloring.shouldChooseColor && Coloring.Palette[slot] == Coloring.Region.Color);

        PickSlot(special);
        Rub(Zigzag());
        Undo();
        Assert.Empty(Board.Instance.GetSortingGroupSpecialById(Heart)!.Children);

        // Looked up afresh, so the test does not count on the slot staying where it was before the
        // undo.
        PickSlot(
            Enumerable
                .Range(0, 3)
                .Single(slot => slot != Coloring.shouldChooseColor && Coloring.Palette[slot] == Coloring.Region.Color)
        );
        RubAndConfirm();
        Assert.Single(Board.Instance.GetSortingGroupSpecialById(Heart)!.Children);
        Assert.Equal(3, Level.GetTotalStars());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, 0)]
    [InlineData(-3, 0)]
    public void ABigTattooResumesWhereItWasLeft(int stored, int resumedAt)
    {
        // The step is stored through the callback, so that it is there before the level looks for
        // it.
        Start(
            Koi,
            isBig: true,
            before: () => Store.SetInt($"BIG_TATTOO_KEY_SAVED_TATTOO_THAT_REACHED_AMOUNT_OF_STEP_{Koi}", stored)
        );

        Assert.Equal(resumedAt, Level.IndexStep);
        // Resuming at 5 must also show the five results before it; 99 and -3 lie outside the
        // steps, so the level starts at 0 with none shown.
        Assert.Equal(resumedAt, Level.allSteps.Cast<BaseColoringStepAction>().Count(step => step.resultObject.Enabled));
        Assert.Equal(1024, Board.Instance.colorTexture.Pixels.Width);
    }

    [Fact]
    public void OnlyTheMainPartOfACustomTattooIsScored()
    {
        Start(id: 143, side: 131);
        List<int> scores = [];
        Game.onGameComplete += (_, stars) => scores.Add(stars);

        // The first part is coloured wrong throughout and the second right. A score of 3, reported
        // once, shows that the first part neither lowers the result nor reports one of its own.
        foreach (bool isMain in new[] { false, true })
        {
            Until(() => Level.currentStep is DrawingStepAction);
            GoToColors();
            // The part is held in a variable because Level may already be the next part when this
            // one ends, and the loop must stop with its own.
            for (var part = Level; part.currentStep is ColoringStepAction; RubAndConfirm())
                Pick(isRight: isMain);
        }
        RubAndConfirm();
        RubAndConfirm();

        Assert.Equal([3], scores);
    }
}
