namespace SteadyHand.Game.Ui;

/// <summary>Shows one of the player's values, and follows it for as long as it is enabled.</summary>
public class BaseUserDataAssetUIShow : Component
{
    public USER_DATA_BASIC userDataType;
    public bool isInited;

    protected int PlayerValue => UserProfileController.Instance.GetBaseItem(userDataType);

    public virtual void Init() => isInited = true;

    public virtual void OnShowData(bool mustUpdateNow)
    {
        EventManager.Instance.OnUserDataAssetChange += OnChange;
        ShowData(userDataType, mustUpdateNow);
    }

    public virtual void OnHideData() => EventManager.Instance?.OnUserDataAssetChange -= OnChange;

    public virtual void ShowData(USER_DATA_BASIC type, bool mustUpdateNow) { }

    protected override void OnEnable()
    {
        if (!isInited)
            Init();
        OnShowData(mustUpdateNow: true);
    }

    protected override void OnDisable() => OnHideData();

    void OnChange(USER_DATA_BASIC type) => ShowData(type, mustUpdateNow: false);
}

/// <summary>Shows a dot while the value is above zero.</summary>
public class BaseUserDataAssetNotify : BaseUserDataAssetUIShow
{
    public Node objNotifyDot = null!;

    public override void ShowData(USER_DATA_BASIC type, bool mustUpdateNow)
    {
        if (type == userDataType)
            objNotifyDot.SetActive(PlayerValue > 0);
    }
}

/// <summary>Shows the value over a goal, on the label of its own node and in an image's fill.</summary>
public sealed class DataUserProcess : BaseUserDataAssetUIShow
{
    public Image? imgProcess;

    Label txtShowProcess = null!;
    int goal = 10;

    public void SetGoal(int goal) => this.goal = goal;

    public override void Init()
    {
        txtShowProcess = Node.Require<Label>();
        base.Init();
    }

    public override void ShowData(USER_DATA_BASIC type, bool mustUpdateNow)
    {
        if (type != userDataType)
            return;
        int shown = Math.Min(PlayerValue, goal);
        txtShowProcess.Text = string.Format(StringHelper.PERCENT_NUMBER, shown, goal);
        imgProcess?.FillAmount = (float)shown / goal;
    }
}
