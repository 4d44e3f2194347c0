/*
 * Builds the lobby's gallery button with a "new" tag and a progress badge, both hidden until
 * `RefreshState` picks one or neither. The badge component shares the button that the caller
 * receives, so both can listen to its clicks. The caller must run `Init`, or a tap won't clear the
 * "new" state.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

public static class BigTattooButtonLayout
{
    public static Node Build(out BigTattooButton badges, out Button btnBigLevelTattoo)
    {
        var button = Theme.FeatureButton("gallery", "GALLERY", Tone.Paper, out btnBigLevelTattoo).SnowCapped();
        badges = new BigTattooButton { btnBigTattoo = btnBigLevelTattoo };
        return button
            .With(
                Theme.Tag("NEW", Tone.Warn, 30).CenterOn(Anchor.TopRight, -24, -8).Hidden().As(out badges.objNew),
                Group(
                        Theme.ProgressBar(Tone.Go, out badges.imgFillPercent, 140, 44),
                        Theme.Title("", 30).Size(120, 40).As(out badges.txtPercent)
                    )
                    .Size(140, 44)
                    .CenterOn(Anchor.Top)
                    .Hidden()
                    .As(out badges.objNotifyPercent)
            )
            .With(badges);
    }
}
