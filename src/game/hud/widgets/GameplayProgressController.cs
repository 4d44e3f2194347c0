/*
 * Shows the stages of a level as four dots over a progress bar. Build makes the dots and the bar
 * and hides the whole strip. SetDoneState then decides how many dots are visible, which are ticked
 * and how far the bar reaches.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>A dot for each stage of the level. The percent bar has taken its place, so it starts switched off.</summary>
public sealed class GameplayProgressController : Component
{
    const int MostStages = 4;

    GameplayProgressElement[] allElements = [];
    Slider imgFiller = null!;

    public static Node Build()
    {
        var strip = new GameplayProgressController();
        var dots = Row([.. Enumerable.Range(0, MostStages).Select(_ => GameplayProgressElement.Build())]).Gap(70);
        // Collected before the bar joins the row; the bar is then moved to the first place, ahead
        // of the dots.
        strip.allElements = [.. dots.GetAllInChildren<GameplayProgressElement>()];
        dots.Add(Theme.ProgressBar(Tone.Go, out strip.imgFiller, height: 26).FillWidth(28).Floating()).SiblingIndex = 0;
        return dots.With(strip).Hidden();
    }

    public void SetDoneState(int amount, int total)
    {
        for (int i = 0; i < allElements.Length; i++)
        {
            allElements[i].Node.SetActive(i < total);
            allElements[i].objDone.SetActive(i < amount);
        }
        // The bar spans the gaps between dots: with a total of 4, amounts 1, 3 and 4 give 0, 2/3
        // and 1. Max keeps the divisor at 1 for a single stage.
        imgFiller.Value = (amount - 1f) / Math.Max(1, total - 1);
    }
}

public sealed class GameplayProgressElement : Component
{
    public Node objDone = null!;

    /// <summary>
    /// The tick starts visible, until SetDoneState sets it for each dot.
    /// </summary>
    public static Node Build()
    {
        var dot = new GameplayProgressElement();
        return Theme
            .Surface(Skins.Sticker(Tone.Paper), Theme.Icon("check-green", 56).As(out dot.objDone))
            .Size(56)
            .With(dot);
    }
}
