/*
 * Fills the arrays that hold the guns, the accessories, the trails and their icons. AddTools works
 * from two sources, the numbers below Guns.Count and the accessories table, and turns each into
 * several arrays of equal length. Position is the only link between those arrays, so a row of the
 * table cannot move without the item data whose indexPrefab points to it.
 */
namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    /// <summary>By <c>indexPrefab</c>: each place holds a model or a trail.</summary>
    // csharpier-ignore
    static readonly (Func<ToolModel>? Model, Func<Trail>? Trail)[] accessories =
    [
        (Sprays.FreshFoam, null),    (Sprays.WhippedCream, null), (Sprays.FireExtinguisher, null), (Sprays.GenieBottle, null),
        (Sponges.SunnySponge, null), (Sponges.KittyPaw, null),    (Sponges.MelonSlice, null),      (Sponges.RubberDuck, null),
        (null, Trails.Bubbles),      (null, Trails.Hearts),       (null, Trails.AutumnLeaves),     (null, Trails.MusicNotes),
        (ClearingTools.ClinicLaser, null),                        (ClearingTools.SaucerBeam, null),
        (null, Trails.Confetti),     (null, Trails.CherryBlossom), (null, Trails.Sweets),          (null, Trails.Flames),
        (null, Trails.Sparkles),     (null, Trails.Snowflakes),   (null, Trails.GoldCoins),        (null, Trails.Lightning),
        (null, Trails.LittleGhosts), (null, Trails.Butterflies),  (null, Trails.Rainbow),          (null, Trails.Galaxy),
        (ClearingTools.BarberRazor, null),
    ];

    void AddTools()
    {
        Rehearsal.AddMesh(ToolMaterials.Body);
        var guns = Enumerable.Range(0, Guns.Count);
        // One index has to mean the same gun in both arrays, because VirtualTattooPenObject passes
        // the item's single indexPrefab for either skin type.
        allRefGunsPrefab = [.. guns.Select(i => DefineGun($"guns/{i}", i, SkinType.Outline))];
        allRefColorGunsPrefab = [.. guns.Select(i => DefineGun($"color-guns/{i}", i, SkinType.Color))];
        allGunIcon = [.. guns.Select(i => GunIcon(i, isHighlighted: false))];
        allGunIconHighlight = [.. guns.Select(i => GunIcon(i, isHighlighted: true))];

        allRefAccessoriesPrefab = [.. accessories.Select((item, i) => DefineAccessory(i, item.Model))];
        trailFxPreview = TrailFxPreview.Define();
        // Models keep their place as null, so index 8 is still the bubbles while index 12, a
        // laser, has no trail. Each call of a stored function builds a new trail.
        objectsTrailFx =
        [
            .. accessories.Select(item => item.Trail is { } trail ? () => trail().ToNode() : (Func<Node>?)null),
        ];
        // A row without a model must have a trail, since item.Trail is used here unchecked.
        allItemIcon =
        [
            .. accessories.Select(item =>
                item.Model is { } model ? ToolIcons.Of(() => new(model()), lean: 12) : ToolIcons.Of(item.Trail!)
            ),
        ];
    }

    static AssetReference DefineGun(string key, int index, SkinType skinType) =>
        Assets.DefineTemplate(
            key,
            () => new ToolMeshes(Guns.Model(index, skinType)),
            meshes =>
            {
                var gun = meshes.ToNode("gun");
                // The skin drives the animator of this one copy, which can be found only once the
                // node has been made.
                return gun.With(new TattooGunSkin(gun.Require<Animator>()));
            }
        );

    /// <summary>
    /// Both kinds share one form of key, so the index alone finds either. A trail has no model to
    /// hold and gets a pen skin that knows the index instead.
    /// </summary>
    static AssetReference DefineAccessory(int index, Func<ToolModel>? model) =>
        model is null
            ? Assets.DefineTemplate($"accessories/{index}", () => new Node("trailSkin").With(new TrailPenSkin(index)))
            : Assets.DefineTemplate(
                $"accessories/{index}",
                () => new ToolMeshes(model()),
                meshes => meshes.ToNode("accessory")
            );

    static Sprite GunIcon(int index, bool isHighlighted) =>
        ToolIcons.Of(() => new(Guns.Model(index, SkinType.Outline)), lean: 36, isHighlighted);
}
