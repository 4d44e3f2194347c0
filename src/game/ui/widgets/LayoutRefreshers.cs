/*
 * Turns layout components on for a few frames and then off again, and, in a separate component,
 * puts a node's children in random order. UILayoutUpdate walks its two arrays by index, one step a
 * frame, on a routine that RefreshLayout starts. UI_ContentSizeFitterUpdate switches its whole
 * array together.
 */
namespace SteadyHand.Game.Ui;

/// <summary>Switches layout on just long enough to place a list, and leaves it off.</summary>
public sealed class UILayoutUpdate(LayoutGroup[] listLayoutGroup, FitContent[] listContentSizeFitter) : Component
{
    public bool isRefreshDone;

    public void RefreshLayout(float delay) => Run(Refresh(delay));

    IEnumerator<Wait> Refresh(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Cleared only after the delay, so until then it still tells of the refresh before.
        isRefreshDone = false;
        // Three groups and one fitter make 3 steps on, one frame more and 3 steps off: 7 frames
        // after the delay.
        int count = Math.Max(listLayoutGroup.Length, listContentSizeFitter.Length);
        for (int i = 0; i < count; i++)
            yield return Switch(i, true);
        yield return Wait.Frame;
        for (int i = count - 1; i >= 0; i--)
            yield return Switch(i, false);
        isRefreshDone = true;
    }

    Wait Switch(int index, bool isOn)
    {
        // Past the end of the shorter array this finds null and does nothing.
        listLayoutGroup.ElementAtOrDefault(index)?.Enabled = isOn;
        listContentSizeFitter.ElementAtOrDefault(index)?.Enabled = isOn;
        return Wait.Frame;
    }
}

/// <summary>The same for fitters alone, all in one frame.</summary>
public sealed class UI_ContentSizeFitterUpdate(params FitContent[] listContentSizeFitter) : Component
{
    public void RefreshFitter()
    {
        Switch(true);
        After(Wait.Frame, () => Switch(false));
    }

    void Switch(bool isOn) => Array.ForEach(listContentSizeFitter, fitter => fitter.Enabled = isOn);
}

public sealed class ShuffleChildOnEnable : Component
{
    public void Shuffle()
    {
        // Walks a copy, since setting SiblingIndex reorders the children themselves.
        foreach (var child in Node.Children.ToArray())
            child.SiblingIndex = Chance.Range(0, Node.Children.Count);
    }

    protected override void OnEnable() => Shuffle();
}
