/*
 * Builds a node that carries the survey component, which reports the survey as done and does
 * nothing when started.
 */
namespace SteadyHand.Game.Meta;

public static class UISurveyLayout
{
    public static Node Build() => new Node("UISurvey").With(new UISurvey());
}

public sealed partial class UISurvey : Component
{
    public static bool IsThisDeviceDidSurvey => true;
    public bool isDoneSurvey => true;

    public void StartSurvey() { }
}
