/*
 * Builds the mystery box dialog and the chest animation that UI_MysteryBox drives. Build fills the
 * screen's fields through out parameters, so they are set before any star is counted. Chest ties
 * its clips to the trigger names and the opening time declared by UI_MysteryBox, so both sides
 * change together.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

static class MysteryBoxLayout
{
    const float ChestSize = 480;

    /// <summary>
    /// The open and later buttons start hidden; CountStars reveals them once the stars have been
    /// counted in.
    /// </summary>
    public static Node Build(UI_MysteryBox screen) =>
        Theme.Dialog(
            "MYSTERY BOX",
            Tone.Vip,
            Group(
                    Celebration.Halo(700, Palette.Gold),
                    Chest(out screen.chestAnimator).As(out screen.objChest),
                    Celebration.Twinkles().As(out screen.fxStars)
                )
                .Size(772, 520),
            Theme
                .ProgressBar(Tone.Reward, out screen.progress, 600, 76)
                .With(
                    Theme.Title("", 48).Size(400, 70).As(out screen.txtProgress),
                    Theme.Icon("star", 120).CenterOn(Anchor.Left, 10, 4)
                ),
            Group(
                    Theme
                        .Button("OPEN", Tone.Go, out screen.btnOpen)
                        .WithWatchAds(out screen.watchAdsObject)
                        .With(Theme.AdBadge(100).As(out screen.objWatchAds))
                        .Hidden()
                )
                .Size(520, 156),
            Group(Theme.TextButton("Later", out screen.btnNoThanks, onPaper: true).Hidden()).Size(520, 80)
        );

    static Node Chest(out Animator animator)
    {
        var (lid, burst) = (Theme.Icon("ending/chest-lid", ChestSize), Celebration.Confetti().Hidden());
        var box = Group(burst, Theme.Icon("ending/chest", ChestSize), lid);
        // The eager clip doubles its time and caps it at 1, so the chest shakes until t is 0.5 and
        // then rests until the loop starts over.
        animator = new Animator(
            new Clip("shut", 1),
            new Clip("eager", 1.2f, t => Rattle(Math.Min(1, 2 * t))) { Loops = true },
            new Clip("opening", UI_MysteryBox.OpenSeconds, Spring) { Events = [(0.4f, () => burst.SetActive(true))] }
        )
            .On(UI_MysteryBox.Open, "opening")
            .On(UI_MysteryBox.HaveThingToOpen, "eager");
        return Group(box).Size(ChestSize).With(animator);

        // Three full swings under a half wave that is zero at both ends, so the box starts and
        // stops upright. At moment 0.25 the turn is 6 * -1 * 0.71, about -4.2.
        void Rattle(float moment) => box.Turned(0, 0, 6 * float.SinPi(moment * 6) * float.SinPi(moment));

        // Shakes up to 0.4, then throws the lid up by 0.55, a little past its resting place before
        // it settles. The confetti event also sits at 0.4, so the two must move together.
        void Spring(float moment)
        {
            Rattle(Maths.InverseLerp(0, 0.4f, moment));
            float lift = Ease.OutBack.At(Maths.InverseLerp(0.4f, 0.55f, moment));
            lid.At(-40 * lift, 130 * lift).Turned(0, 0, 20 * lift);
        }
    }
}
