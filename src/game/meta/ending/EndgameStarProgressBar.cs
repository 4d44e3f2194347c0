namespace SteadyHand.Game.Meta;

/// <summary>One part of the work: how well it went, and the coins for it.</summary>
public sealed class EndgameStarProgressBar : Component
{
    const int CoinsPerStar = 30;
    const float StepSeconds = 0.5f;

    public Slider imgProgress = null!;
    public Label txtBonus = null!;

    public void ResetStar()
    {
        Tween.StopAll(Node);
        imgProgress.Value = 0;
        txtBonus.Node.SetActive(false);
    }

    public void TriggerGetStar(float value)
    {
        int factor = GameManager.IsUseProgressionFeature ? LevelEarnings.Fee / LevelEarnings.UsualFee : 1;
        string bonus = string.Format(StringHelper.PLUS_NUMBER, (int)(value * (CoinsPerStar * factor)));
        Tween
            .Sequence(Node)
            .Append(imgProgress.SlideTo(value, StepSeconds))
            .Call(() => txtBonus.Node.SetActive(true))
            .Append(Tween.Over(Node, StepSeconds, t => txtBonus.Text = Typed(bonus, t)).Eased(Ease.Linear));
    }

    // The digits that are not typed yet spin like a till's.
    static string Typed(string text, float share)
    {
        int typed = Math.Max(1, (int)(share * text.Length));
        return string.Concat(
            text.Select((letter, i) => i < typed ? letter : (char)('0' + (int)(share * 17 + i * 3) % 10))
        );
    }
}
