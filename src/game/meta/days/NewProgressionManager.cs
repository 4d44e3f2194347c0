/*
 * Keeps the onboarding step as a number in the store, with a copy in CurrentProgressionStep that
 * is loaded on start and written back at each advance.
 */
namespace SteadyHand.Game.Meta;

public enum ProgressionStep
{
    Drawing = 0,
    Coloring = 1,
    Polishing = 2,
    WatchAdsRightColor = 3,
    Done = 4,
}

/// <summary>The stored step of a new player's onboarding.</summary>
public sealed class NewProgressionManager : SingletonMonoBehavior<NewProgressionManager>
{
    const string KEY_SAVE_CURRENT_PROGRESSION_STEP = "KEY_SAVE_CURRENT_PROGRESSION_STEP";

    public int CurrentProgressionStep { get; private set; }

    /// <summary>
    /// Writes the store alone; the property follows at the next GetCurrentStep.
    /// </summary>
    public static void ForceDone() => Store.SetInt(KEY_SAVE_CURRENT_PROGRESSION_STEP, (int)ProgressionStep.Done);

    public int GetCurrentStep() => CurrentProgressionStep = Store.GetInt(KEY_SAVE_CURRENT_PROGRESSION_STEP);

    public void SetCurrentStep() => Store.SetInt(KEY_SAVE_CURRENT_PROGRESSION_STEP, CurrentProgressionStep);

    public void DoneCurrentStep()
    {
        CurrentProgressionStep++;
        SetCurrentStep();
    }

    /// <summary>
    /// True from step 3 on, so Done counts too.
    /// </summary>
    public bool IsReachWatchAdsRightColorLevel() => CurrentProgressionStep > (int)ProgressionStep.Polishing;

    protected override void OnStart() => GetCurrentStep();
}
