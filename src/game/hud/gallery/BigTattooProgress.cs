namespace SteadyHand.Game.Hud;

/// <summary>How far a big tattoo has come. With no total stored it has come nowhere.</summary>
public readonly record struct BigTattooProgress(int Reached, int Total)
{
    public int Percent => Total > 0 ? (int)Math.Clamp(Reached * 100L / Total, 0, 100) : 0;

    public static BigTattooProgress Of(int id) =>
        new(BigTattooManager.GetLastStepReachedOfThisTattoo(id), BigTattooManager.GetTotalStepOfThisTattoo(id));

    public void ShowOn(Slider bar, Label text) =>
        (bar.Value, text.Text) = (Percent / 100f, string.Format(StringHelper.PERCENT_STRING, Percent));
}
