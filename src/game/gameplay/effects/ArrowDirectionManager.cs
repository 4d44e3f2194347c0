/*
 * Moves one marker with a trail along a Route, lap after lap, while a path is set. EnableFollow
 * only stores the path and restarts the lap; OnLateUpdate then places and shows the marker each
 * frame until DisableFollow clears the path and hides it.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>A spark that runs along a line again and again, to show which way it is traced.</summary>
public sealed class ArrowDirectionManager : SingletonMonoBehavior<ArrowDirectionManager>
{
    const float LapsPerSecond = 0.3f;

    readonly TrailRenderer trailRenderer = new()
    {
        Seconds = 0.4f,
        Width = 0.15f,
        SortingOrder = SkinOrder.Markers,
    };
    readonly Node transformArrow = new Node("transformArrow").SetActive(false);
    Route? currentPath;
    /// <summary>
    /// Share of the lap done, from 0 up to but not including 1; at 0.3 laps a second, one lap takes
    /// about 3.3 seconds.
    /// </summary>
    float counterFollow;

    public void EnableFollow(Route path) => (currentPath, counterFollow) = (path, 0);

    public void DisableFollow()
    {
        currentPath = null;
        transformArrow.SetActive(false);
    }

    protected override void OnStart() =>
        Node.Add(transformArrow)
            .With(trailRenderer)
            .With(
                new SpriteRenderer(Sprite.Load("skin/sparkle"))
                {
                    Size = new Vector2(0.6f),
                    SortingOrder = SkinOrder.Markers,
                }
            );

    protected override void OnLateUpdate()
    {
        if (currentPath is null)
            return;
        if ((counterFollow += Clock.Delta * LapsPerSecond) >= 1)
            counterFollow = 0;
        transformArrow.At(currentPath.PointAt(counterFollow * currentPath.Length)).SetActive(true);
        // The marker has just jumped from the end to the start, and without this the trail would
        // streak across the gap.
        if (counterFollow == 0)
            trailRenderer.Clear();
    }
}
