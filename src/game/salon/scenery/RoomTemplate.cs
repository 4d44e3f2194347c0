/*
 * Assembles the node tree of a room from the meshes in its RoomModel. The shell, doors, ornaments
 * and pictures are attached directly, while interior, walls and floors each go through Chain,
 * which makes the pieces of every level hidden, shows the first level and hands the whole list to
 * a DecorateUpgrader. The three static materials are shared by all rooms; the pictures use
 * materials that the caller supplies.
 */
namespace SteadyHand.Game.Salon;

/// <summary>Turns a room's meshes into scene objects, with its door and its upgrade chains wired up.</summary>
static class RoomTemplate
{
    static readonly Material Solid = Material.Toon(gloss: 0.25f);
    static readonly Material Bright = Material.Unlit();
    static readonly Material Haze = new(Shader.Unlit) { Blend = Blend.Alpha };
    static readonly Mesh Canvas = Shapes.Quad(1, 1).ToMesh();

    /// <summary>
    /// Makes a new material on each call, so pictures can carry different textures.
    /// </summary>
    public static Material BlankPicture() =>
        new(Shader.Unlit) { Blend = Blend.Alpha, Texture = TattooMaterials.Nothing };

    public static void Rehearse()
    {
        foreach (var material in new[] { Solid, Bright, Haze, BlankPicture() })
            Rehearsal.AddMesh(material);
    }

    /// <param name="pictures">One for each of <see cref="FloorPlan.Pictures"/>.</param>
    public static Node Build(string name, RoomModel model, Material[] pictures)
    {
        // Kept in variables because the same nodes go to the controllers and into the tree; a
        // second call to Fixed would give the controllers copies that are not in the scene.
        var (leftDoor, rightDoor) = (Fixed(model.LeftDoor), Fixed(model.RightDoor));
        Node[] ornaments = [.. model.Ornaments.Select(Fixed)];
        return new Node(name) { Layer = RoomManager.RoomLayer }
            .At(FloorPlan.ToWorld(0, 0, 0))
            .Scaled(Guest.Metre)
            .With(new NewRoomController(leftDoor, rightDoor))
            .With(new RoomDecorManager(ornaments))
            .With([Fixed(model.Shell), leftDoor, rightDoor, .. ornaments, .. FloorPlan.Pictures.Zip(pictures, Picture)])
            .With(
                Chain(DecorType.Interior, model.Interior),
                Chain(DecorType.Wall, model.Walls),
                Chain(DecorType.Floor, model.Floors)
            );
    }

    static Node Chain(DecorType type, Piece[][] levels)
    {
        // Names must be unique across all levels of a chain, or ToDictionary throws. A Replaces
        // name must also belong to this chain: wall3 looks up wall2 here.
        var nodes = levels
            .SelectMany(pieces => pieces)
            .ToDictionary(piece => piece.Name, piece => Decoration(piece, type));
        // With decorating switched off, no upgrader touches the room: it stays at its first level.
        foreach (var piece in levels[0])
            nodes[piece.Name].SetActive(true);
        return new Node($"{type}")
            .With([.. nodes.Values])
            .With(new DecorateUpgrader([.. levels.Select(Element)], type));

        // The camera position follows the first piece of the level, so a level needs at least one
        // piece and their order matters.
        DecorateUpgradeElement Element(Piece[] pieces) =>
            new(
                pieces[0].Place.X < FloorPlan.Pillar ? CameraDecorPosition.SideRoom : CameraDecorPosition.Default,
                [.. pieces.Select(piece => nodes[piece.Name])],
                [.. pieces.Select(piece => piece.Replaces).OfType<string>().Select(replaced => nodes[replaced])]
            );
    }

    static Node Decoration(Piece piece, DecorType type)
    {
        var model = Model("model", piece);
        // Walls and floors are measured by their bright face, not their mouldings. Interior pieces
        // use the solid mesh if there is one, so glowing parts don't count. A piece must have one
        // of the two; haze alone gives no bounds.
        var reveal = new DecorReveal(
            model,
            (
                piece.Bright is { } bright && (piece.Solid is null || type != DecorType.Interior)
                    ? bright
                    : piece.Solid!
            ).Bounds,
            isSurface: type != DecorType.Interior
        );
        return new Node(piece.Name).At(piece.Place).With(model).With(reveal).SetActive(false);
    }

    static Node Fixed(Piece piece) => Model(piece.Name, piece).At(piece.Place);

    static Node Model(string name, Piece piece)
    {
        var node = new Node(name);
        foreach (var (mesh, material) in new[] { (piece.Bright, Bright), (piece.Solid, Solid), (piece.Haze, Haze) })
            if (mesh is not null)
                // Shadows and glows go under a guest's bubble and emoji, whatever their distance.
                node.Add(new MeshRenderer(mesh, material) { SortingOrder = -1 });
        return node;
    }

    /// <summary>
    /// Zip pairs frames with materials by index and stops at the shorter list, so a frame without a
    /// material gets no picture.
    /// </summary>
    static Node Picture(FloorPlan.Picture frame, Material design) =>
        new Node("picture")
            .At(frame.X, frame.Y, FloorPlan.Back - 0.05f)
            .Scaled(frame.Size * 0.76f)
            .With(new MeshRenderer(Canvas, design));
}
