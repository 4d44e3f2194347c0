/*
 * Once a frame, Route finds the node under the pointer and passes hover, wheel, press, drag and
 * release to the nearest handlers on or above it. A press stores its handlers in static fields, so
 * a drag or release still reaches them after the pointer has moved off. A drag begins only beyond
 * a threshold, and the handler that takes it cancels the click. Stored handlers can be destroyed
 * between frames, which is what Living checks for.
 */
namespace SteadyHand.Engine;

/// <summary>Turns the pointer into events for the interface, at the start of each frame.</summary>
public static class PointerRouter
{
    // In design units: enough that a hurried click on a list is still a click.
    const float DragThreshold = 18;

    static IHoverHandler? hovered;
    static IPressHandler? pressed;
    static IClickHandler? clickable;
    static IDragHandler? dragged;
    /// <summary>
    /// Where the press landed, until the threshold is passed. It is then cleared, so one press
    /// offers its drag around only once.
    /// </summary>
    static Node? undecided;
    static Vector2 pressPosition;
    static Vector2 lastPosition;

    /// <summary>The box under the pointer this frame.</summary>
    public static Node? Target { get; private set; }

    /// <summary>The foremost hit target at a screen point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var canvases = Canvas.BackToFront();
        // The last canvas is the foremost. Each is searched from its own node, so clipping and
        // blocking by the nodes above it must be checked separately.
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (AncestorsAdmit(canvases[i].Node.Parent, point) && HitTest(canvases[i].Node, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The nearest enabled handler on or above the node.</summary>
    public static T? HandlerOf<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T handler and Component { IsActive: true })
                return handler;
        return null;
    }

    /// <summary>
    /// Handlers are forgotten without being called, so they hear of no release or end of hover.
    /// </summary>
    internal static void Reset() =>
        (Target, hovered, pressed, clickable, dragged, undecided) = (null, null, null, null, null, null);

    internal static void Route()
    {
        var position = Input.Pointer;
        Target = HitTest(position);
        long probe = FrameProbe.BeginPiece();
        try
        {
            // During a drag nothing counts as hovered, and the handler that was hears that the
            // pointer has left.
            Hover(dragged is null ? HandlerOf<IHoverHandler>(Target) : null);
            if (Input.Wheel != 0)
                HandlerOf<IWheelHandler>(Target)?.OnWheel(Input.Wheel);
            // Movement in the frame of a press is not a drag. The release is tested separately, so
            // a press and release within one frame both arrive.
            if (Input.WentDown)
                Press(position);
            else if (position != lastPosition)
                Drag(position);
            if (Input.WentUp)
                Release(position);
        }
        catch (Exception exception)
        {
            // A handler that throws costs the rest of this frame's events, but lastPosition still
            // moves on below.
            Log.Fault(exception, Target);
        }
        finally
        {
            FrameProbe.EndPiece(probe, (object?)Target ?? nameof(PointerRouter));
        }
        lastPosition = position;
    }

    static Node? HitTest(Node node, Vector2 point)
    {
        if (!Admits(node, point))
            return null;
        // Later children are asked first, and the node itself only after them all. A child with
        // its own canvas is left out because the public HitTest visits that canvas in its turn.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null && HitTest(child, point) is { } hit)
                return hit;
        }
        return node.Get<Box>() is { IsHitTarget: true } box && box.Contains(point) ? node : null;
    }

    static bool AncestorsAdmit(Node? node, Vector2 point) =>
        node is null || Admits(node, point) && AncestorsAdmit(node.Parent, point);

    /// <summary>
    /// A refusal rules out the node and all its descendants. A box that does not clip lets its
    /// children be hit outside it.
    /// </summary>
    static bool Admits(Node node, Vector2 point)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is CanvasGroup { BlocksPointer: false } or HitTester { Enabled: false })
                return false;
            if (component is Box { Clips: true } box && !box.Contains(point))
                return false;
        }
        return true;
    }

    static void Hover(IHoverHandler? handler)
    {
        if (handler == hovered)
            return;
        Living(hovered)?.OnHover(false);
        (hovered = handler)?.OnHover(true);
    }

    static void Press(Vector2 position)
    {
        (pressPosition, undecided, dragged) = (position, Target, null);
        clickable = HandlerOf<IClickHandler>(Target);
        (pressed = HandlerOf<IPressHandler>(Target))?.OnPointerDown(position);
    }

    static void Drag(Vector2 position)
    {
        // The distance is in pixels, so the threshold is scaled: at half a pixel per unit it is 9
        // pixels.
        if (undecided is not null && Vector2.Distance(position, pressPosition) > DragThreshold * Canvas.PixelsPerUnit)
            BeginDrag(position);
        // The first call follows OnBeginDrag in the same frame and carries only that frame's
        // movement, not the whole way from the press.
        Living(dragged)?.OnDrag(position, position - lastPosition);
    }

    static void BeginDrag(Vector2 position)
    {
        dragged = HandlerOf<IDragHandler>(undecided);
        undecided = null;
        // After a refusal the search resumes at the parent, passing over other drag handlers on
        // the same node.
        while (dragged is Component refuser && !dragged.WantsDrag(position - pressPosition))
            dragged = HandlerOf<IDragHandler>(refuser.Node.Parent);
        if (dragged is null)
            return;

        clickable = null;
        // A press handler on another node is let go now. One on the dragged node keeps its press
        // until the real release.
        if ((pressed as Component)?.Node != ((Component)dragged).Node)
        {
            Living(pressed)?.OnPointerUp(position);
            pressed = null;
        }
        dragged.OnBeginDrag(position);
    }

    static void Release(Vector2 position)
    {
        // The fields are cleared before any handler runs, so one that throws leaves no press
        // behind for later frames.
        var (wasPressed, wasDragged, wasClickable) = (pressed, dragged, clickable);
        (pressed, dragged, clickable, undecided) = (null, null, null, null);
        Living(wasPressed)?.OnPointerUp(position);
        Living(wasDragged)?.OnEndDrag(position);

        // Losing the focus lets go of the button too, but the player did not mean that as a click.
        if (Stage.HasFocus && wasClickable == HandlerOf<IClickHandler>(Target))
            wasClickable?.OnClick();
    }

    /// <summary>
    /// Gives null for a destroyed handler, and also for one that is not a Component.
    /// </summary>
    static T? Living<T>(T? handler)
        where T : class => handler is Component { IsDestroyed: false } ? handler : null;
}
