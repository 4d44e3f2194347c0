/*
 * Plays the stages around the drawing: removing an old tattoo, shaving, foaming and polishing.
 * Start opens a level with settings that switch a stage on, Rub leads the tool along points, and
 * btnConfirm appears once the goal is met. Results are read from texels, whose top byte is the
 * alpha, from the hairs left, and from the values sent to onUpdateProcess.
 */
namespace SteadyHand.Tests;

public sealed class CleaningTests : LevelTest
{
    /// <summary>
    /// The share is the way gone from the first value to the goal: (0.55 - 0.35) / (0.55 - 0.15) =
    /// 0.5. Past the goal it stops at 1, and going back from 0.5 to 0.9 gives 0. A start on the
    /// goal would divide by zero and gives 0; a start below it is already done and gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0.55f, 0.35f, 0.5f)]
    [InlineData(1, 0.1f, 1)]
    [InlineData(0.15f, 0.15f, 0)]
    [InlineData(0.1f, 0.1f, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 0.9f, 0)]
    public void ProgressIsAlwaysAShare(float first, float now, float expected) =>
        Assert.Equal(expected, RubbingStepAction.Progress(first, now, goal: 0.15f), 1e-5f);

    [Fact]
    public void TheLaserMustRemoveMostOfTheOldTattooAndLeavesNothingBehind()
    {
        Start(Heart, """ "listAllLevelHasRedoStep": "1,2" """);

        Rub(Zigzag().Take(150));
        Assert.False(Sees("btnConfirm"));
        // Short strokes of ten points stop the rubbing as soon as the button shows, while some of
        // the old tattoo must still be there. The second that follows lets the level clear the
        // rest by itself.
        foreach (var stroke in Zigzag().Skip(150).Chunk(10).TakeWhile(_ => !Sees("btnConfirm")))
            Rub(stroke);
        Assert.Contains(Colors, texel => texel >> 24 > 0);
        Seconds(1);
        Assert.DoesNotContain(Colors, texel => texel >> 24 > 0);
        Confirm();

        Assert.IsType<DrawingStepAction>(Level.currentStep);
        // Stricter than the check above: a texel with colour left but no alpha would fail here
        // too.
        Assert.DoesNotContain(Colors, texel => texel != 0);
    }

    [Theory]
    [InlineData("listAllLevelHasRedoStep")]
    [InlineData("listAllLevelHasShavingStep")]
    public void TheStripStartsTheOutlineAfreshAfterTheSkinIsReady(string list)
    {
        Start(Heart, $""" "{list}": "1,2" """);
        var shown = new List<(TattooLevelStep, float)>();
        Level.onUpdateProcess += Record;

        while (!Sees("btnConfirm"))
            Rub(Zigzag());
        Confirm();
        Assert.IsType<DrawingStepAction>(Level.currentStep);
        Level.onUpdateProcess -= Record;

        // The last report must belong to the new step; a late one from the cleaning would leave
        // the strip full.
        Assert.Equal((TattooLevelStep.Drawing, 0), shown[^1]);

        void Record(TattooLevelStep step, float value) => shown.Add((step, value));
    }

    [Fact]
    public void TenSecondsOfShavingWillDoAndLeavingTakesTheHairAway()
    {
        Start(Heart, """ "listAllLevelHasShavingStep": "1,2" """);
        var field = Board.Instance.getHairyBoard;
        int hairs = field.Hairs.Count;

        Rub(Zigzag().Take(200));
        // Ten seconds with the tool at rest must not count, so the button is still hidden after
        // them.
        Seconds(10);
        Assert.InRange(field.Hairs.Count, 1, hairs - 1);
        Assert.False(Sees("btnConfirm"));
        // One place, so few hairs are reached and only the time can finish the step: at sixty
        // points a second, 620 points take about 10.3 seconds.
        Rub(Enumerable.Repeat(new Vector2(0, 7), 620));
        Assert.True(Sees("btnConfirm"));
        Seconds(1);
        Assert.Empty(field.Hairs);
        Assert.DoesNotContain(field.Node.Children, hair => hair.ActiveSelf);

        Game.ForceBackToMainMenu();
        Frames(2);
        Assert.False(field.IsActive);
    }

    [Fact]
    public void TheSpongeNeedOnlyGoWhereTheFoamWent()
    {
        Start(Heart);
        GoToColors();
        for (; Level.currentStep is ColoringStepAction; RubAndConfirm())
            Pick();
        Seconds(1);
        // Points above 1 are pressed down onto that line, so the top of the design is never
        // touched.
        var allButTheFlame = Zigzag().Select(point => point with { Y = Math.Min(point.Y, 1) }).ToList();

        Rub(allButTheFlame);
        // Between 5 and 12 percent of the design is still without foam, yet the step can be
        // confirmed. The second pass takes the same path and must be enough, though it misses the
        // same part.
        Assert.InRange(ColorCounterManager.Instance.GetRatio, 0.05f, 0.12f);
        Confirm();
        Rub(allButTheFlame);

        Assert.True(Sees("btnConfirm"));
        Seconds(1);
        Assert.DoesNotContain(Board.Instance.FoamLayer!.Pixels.Data, texel => texel >> 24 > 0);
    }

    [Fact]
    public void AutomaticPolishingPutsNoInkOnTheSkin()
    {
        Start(Heart);
        ToggleAutoPolishing.isActivePolishing = true;
        GoToColors();
        for (; Level.currentStep is ColoringStepAction; RubAndConfirm())
            Pick();
        var before = Colors;

        Seconds(2);

        var after = Colors;
        // Alpha may fall at a texel but must not rise at any, which is what new ink would do.
        Assert.DoesNotContain(Enumerable.Range(0, after.Length), i => before[i] >> 24 < after[i] >> 24);
    }

    [Fact]
    public void PolishingOnlyGoesForwardAndAutomaticCanTakeOverHalfway()
    {
        Start(id: 6, """ "isEnableAutoPolishing": 0 """);
        while (Level.currentStep is ColoringHenaStepAction step)
        {
            Seconds(1);
            Pick();
            RubAndConfirm();
            // Waits for the step to change before the loop looks again, or the same step could be
            // played twice.
            Until(() => Level.currentStep != step);
        }
        Seconds(1);
        List<float> progress = [];
        Level.onUpdateProcess += Record;

        Rub(Zigzag().Take(200));
        Assert.False(Sees("btnConfirm"));
        Tap("btnAutoPolish");
        Until(() => Sees("btnConfirm"));
        Level.onUpdateProcess -= Record;

        // Sorting must change nothing, so the progress may stand still but never fall, also where
        // the automatic sponge takes over from the hand.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
        Assert.True(ColorCounterManager.Instance.GetRatio < 0.02f, "The sponge's path misses part of the design.");
        Confirm();
        Assert.Equal(GameState.Ending, Game.currentState);
        Assert.False(AudioAssistant.Instance.GetGunSource.IsPlaying);

        void Record(TattooLevelStep step, float value) => progress.Add(value);
    }
}
