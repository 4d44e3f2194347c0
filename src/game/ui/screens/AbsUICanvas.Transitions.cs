/*
 * Plays the opening and closing of a screen and reports the end of each. The controller calls
 * PlayTween or PlayAnimation according to layerAnimType, after InitLayer has found the canvas
 * parts. Both block input, which OnLayerOpenDone or OnLayerCloseDone gives back. A tween starts
 * from or leads away from the rest pose, and that pose is restored before Finish picks the ending.
 * A closing screen has already left its stack, so its ending only has to hide it and pass it on
 * for caching.
 */
namespace SteadyHand.Game.Ui;

/// <summary>
/// InitLayer replaces Random by a number drawn between Zoom and Fade, so the order of the members
/// matters: one inserted between those two joins the draw.
/// </summary>
public enum PopupDisplayType
{
    None,
    Zoom,
    LeftToRight,
    RightToLeft,
    UptoBottom,
    BottomToUp,
    Fade,
    Special,
    Random,
}

public abstract partial class AbsUICanvas
{
    public enum AnimType
    {
        None,
        Animation,
        Tween,
    }

    /// <summary>The names are also the animator's triggers.</summary>
    public enum AnimKey
    {
        OpenPopup,
        ClosePopup,
    }

    public const float Duration = 0.35f;

    Tween? transition;

    /// <summary>How the screen stands when it is not in transition.</summary>
    (Vector3 Scale, Vector3 Place, float Alpha) rest;

    /// <summary>An override ends by calling <see cref="OnLayerOpenDone"/>.</summary>
    public virtual void SpecialMoveIn() { }

    /// <summary>An override ends by calling <see cref="OnLayerCloseDone"/>.</summary>
    public virtual void SpecialMoveOut() { }

    public virtual void OnLayerOpenDone()
    {
        anim?.Enabled = false;
        canvasGroup.Interactable = true;
        Log.Info("Open done");
        isLayerAnimOpenDone = true;
    }

    public virtual void OnLayerCloseDone()
    {
        anim?.Enabled = false;
        Log.Info("Close done");
        canvasGroup.Interactable = true;
        // Must come before CacheLayer, which may destroy the screen that OnClosePanel still
        // expects to find.
        HideLayer();
        UICanvasController.Instance.CacheLayer(this);
        isLayerAnimOpenDone = true;
    }

    public void PlayAnimation(AnimKey key)
    {
        if (anim is null)
        {
            Finish(key);
            return;
        }
        (isLayerAnimOpenDone, anim.Enabled, canvasGroup.Interactable) = (false, true, false);

        // A cached screen's animator was paused at the end of its closing.
        if (key == AnimKey.OpenPopup)
            anim.Rewind();
        anim.Trigger(key.ToString());
    }

    public void PlayTween(AnimKey key)
    {
        canvasGroup.Interactable = false;
        bool isOpening = key == AnimKey.OpenPopup;

        // Half way through one transition, the screen's pose is not the one to come back to.
        if (transition is { IsRunning: true })
            transition.Stop();
        else
            rest = (targetTween.LocalScale, targetTween.LocalPosition, canvasGroup.Alpha);

        // None ends within this call. Special leaves the ending to the override, and
        // CancelTransition does not reach a motion that the override runs by itself.
        switch (displayType)
        {
            case PopupDisplayType.None or PopupDisplayType.Random:
                Finish(key);
                return;
            case PopupDisplayType.Special when isOpening:
                SpecialMoveIn();
                return;
            case PopupDisplayType.Special:
                SpecialMoveOut();
                return;
        }
        transition = displayType switch
        {
            PopupDisplayType.Zoom => isOpening ? ZoomIn() : ZoomOut(),
            PopupDisplayType.Fade => isOpening ? FadeIn() : FadeOut(),
            _ => isOpening ? MoveIn() : MoveOut(),
        };
        // The pose is restored first because Finish may cache the screen, and its next opening
        // reads rest from that pose. A zoom closed at scale 0.5 on its way to 1 shrinks to 0, then
        // stands at 1 again, hidden.
        transition.Then(() =>
        {
            ReturnToRest();
            Finish(key);
        });
    }

    /// <summary>Ends a transition where it is, with neither of its endings.</summary>
    internal void CancelTransition()
    {
        // Before the first tween rest is all zeros, and writing it back would leave the screen
        // with no size and no alpha.
        if (transition is not { IsRunning: true })
            return;
        transition.Stop();
        ReturnToRest();
    }

    void ReturnToRest() => (targetTween.LocalScale, targetTween.LocalPosition, canvasGroup.Alpha) = rest;

    void Finish(AnimKey key)
    {
        if (key == AnimKey.OpenPopup)
            OnLayerOpenDone();
        else
            OnLayerCloseDone();
    }

    Tween ZoomIn() => Appearing(targetTween.Scaled(0).ScaleTo(rest.Scale, Duration).Eased(Ease.OutBack));

    Tween ZoomOut() => Vanishing(targetTween.ScaleTo(0, Duration).Eased(Ease.OutBack));

    Tween MoveIn() => Appearing(targetTween.At(OffScreen()).MoveLocalTo(rest.Place, Duration).Eased(Ease.InBack));

    Tween MoveOut() => Vanishing(targetTween.MoveLocalTo(OffScreen(), Duration).Eased(Ease.OutBack));

    Tween FadeIn()
    {
        canvasGroup.Alpha = 0;
        return canvasGroup.FadeTo(rest.Alpha, Duration).Eased(Ease.Linear);
    }

    Tween FadeOut() => canvasGroup.FadeTo(0, Duration).Eased(Ease.Linear);

    Tween Appearing(Tween motion)
    {
        canvasGroup.Alpha = 0;
        return Tween.Sequence(Node).Append(motion).Join(canvasGroup.FadeTo(rest.Alpha, Duration));
    }

    /// <summary>
    /// The fade takes 0.175 of the motion's 0.35, so the screen is already invisible for the second
    /// half of its way.
    /// </summary>
    Tween Vanishing(Tween motion) => Tween.Sequence(Node).Append(motion).Join(canvasGroup.FadeTo(0, Duration / 2));

    /// <summary>
    /// Half the canvas plus half the box puts a centred box just past the edge: with a canvas 1000
    /// wide and a box 600 wide, reach.X is 800 and the box's near edge lies at 500. MoveIn and
    /// MoveOut share this point, so a screen leaves by the side it came from.
    /// </summary>
    Vector3 OffScreen()
    {
        var reach = (canvas.Size + targetTween.Box().Rect.Size) / 2;
        return displayType switch
        {
            PopupDisplayType.LeftToRight => rest.Place with { X = -reach.X },
            PopupDisplayType.RightToLeft => rest.Place with { X = reach.X },
            PopupDisplayType.UptoBottom => rest.Place with { Y = reach.Y },
            PopupDisplayType.BottomToUp => rest.Place with { Y = -reach.Y },
            _ => throw new ArgumentOutOfRangeException(nameof(displayType), displayType, null),
        };
    }
}
