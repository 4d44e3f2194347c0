/*
 * Turns what the steps report into stars, strip progress and the happy bar. Line and colour marks
 * are filed under IndexStep, so a step must report before the level moves on. Stars are worked out
 * from the marks on demand, while progress goes out at once through static events. ResetScore
 * empties it all for a new play.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The kinds of work that the progress strip shows.</summary>
public enum TattooLevelStep
{
    Redo = 0,
    Drawing = 1,
    Coloring = 2,
    Polishing = 3,
    Shaving = 4,
}

// What the steps report: marks for the stars, and progress for the strip and the happy bar.
public sealed partial class Level
{
    /// <summary>
    /// The three shares add up to 1, a full happy bar.
    /// </summary>
    const float LinesHappiness = 0.2f;
    const float ColorsHappiness = 0.7f;
    const float PolishHappiness = 0.1f;

    public static Action<TattooLevelStep, float>? onUpdateProcess;
    public static Action<float>? onUpdateHappyBar;

    // Marks are kept by step, so that a step done again after an undo replaces its own.
    readonly Dictionary<int, (float Wrong, float Length)> lineMarks = [];
    readonly Dictionary<int, bool> colorMarks = [];
    readonly Dictionary<int, float> colorHappiness = [];
    int totalDrawingStep;
    int totalColoringStep;
    int currentStepGameProgression;
    float lineHappiness;

    float counterWrongLine => lineMarks.Values.Sum(mark => mark.Wrong);
    float totalLength => lineMarks.Values.Sum(mark => mark.Length);
    int counterColorWrongStep => colorMarks.Values.Count(isRight => !isRight);
    int totalColorStep => colorMarks.Count;

    static float ToleratedWrongShare => Remote.percentThresholdOutline / 100f;
    float WrongShare => counterWrongLine / totalLength;
    /// <summary>
    /// Reaching the tolerated share is enough to lose the star. With nothing traced, the star is
    /// kept.
    /// </summary>
    bool IsLineStarLost => totalLength > 0 && WrongShare >= ToleratedWrongShare;
    bool IsColorStarLost => counterColorWrongStep > 0;

    float counterHappyBar
    {
        get
        {
            float sum = lineHappiness;
            // Counts only the colours before the current step. The current one is added by the
            // caller, and shares left from later steps after going back are ignored.
            foreach (var (step, share) in colorHappiness)
                sum += step < IndexStep ? share : 0;
            return sum;
        }
    }

    public override int GetTotalStars() =>
        3 - (IsLineStarLost ? 1 : 0) - (IsColorStarLost ? 1 : 0) - (SatisfactionManager.IsGuestAngry ? 1 : 0);

    public override float[] GetAllStarState() =>
        [LineStarFill(), StarFill(IsColorStarLost), StarFill(SatisfactionManager.IsGuestAngry)];

    /// <summary>
    /// A negative amount becomes 0, so that one line cannot make up for the mistakes of another.
    /// </summary>
    public void LogLineCounter(float amount, float length) => lineMarks[IndexStep] = (Math.Max(0, amount), length);

    public void LogColorStepForCalculateResult(bool isRight) => colorMarks[IndexStep] = isRight;

    public void LogProcessDrawingStep(float percentReach)
    {
        // The count of lines includes the current one, hence the -1. Halfway through the second of
        // 4 lines: (2 - 1 + 0.5) / 4 = 0.375, which gives 0.075 of happiness.
        float progress = (totalDrewStep - 1 + percentReach) / totalDrawingStep;
        lineHappiness = progress * LinesHappiness;
        onUpdateHappyBar?.Invoke(counterHappyBar);
        UpdateProcessStep(TattooLevelStep.Drawing, progress);
    }

    public void LogProcessColoringStep(float percentReach, bool isRightColor)
    {
        onUpdateHappyBar?.Invoke(counterHappyBar + ColorHappiness(percentReach, isRightColor));
        // ColorIndex starts at 0, so here nothing is taken off.
        UpdateProcessStep(TattooLevelStep.Coloring, (ColorIndex + percentReach) / totalColoringStep);
    }

    /// <summary>
    /// Keeps the step's share for good, where LogProcessColoringStep only shows it. It is added by
    /// hand because the sum leaves out the current step.
    /// </summary>
    public void LogHappyBarDoneColoring(float percentReach, bool isRightColor)
    {
        colorHappiness[IndexStep] = ColorHappiness(percentReach, isRightColor);
        onUpdateHappyBar?.Invoke(counterHappyBar + colorHappiness[IndexStep]);
    }

    public void UpdateProcessStep(TattooLevelStep step, float value)
    {
        onUpdateProcess?.Invoke(step, value);
        if (step == TattooLevelStep.Polishing)
            onUpdateHappyBar?.Invoke(counterHappyBar + value * PolishHappiness);
    }

    /// <summary>
    /// Raised before it is sent, so the first call reports 1.
    /// </summary>
    public void UpdateGameplayProgressStep() => GameManager.Instance.OnGameplayStepUpdate(++currentStepGameProgression);

    /// <summary>
    /// With 4 colours, a finished right one gives 1 / 4 * 0.7 = 0.175, and a wrong one half of
    /// that.
    /// </summary>
    float ColorHappiness(float percentReach, bool isRightColor) =>
        percentReach / totalColoringStep * ColorsHappiness * (isRightColor ? 1 : 0.5f);

    float LineStarFill()
    {
        if (!IsLineStarLost)
            return 1;

        // A star that was only just lost must not look whole.
        float fill = ToleratedWrongShare / WrongShare;
        // With 20% tolerated and 30% wrong, the fill is 0.2 / 0.3, about 0.67. At exactly 20% it
        // would be 1, so 0.95 is drawn instead.
        return fill <= 0.98f ? Maths.Clamp01(fill) : 0.95f;
    }

    void ResetScore()
    {
        lineMarks.Clear();
        colorMarks.Clear();
        colorHappiness.Clear();
        lineHappiness = currentStepGameProgression = 0;
        if (Remote.isEnableHappyBar == 1)
            onUpdateHappyBar?.Invoke(0);
    }
}
