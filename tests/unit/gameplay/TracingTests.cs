/*
 * Checks the drawing of outline lines: where a line ends on release, what overshooting costs, what
 * undo and replay restore, and when the hint returns. Most tests start a level, hold the pointer
 * until the needle reaches a chosen place and let go. They then compare the level's step and
 * stars, and the ink in the outline texture. Inked, InkedTexels and HasInk read that ink from the
 * alpha of the texels. A line is kept in a local, since finishing it moves the level to its next
 * step.
 */
using System.Globalization;

namespace SteadyHand.Tests;

public sealed class TracingTests : LevelTest
{
    [Fact]
    public void ANearMissIsMadeGoodOnEitherSideOfTheEnd()
    {
        Start(Heart);
        var line = Line;
        TraceLine();
        var stoppedShort = Outline;
        // The needle was let go up to 0.25 short, yet the end itself has ink, so the missing piece
        // was filled in.
        Assert.True(HasInk(line.targetPos.XY()));

        Undo();
        Press();
        Until(line.IsReachPath);
        // Three more frames carry the needle slightly past the end, the other side of a near miss.
        Frames(3);
        Release();

        Assert.Equal(1, Level.IndexStep);
        // Both attempts should leave nearly the same ink; 120 texels are allowed for the
        // difference at the tip.
        Assert.Equal(InkedTexels(stoppedShort), InkedTexels(Outline), tolerance: 120f);
    }

    [Theory]
    [InlineData(Heart, "", 2)]
    [InlineData(Heart, """ "isDisableWrongLine": 1 """, 3)]
    [InlineData(16, "", 3)]
    public void HoldingOnCostsAStarUnlessLinesCannotBeOvershot(int id, string remote, int stars)
    {
        Start(id, remote);

        while (Level.currentStep is DrawingStepAction)
            OvershootLine();

        // Overshooting takes one star of three on the first level, but none with the setting on,
        // nor on level 16 even without it.
        Assert.Equal(stars, Level.GetTotalStars());
    }

    [Theory]
    [InlineData(2.99f, 3, 1)]
    [InlineData(3, 2, 0.95f)]
    [InlineData(6, 2, 0.5f)]
    public void TheLineStarGoesAtThirtyPercentAndNeverLooksWhole(float wrong, int stars, float fill)
    {
        Start(Heart);

        // Wrong length out of a total of 10: 2.99 is just under 30 percent and keeps the star,
        // while exactly 3 loses it. The lost star's fill is then 0.95, not 1, so it cannot be
        // taken for a whole one.
        Level.LogLineCounter(wrong, 10);

        Assert.Equal((stars, fill), (Level.GetTotalStars(), Level.GetAllStarState()[0]));
    }

    [Fact]
    public void UndoRestartsATouchedLineAndReturnsFromAnUntouchedOneForgivingItsMistake()
    {
        Start(Heart, """ "percentThresholdOutline": 5 """);
        // Overshooting the first line costs the star that the rest of the test follows.
        OvershootLine();
        var oneLine = Outline;
        Press();
        Seconds(0.5f);
        Release();

        // The second line has been touched, so undo only clears it: the step stays 1, the first
        // line's ink remains and its mistake still counts.
        Undo();
        Assert.Equal(1, Level.IndexStep);
        Assert.Equal(oneLine, Outline);
        Assert.Equal(2, Level.GetTotalStars());

        var abandoned = Line;
        // The second line is now untouched, so undo goes back to the first one and removes its
        // ink.
        Undo();
        Assert.Equal(0, Level.IndexStep);
        Assert.Equal(0, InkedTexels(Outline));

        // The line left behind must not react to a press meant for the first one.
        Press();
        Assert.False(abandoned.isUserHaveAction);
        Release();
        TraceLine();
        // The first line, now traced well, has its star back.
        Assert.Equal(3, Level.GetTotalStars());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AGuestInAgonyJoltsTheNeedleOffTheLineOnlyIfThatIsSwitchedOn(int isOn, bool isJolted)
    {
        Start(
            Heart,
            $""" "isEnableWrongLineHurt": {isOn}, "DisableFailDuringPlay": 1, "speedSatisfyCounterAtDrawingStep": 50, "SpeedMax": 0.1 """
        );
        Until(() => Pen.instance.IsReady);
        // Keeps the greatest distance from the line's start over 160 frames, so a jolt counts even
        // if the needle comes back. SpeedMax is set low to keep plain drawing within the 0.3
        // limit.
        float furthest = 0;
        Press();
        for (int frame = 0; frame < 160; frame++, Frames())
            furthest = Math.Max(furthest, Vector2.Distance(Pen.instance.Position, Line.startPos.XY()));
        Assert.Equal(isJolted, furthest > 0.3f);
    }

    [Fact]
    public void ReplayingDuringThePauseBeforeTheColoursStartsClean()
    {
        Start(Heart);
        while (Level.currentStep is DrawingStepAction)
            TraceLine();
        // The confirm button is up but the colours are not: this is the pause in which the replay
        // must come.
        Assert.True(Sees("btnConfirm") && !Sees("colorCell0"));

        Game.RestartGame();
        Seconds(1);

        Assert.Equal((0, 0), (Level.IndexStep, InkedTexels(Outline)));
        GoToColors();
        Assert.True(Sees("colorCell0"));
    }

    // A player past the first levels gets the stalled-line delay elsewhere, but not here: a let-go short of the end
    // looks finished to them, and a tap within the longer delay would hide the hint for good.
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void LettingGoJustShortOfTheEndBringsTheHintBack(int playerLevel)
    {
        Start(
            Heart,
            before: () => UserProfileController.Instance.Data[USER_DATA_BASIC.CURRENT_USER_LEVEL] = playerLevel
        );
        var line = Line;
        Press();
        // Lets go within 0.4 units of the ring's edge, before the needle is inside the ring, where
        // the line would be finished.
        Until(() => line.Remaining < Game.transfTargetDot.DrawnRadius + 0.4f);
        Release();
        Seconds(1);

        Assert.Equal(line, Level.currentStep);
        Assert.True(TutorialManager.Instance.objTapToPlay.Children[0].IsActive);
    }

    // The third ring is drawn at its least size, wider than the rule's own reach.
    [Theory]
    [InlineData(0.35f, 0.8f, true)]
    [InlineData(0.35f, 1.3f, false)]
    [InlineData(0.05f, 0.8f, true)]
    public void LettingGoInsideTheDrawnEndRingFinishesTheLine(float reach, float shareOfRing, bool finishes)
    {
        // The invariant culture writes 0.35 with a point; a decimal comma would break the JSON.
        Start(Heart, string.Create(CultureInfo.InvariantCulture, $""" "perfectLineRadius": {reach} """));
        var line = Line;
        Press();
        float ring = Game.transfTargetDot.DrawnRadius;
        // A share of 0.8 lets go inside the drawn ring and 1.3 outside it. With a reach of 0.05
        // the ring on the screen still decides.
        Until(() => Vector2.Distance(line.Needle, line.targetPos.XY()) <= ring * shareOfRing);
        Release();
        Seconds(0.5f);

        Assert.Equal(finishes, Level.currentStep != line);
        if (finishes)
            Assert.True(HasInk(line.targetPos.XY()), "The end of the line was left bare.");
    }

    [Fact]
    public void AWrongLineLeavesInkWhereverItRunsOnTheLimb()
    {
        Start(Heart);
        var line = Line;
        Press();
        Until(line.IsReachPath);
        // Holding on for 1.2 seconds after the end runs the needle off the board's square, as the
        // first assertion confirms.
        Seconds(1.2f);
        var tip = Pen.instance.Position;
        Release();

        Assert.True(Math.Max(Math.Abs(tip.X), Math.Abs(tip.Y)) > Board.Size / 2, $"The line stayed at {tip}.");
        // HasInk is false outside the texture, so this also needs the outline layer to reach
        // beyond the board.
        Assert.True(HasInk(tip));
    }

    public enum Along
    {
        JustPressed,
        Middle,
        IntoTheRing,
        PastTheEnd,
    }

    // The player lets go on the picture on the screen: at once with quick frames, a frame or two behind the game when
    // a frame goes up late, as a slow one does in software.
    [Theory]
    [InlineData("quick frames", 144, 0, Along.Middle)]
    [InlineData("a quick frame let go before it went up", 60, 1, Along.Middle)]
    [InlineData("slow overlapping frames", 20, 1, Along.Middle)]
    [InlineData("slow frames, let go between two", 20, 2, Along.Middle)]
    [InlineData("slow frames, into the ring but shown short of it", 20, 1, Along.IntoTheRing)]
    [InlineData("slow frames, past the end but shown inside the ring", 20, 1, Along.PastTheEnd)]
    [InlineData("slow frames, let go before the press was shown", 20, 3, Along.JustPressed)]
    public void ALineStopsWhereThePictureOnTheScreenShowedIt(string _, int framesPerSecond, int lag, Along where)
    {
        Start(Heart);
        var line = Line;
        float frame = 1f / framesPerSecond,
            ring = Game.transfTargetDot.DrawnRadius;
        bool IsInRing() => Vector2.Distance(line.Needle, line.targetPos.XY()) <= ring;
        // Records under each frame's number what its picture shows, so the outcome can be compared
        // with an earlier frame than the latest.
        var seen = new Dictionary<int, (float Remaining, int Ink, bool IsInRing)>();
        void Look() => seen[Clock.Frame] = (line.Remaining, Inked(), IsInRing());

        // Recorded before the press, for the case where the player has not yet seen the press take
        // effect.
        Look();
        Input.MoveTo(Display.WindowSize / 2);
        Input.Press();
        // At least lag frames are stepped, so the frame that many back has been recorded.
        for (int frames = 0; frames < lag || !IsThere(frames); frames++)
        {
            Assert.True(frames < 500, "The needle never got there.");
            Stage.Step(frame);
            Look();
        }
        // The frame the player sees on letting go. With a lag of 3 and JustPressed, three frames
        // are stepped, so this is the one recorded before the press.
        int shown = Clock.Frame - lag;
        // Before the press the needle stood still.
        var (remaining, ink, isInRing) = seen.GetValueOrDefault(shown, seen[seen.Keys.Min()]);
        Input.Release(shown);
        for (int i = 0; i < 4; i++)
            Stage.Step(frame);

        Assert.Equal(isInRing, Level.currentStep != line);
        // Outside the ring the line has to go back to the shown frame, with both its remaining
        // length and its ink, though the game has already drawn further.
        if (!isInRing)
            Assert.Equal((remaining, ink), (line.Remaining, Inked()));
        else
            Assert.True(HasInk(line.targetPos.XY()), "The end of the line was left bare.");

        bool IsThere(int frames) =>
            where switch
            {
                Along.JustPressed => frames >= 2,
                Along.Middle => line.Remaining < line.pathLength / 2,
                Along.IntoTheRing => IsInRing(),
                _ => line.IsReachPath(),
            };
    }

    /// <summary>
    /// Alpha is the top byte of a texel, and more than 128 of 255 counts as ink. It reads the
    /// texture directly, without the copy Outline makes, as it runs after each frame.
    /// </summary>
    static int Inked()
    {
        int count = 0;
        foreach (uint texel in Board.Instance.outlinePaintTexture.Pixels.Data)
            count += texel >> 24 > 128 ? 1 : 0;
        return count;
    }

    static int InkedTexels(uint[] layer) => layer.Count(texel => texel >> 24 > 128);

    static bool HasInk(Vector2 point)
    {
        var layer = Board.Instance.outlinePaintTexture;
        // The layer is centred on the world's origin: the origin falls on the middle texel, and a
        // point a quarter of WorldSize to the right falls at three quarters of the width.
        var texel = (point / layer.WorldSize + new Vector2(0.5f)) * layer.Pixels.Size;
        var pixels = layer.Pixels;
        var (x, y) = ((int)texel.X, (int)texel.Y);
        // Only full alpha passes, which is stricter than the counts above, so the faint edge of a
        // stroke is not enough.
        return x >= 0 && y >= 0 && x < pixels.Width && y < pixels.Height && pixels[x, y].A == 1;
    }
}
