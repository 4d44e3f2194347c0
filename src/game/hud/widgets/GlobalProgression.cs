/*
 * Shows a radial progress ring at a point the caller chooses. Build leaves it hidden;
 * SetStateActiveProgress shows or hides it and empties the ring, and UpdateProgress sets the fill
 * and the position together.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>A ring that fills at any point of the screen.</summary>
public sealed class GlobalProgression : SingletonMonoBehavior<GlobalProgression>
{
    Image circleProgress = null!;
    Node transfProgress = null!;

    public static Node Build()
    {
        var ring = new GlobalProgression();
        var indicator = Group(
            Theme.Picture("theme/ring", 140, 140).Tinted(Palette.Shadow()),
            Theme.Picture("theme/ring", 140, 140).Tinted(Palette.Gold).As(out ring.circleProgress)
        );
        ring.circleProgress.FillMethod = FillMethod.Radial;
        return Group(indicator.Size(140).Hidden().As(out ring.transfProgress)).With(ring);
    }

    public void UpdateProgress(float progress, float x, float y)
    {
        circleProgress.FillAmount = progress;
        transfProgress.At(x, y);
    }

    public void SetStateActiveProgress(bool isActive)
    {
        transfProgress.SetActive(isActive);
        // Emptied on showing as well as on hiding, so a fill set before this call is lost.
        circleProgress.FillAmount = 0;
    }
}
