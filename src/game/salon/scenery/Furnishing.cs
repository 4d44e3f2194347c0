namespace SteadyHand.Game.Salon;

static class Furnishing
{
    public static Piece[][] Levels(RoomStyle style) =>
        [
            [
                new(
                    "stool",
                    Prop.Shadow(.4f, .4f) + Shapes.Cylinder(.2f, .4f, .05f).At(0, .2f).Paint(style.Main),
                    new(-1, 0, 1)
                ),
            ],
        ];

    public static Piece[] Ornaments(RoomStyle style) => [];
}
