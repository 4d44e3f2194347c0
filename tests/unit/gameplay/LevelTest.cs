/*
 * Boots the game with ads kept away, brings up the play scene and plays a level through simulated
 * input, for the test classes that derive from it. Start comes first: it calls Prepare, spawns the
 * scene, names the level in GameManager's static fields and waits until a step is running. The
 * helpers then press, rub and tap while frames pass, acting on whatever step is current. Those
 * static fields outlive a test, so they are cleared before a launch and again on disposal.
 */
namespace SteadyHand.Tests;

/// <summary>The whole play scene without a window, and a hand to work in it.</summary>
public abstract class LevelTest : AdsTest
{
    protected const int Heart = 1;

    protected static GameManager Game => GameManager.Instance;
    protected static Level Level => (Level)LevelManager.Instance.currentBaseLevel!;
    /// <summary>
    /// Reading this also asserts that a line is being drawn. Keep the result in a local before a
    /// release, since finishing the line moves the level to another step.
    /// </summary>
    protected static DrawingStepAction Line => Assert.IsType<DrawingStepAction>(Level.currentStep);
    protected static ChooseColoringStepAction Coloring =>
        Assert.IsType<ChooseColoringStepAction>(Level.currentStep, exactMatch: false);
    /// <summary>
    /// The spread copies the texels, so a snapshot stays as it was while later strokes paint on.
    /// </summary>
    protected static uint[] Outline => [.. Board.Instance.outlinePaintTexture.Pixels.Data];
    protected static uint[] Colors => [.. Board.Instance.colorTexture.Pixels.Data];

    public override void Dispose()
    {
        ForgetTheLevel();
        base.Dispose();
    }

    /// <summary>Everything short of the play scene.</summary>
    /// <param name="remote">Settings beside those that keep pain, hints and ads out of the way.</param>
    protected void Prepare(string remote = "")
    {
        ForgetTheLevel();
        // The remote text is a bare list of pairs without braces. The comma is written only when
        // there is such text, as a trailing one is not valid JSON.
        Launch(
            $$"""{ "DisableFailDuringPlay": 2, "levelStartShowAds": 99, "isEnableNewLogicRightColor": 1 {{(remote == "" ? "" : ",")}} {{remote}} }""",
            beside: () => AdsScene.Boot(out _, out _)
        );
        Finish(Catalogue.SetUpLevelData());
    }

    protected void Start(
        int id,
        string remote = "",
        int side = GameManager.None,
        bool isBig = false,
        Action? before = null
    )
    {
        Prepare(remote);
        Stage.Spawn(PlayScene.Build());
        Seconds(6);
        // Runs with the scene up but the level not yet loaded, so player data changed here is in
        // place when the level starts.
        before?.Invoke();
        (GameManager.nextIdLevelToPlay, GameManager.nextIDSideLevelToPlay, GameManager.isBigTattooLevel) = (
            id,
            side,
            isBig
        );
        Game.LoadLevel("home");
        Until(() => LevelManager.Instance.currentBaseLevel?.currentStep is not null);
        Seconds(1);
    }

    protected static void Until(Func<bool> isDone)
    {
        // The goal is tested before a frame is spent, so one already met costs no time. After 3000
        // frames without it the test fails.
        for (int frame = 0; !isDone(); frame++, Frames())
            Assert.True(frame < 3000, "It never happened.");
    }

    protected static void Press()
    {
        Input.MoveTo(Display.WindowSize / 2);
        Input.Press();
        Frames();
    }

    protected static void Release()
    {
        Input.Release();
        Frames(4);
    }

    protected static void TraceLine()
    {
        var line = Line;
        Press();
        Until(() => line.Remaining < 0.25f);
        Release();
    }

    /// <summary>Holds on until the line gives up by itself.</summary>
    protected static void OvershootLine()
    {
        var line = Line;
        Press();
        Until(() => Level.currentStep != line);
        Release();
    }

    /// <summary>Traces what is left of the outline and confirms it.</summary>
    protected static void GoToColors()
    {
        while (Level.currentStep is DrawingStepAction)
            TraceLine();
        Confirm();
    }

    /// <summary>
    /// The wrong slot is the one after the right one, wrapping round: with three colours and slot 2
    /// right, (2 + 1) % 3 gives 0.
    /// </summary>
    protected static void Pick(bool isRight = true) =>
        PickSlot(isRight ? Coloring.shouldChooseColor : (Coloring.shouldChooseColor + 1) % Coloring.Palette.Count);

    protected static void PickSlot(int slot)
    {
        Seconds(1);
        Tap($"colorCell{slot}");
    }

    /// <summary>One stroke of the tool through these points of the world.</summary>
    protected static void Rub(params IEnumerable<Vector2> points)
    {
        Until(() => Pen.instance.IsReady);
        var start = Pen.instance.Position;
        // The tool travels further than the finger, so offsets are divided: with an ExtraTravel of
        // 1, a point 4 units from the start needs the finger only 2 units from the middle, where
        // Press puts it.
        float travel = 1 + ((RubbingStepAction)Level.currentStep!).ExtraTravel;
        var camera = GameplayCameraManager.Instance.GameCamera;
        Press();
        foreach (var point in points)
        {
            var finger = camera.Node.Position + ((point - start) / travel).WithZ(0);
            Input.MoveTo(Display.ToWindow(camera.WorldToScreen(finger).XY()));
            Frames();
        }
        Release();
    }

    /// <summary>To and fro over a whole ordinary design, from the top down.</summary>
    protected static IEnumerable<Vector2> Zigzag() =>
        from row in Enumerable.Range(0, 17)
        from step in Enumerable.Range(0, 28)
        select new Vector2((step * 0.32f - 4.3f) * (row % 2 * 2 - 1), 4.2f - row * 0.52f);

    protected static void RubAndConfirm()
    {
        // Zigzag gives 17 rows of 28 points, one frame each, with x within about 4.34 of the
        // middle and y from 4.2 down to -4.12. Rows alternate in direction, so the stroke turns at
        // each end without jumping back across.
        Rub(Zigzag());
        Confirm();
    }

    protected static void Confirm()
    {
        Seconds(0.5f);
        Tap("btnConfirm");
    }

    protected static void Undo()
    {
        Game.OnUserClickBackStep();
        Frames(4);
    }

    static void ForgetTheLevel()
    {
        GameManager.nextLevelToPlay =
            GameManager.nextIdLevelToPlay =
            GameManager.nextIDSideLevelToPlay =
                GameManager.None;
        GameManager.isBigTattooLevel = GameManager.isEnableGachaMode = ToggleAutoPolishing.isActivePolishing = false;
    }
}
