namespace SteadyHand.Game.Meta;

/// <summary>The stars of a win, and the bars that say how each was earned.</summary>
public sealed class StarShow : Component
{
    public const int Slots = 3;

    const float BeatSeconds = 0.5f;
    const float DropSeconds = 0.3f;

    /// <summary>How full each star of the last completed level is, from 0 to 1.</summary>
    public static float[] AllStarState = new float[Slots];

    static readonly string[] anims = ["none", "one", "two", "three"];

    public Figure starAnimation = null!;
    public readonly EndgameStarProgressBar[] allStarProgressBars = new EndgameStarProgressBar[Slots];

    /// <summary>A tenth of the fee for finishing, three tenths for each star, and the tools' tip.</summary>
    public static int GetTotalRewardByStar()
    {
        int fee = LevelEarnings.Fee;
        float tip =
            RemoteConfig.Instance.isEnableGunStat == 1 ? DefaultDataManager.Instance.GetCurrentTotalPercentTipBonus : 0;
        return fee / 10 + AllStarState.Sum(fill => (int)(fee * 3 / 10 * fill)) + (int)(tip * 100);
    }

    /// <summary>A figure that drops as many of these stars into their sockets as were won, one a beat.</summary>
    public static Figure Animate(Node[] stars)
    {
        return new Figure(anims.Select((name, won) => new Clip(name, Slots * BeatSeconds, t => Pose(won, t))));

        void Pose(int won, float moment)
        {
            for (int i = 0; i < stars.Length; i++)
            {
                float drop = Maths.Clamp01((moment * Slots - i) * BeatSeconds / DropSeconds);
                stars[i].SetActive(i < won && drop > 0).Scaled(Clip.Keys(drop, 0.2f, 1.5f, 0.9f, 1));
            }
        }
    }

    public void ShowStar(int amountStar)
    {
        TrackingConstants.LogOneTimeEndTut(amountStar);
        StopAllRoutines();
        starAnimation.Play(anims[0]);
        Array.ForEach(allStarProgressBars, bar => bar.ResetStar());
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.15f);
            starAnimation.Play(anims.AtClamped(amountStar));
            for (int i = 0; i < amountStar; i++)
            {
                Outside.Haptics.PlayConstant(0.1f, 0, 0.025f);
                AudioAssistant.Shot(NameSound.STARS);
                yield return Wait.Seconds(BeatSeconds);
            }
            foreach (var (slot, bar) in allStarProgressBars.Index())
            {
                bar.TriggerGetStar(AllStarState[slot]);
                yield return Wait.Seconds(BeatSeconds);
            }
        }
    }
}
