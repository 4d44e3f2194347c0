/*
 * Shows the guest's wish in a bubble, as either a body picture with one dot marked or a picture of
 * a jewel. Both public Show methods prepare their content and end in the private Show, which
 * switches the two groups, makes the bubble visible and replays its pop. Hiding only sets the
 * alpha to 0.
 */
namespace SteadyHand.Game.Hud;

/// <summary>The guest's wish: first where, then which jewel.</summary>
public sealed class UIPiercingSuggest : SingletonMonoBehavior<UIPiercingSuggest>
{
    public CanvasGroup canvasGroup = null!;
    public Node objPosition = null!;
    public Node objPiercing = null!;
    public Image imgContentPiercing = null!;

    /// <summary>By <see cref="PIERCING_MODE"/>. Each is drawn for the left side.</summary>
    public PiercingIndexHint[] piercingIndexHints = [];

    /// <summary>
    /// The mode has to be a valid position in piercingIndexHints. An index that matches no dot
    /// leaves all of them in the normal look.
    /// </summary>
    public void ShowSuggestPositioning(PIERCING_MODE mode, int index, WORKING_SIDE side)
    {
        var shown = piercingIndexHints[(int)mode];
        foreach (var hint in piercingIndexHints)
            hint.Node.SetActive(hint == shown);
        shown.Highlight(index);
        // Only eyebrow and ears are mirrored for a side other than left. The left branch resets
        // the scale, because the same picture may have been flipped by an earlier call.
        if (side == WORKING_SIDE.Left)
            shown.Node.Scaled(1);
        else if (mode is PIERCING_MODE.Eyebrow or PIERCING_MODE.Ears)
            shown.Node.Scaled(-1, 1);
        Show(objPosition);
    }

    public void ShowSuggestPiercing(Sprite? sprite)
    {
        imgContentPiercing.Sprite = sprite;
        Show(objPiercing);
    }

    public void HideSuggest() => canvasGroup.Alpha = 0;

    void Show(Node content)
    {
        objPosition.SetActive(content == objPosition);
        objPiercing.SetActive(content == objPiercing);
        canvasGroup.Alpha = 1;
        // Ends a pop that is still running before the scale restarts at 0.6, so two tweens do not
        // pull at the same node.
        Tween.StopAll(Node);
        Node.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}

/// <summary>A part of the body with a dot on each of its spots.</summary>
public sealed class PiercingIndexHint(Image[] allIndexHint, Sprite sprHighlight, Sprite sprNormal) : Component
{
    public void Highlight(int index)
    {
        for (int i = 0; i < allIndexHint.Length; i++)
            allIndexHint[i].Sprite = i == index ? sprHighlight : sprNormal;
    }
}
