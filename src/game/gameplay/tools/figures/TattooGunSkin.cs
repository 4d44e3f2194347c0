namespace SteadyHand.Game.Gameplay;

/// <summary>A gun's model. In the player's hand it carries the equipped trail, which shows while the gun runs.</summary>
public sealed class TattooGunSkin(Animator gunAnimation) : Component
{
    const float speed = 10;
    const int NoTrail = 0;

    readonly Outfit trail = new();
    bool isWorking;

    public Node? objCurrentFx => trail.Worn;

    public void Init()
    {
        gunAnimation.Speed = speed;
        EventManager.Instance.OnUserDataAssetChange += OnUserDataChange;
        LoadTrail().Forget();
    }

    public void PreDestroyObject() => EventManager.Instance?.OnUserDataAssetChange -= OnUserDataChange;

    /// <summary>Runs the gun slowly enough to watch its works.</summary>
    public void PlayPreview()
    {
        gunAnimation.Speed = speed / 3;
        gunAnimation.Play(ToolMeshes.Working);
    }

    public void SetStateWorking(bool isOn)
    {
        isWorking = isOn;
        gunAnimation.Play(isOn ? ToolMeshes.Working : ToolMeshes.Idle);
        objCurrentFx?.SetActive(isOn);
    }

    protected override void OnDestroy() => PreDestroyObject();

    void OnUserDataChange(USER_DATA_BASIC type)
    {
        // A skin that was replaced before it was ever shown gets no OnDestroy.
        if (IsDestroyed)
            PreDestroyObject();
        else if (type == USER_DATA_BASIC.CURRENT_TRAIL_FX)
            LoadTrail().Forget();
    }

    async Task LoadTrail()
    {
        trail.TakeOff();
        int id = UserProfileController.Instance.GetBaseItem(USER_DATA_BASIC.CURRENT_TRAIL_FX);
        var tables = DefaultDataManager.Instance;
        if (id == NoTrail || !tables.IsCurrentVersionGameHasThisItem(id))
            return;
        var template = ResourceManager.Instance.GetAccessoriesAR(tables.GetItemDataById(id).indexPrefab);
        (await trail.Change(template, Node))?.SetActive(isWorking);
    }
}
