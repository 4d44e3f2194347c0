/*
 * Makes a button call for attention by playing one of two looping clips on it. On builds the clips
 * and attaches the component; after that, a change in the ticket count or the closing of the board
 * leads to UpdateStateNotify, which picks the clip.
 */
namespace SteadyHand.Game.Meta;

/// <summary>Has the lobby's ticket button call for attention while a ticket can be opened.</summary>
public sealed class DailyRewardNotify(Figure skeletonGraphic) : BaseUserDataAssetUIShow
{
    const string animName = "call";
    const string animStop = "rest";

    /// <summary>Gives the button a dot, and shakes its first picture.</summary>
    public static Node On(Node button)
    {
        var (icon, dot) = (button.Require<Image>().Node, button.Add(Theme.Dot()));
        // The resting clip also poses, so that it hides the dot and sets the icon upright after a
        // call. The trailing zeros in the calling clip are a pause between shakes.
        var figure = new Figure(
            new Clip(animStop, 1, _ => Pose(isCalling: false, 0)),
            new Clip(animName, 2, moment => Pose(isCalling: true, Clip.Keys(moment, 0, 12, -12, 8, 0, 0, 0, 0, 0, 0)))
        );
        return button.With(figure).With(new DailyRewardNotify(figure) { userDataType = USER_DATA_BASIC.DAILY_TICKET });

        void Pose(bool isCalling, float tilt)
        {
            dot.SetActive(isCalling);
            icon.Turned(0, 0, tilt);
        }
    }

    public override void Init()
    {
        base.Init();
        // This assigns rather than adds, so the notifier initialised last is the one told of the
        // closing.
        UI_DailyReward.OnCloseDailyReward = UpdateStateNotify;
    }

    public override void ShowData(USER_DATA_BASIC type, bool mustUpdateNow)
    {
        if (type == userDataType)
            UpdateStateNotify();
    }

    public void UpdateStateNotify() =>
        skeletonGraphic.Play(UI_DailyReward.IsAllowNotifyDailyReward() ? animName : animStop, loop: true);
}
