/*
 * Holds the piercing part of the resource manager: a table of levels, the lazily modelled jewels,
 * and the scene templates built from both. The same mesh list feeds the draggable earrings, their
 * tray icons and the models handed to level templates, so an index means the same jewel in each.
 * AddPiercingLevels registers a template per piercing level, and PiercingTemplate turns a table
 * row into a level node with its three steps.
 */
using static SteadyHand.Game.Salon.PIERCING_MODE;

namespace SteadyHand.Game.Core;

public sealed partial class ResourceManager
{
    /// <summary>By level id: how many piercings the guest wants, and among which parts of the body.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, (string Name, int Count, PIERCING_MODE[] Places)> piercings = new()
    {
        [8]   = ("First studs",   2, [Ears]),
        [22]  = ("Little hoops",  2, [Nose, Eyebrow]),
        [39]  = ("Gem trio",      3, [Eyebrow, Lip, Umbilical]),
        [58]  = ("Party ears",    3, [Ears]),
        [77]  = ("Constellation", 4, [Eyebrow, Ears, Lip]),
        [112] = ("Royal jewels",  4, [Eyebrow, Ears, Nose, Lip, Umbilical]),
    };

    /// <summary>
    /// Meshes are modelled on first use of Value and then shared, so an earring and its icon never
    /// build the same shape twice.
    /// </summary>
    static readonly Lazy<ToolMeshes>[] jewelMeshes =
    [
        .. Jewels.All.Select(shape => new Lazy<ToolMeshes>(() => new(new(shape())))),
    ];

    public IReadOnlyList<Func<Node>> PrefabEarrings { get; } =
    [.. jewelMeshes.Select(meshes => new Func<Node>(() => Earrings.Build(meshes.Value)))];

    /// <summary>In the order of <see cref="PrefabEarrings"/>.</summary>
    public IReadOnlyList<Sprite> allJewelIcon { get; } =
    [.. jewelMeshes.Select(meshes => ToolIcons.Of(() => meshes.Value, lean: 0))];

    public AnimTick GetInstanceOfAnimTick() => AtPen(AnimTick.Build()).Require<AnimTick>();

    public AnimPiercing GetInstanceOfAnimPiercing() => AtPen(AnimPiercing.Build()).Require<AnimPiercing>();

    void AddPiercingLevels()
    {
        // The template is stored under the level's Index, but its row is looked up by Id. A
        // piercing level without a row in the table throws when its template is built.
        foreach (var level in Levels.Where(level => level.Mode == LevelMode.Piercing))
            allRefBaseLevels[level.Index] = Assets.DefineTemplate(
                $"levels/piercing-{level.Id}",
                ModelJewels,
                _ => PiercingTemplate(level.Id)
            );
    }

    /// <summary>
    /// The clasp goes last, after the jewels, so their positions still match the earring indices.
    /// </summary>
    static ToolMeshes[] ModelJewels() => [.. jewelMeshes.Append(Jewels.Clasp).Select(meshes => meshes.Value)];

    static Node PiercingTemplate(int id)
    {
        // Id 22 gives two piercings, placed among nose and eyebrow. The count may exceed the
        // number of places, as with id 8: two piercings, ears only.
        var (name, count, places) = piercings[id];
        return new Node($"Level_{id}") { Layer = Layers.Play }
            .With(
                new PiercingLevel
                {
                    levelId = id,
                    levelName = name,
                    NumberTargetPosPiercing = count,
                }
            )
            .With(
                new Node("Position").With(new PositioningStepAction { Places = places }),
                new Node("Pierce").With(new PiercingStepAction()),
                new Node("Wear").With(new WearingStepAction())
            );
    }

    /// <summary>
    /// The figure becomes a sibling of the pen, so the pen must already have a parent node.
    /// </summary>
    static Node AtPen(Node figure) => Pen.instance.Node.Parent!.Add(figure.At(Pen.instance.Position.WithZ(0)));
}
