namespace SteadyHand.Game.Ui;

/// <summary>
/// Lifts the bottom of a full box above a collapsible banner while it lies open, for a screen that keeps clear of the
/// banner by itself rather than through a <see cref="SafeArea"/>. What is too tall to stand above it shrinks.
/// </summary>
public sealed class BannerLift(float shrink = 1, BannerLift.Way way = BannerLift.Way.Squeeze) : Component
{
    public enum Way
    {
        /// <summary>The box gives up the room at its foot, and what it holds is laid out again in what is left.</summary>
        Squeeze,

        /// <summary>The box keeps its height and rises whole, over what stands above it.</summary>
        Rise,
    }

    protected override void OnCreate()
    {
        Lift();
        AdsManager.OnExpandedChange += Lift;
    }

    protected override void OnDestroy() => AdsManager.OnExpandedChange -= Lift;

    void Lift()
    {
        float extra = SafeArea.ExpandedExtra(isBottom: true);
        var box = Node.Fill().Box();
        (box.Size, box.Offset) = way switch
        {
            Way.Rise => (Vector2.Zero, new Vector2(0, extra)),
            _ => (new Vector2(0, -extra), new Vector2(0, extra / 2)),
        };
        Node.Scaled(extra > 0 ? shrink : 1);
    }
}
