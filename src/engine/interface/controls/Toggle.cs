namespace SteadyHand.Engine;

public sealed class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    ToggleGroup? Group => Node.GetInParent<ToggleGroup>();

    /// <summary>Shows a stored state without telling the listeners.</summary>
    public void SetQuietly(bool on) => isOn = on;

    protected override void Act()
    {
        IsOn = !IsOn || Group is not null;
        base.Act();
    }
}

/// <summary>Of the toggles under its node, one at a time is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>With the index of the toggle that came on.</summary>
    public event Action<int>? Changed;

    public List<Toggle> Toggles => Node.GetAllInChildren<Toggle>();

    /// <summary>-1 while none is on.</summary>
    public int Index
    {
        get => Toggles.FindIndex(toggle => toggle.IsOn);
        set => Toggles[value].IsOn = true;
    }

    internal void Choose(Toggle chosen)
    {
        foreach (var toggle in Toggles)
            toggle.IsOn = toggle == chosen;
        Changed?.Invoke(Index);
    }
}
