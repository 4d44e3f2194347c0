/*
 * Builds a model of the equipped gun with a trail on it and slides it back and forth along a
 * curve. SetIndexFx hangs the gun under this node and the trail under the gun, so FollowPath has
 * only the node to move and both models go with it.
 */
namespace SteadyHand.Game.Meta;

/// <summary>Shows a trail off by waving the player's own gun about with the trail fitted.</summary>
public sealed class TrailFxPreview : Component
{
    const float PassSeconds = 3;
    const float GunScale = 0.6f;
    const float GunLean = 24;

    /// <summary>A trail is sized for the skin, which is seen from much nearer.</summary>
    const float TrailScale = 1.7f;

    Tween? tweenLoop;

    public static AssetReference Define() =>
        Assets.DefineTemplate("shop/trail-preview", () => new Node(nameof(TrailFxPreview)).With(new TrailFxPreview()));

    public async Task SetIndexFx(int index, int orderLayer)
    {
        var catalogue = ResourceManager.Instance;
        var equipped = DefaultDataManager.Instance.GetItemDataById(
            UserProfileController.Instance.Data.currentIdItemChoosing
        );
        var gun = await AddressableManager.Instantiate(catalogue.GetTattooGunAR(equipped.indexPrefab), Node);
        gun.Scaled(GunScale).Turned(0, 0, -GunLean);
        var trail = await AddressableManager.Instantiate(catalogue.GetAccessoriesAR(index), gun);
        // The trail hangs under the gun and takes its scale too: 0.6 times 1.7 leaves it at 1.02.
        trail.Scaled(TrailScale).Get<TrailPenSkin>()?.SetOrderToPreview(orderLayer);
    }

    public void FollowPath(IReadOnlyList<Vector3> points)
    {
        var route = Route.CatmullRom(points);
        // Two loops would both set the node's position, so the old one stops before the new one
        // starts.
        tweenLoop?.Stop();
        Node.At(points[0]);
        tweenLoop = Tween
            .Over(Node, PassSeconds, progress => Node.At(route.PointAt(progress * route.Length)))
            .Eased(Ease.Linear)
            .Looped(yoyo: true);
    }
}
