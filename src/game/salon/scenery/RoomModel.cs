namespace SteadyHand.Game.Salon;

/// <summary>Every mesh of one room, at every level of decoration. It is made on a worker.</summary>
sealed class RoomModel(RoomStyle style)
{
    public Piece Shell { get; } = new("shell", Architecture.Shell(style));
    public Piece LeftDoor { get; } = Door("leftDoor", Architecture.DoorLeaf(style), -1);
    public Piece RightDoor { get; } = Door("rightDoor", Architecture.DoorLeaf(style).Flipped(), 1);
    public Piece[] Ornaments { get; } = Furnishing.Ornaments(style);

    /// <summary>For each level, the pieces that it brings.</summary>
    public Piece[][] Interior { get; } = Furnishing.Levels(style);
    public Piece[][] Walls { get; } = Coverings("wall", style.Walls().Select(Surfaces.Wall));
    public Piece[][] Floors { get; } = Coverings("floor", style.Floors().Select(Surfaces.Floor));

    static Piece Door(string name, Prop leaf, int side) =>
        new(name, leaf, new Vector3(FloorPlan.DoorX + side * FloorPlan.DoorWidth / 2, 0, FloorPlan.Back - 0.03f));

    static Piece[][] Coverings(string name, IEnumerable<Prop> levels) =>
        [
            .. levels.Select(
                (prop, level) =>
                    new[] { new Piece($"{name}{level}", prop) { Replaces = level > 0 ? $"{name}{level - 1}" : null } }
            ),
        ];
}
