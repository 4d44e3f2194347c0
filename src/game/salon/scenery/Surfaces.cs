using static SteadyHand.Engine.Shapes;
using static SteadyHand.Game.Salon.FloorPlan;

namespace SteadyHand.Game.Salon;

/// <summary>A wall's look: paper above, and unless it runs to the floor, a dado with a rail below.</summary>
/// <param name="Frieze">The plain band above the cornice.</param>
sealed record WallFinish(Shape Paper, uint Frieze, uint Trim, Shape? Dado = null);

/// <summary>Cuts patterns to fit the room, and paints its light on them.</summary>
static class Surfaces
{
    const float DadoHeight = 0.92f;

    static readonly Color Shade = new(0.8f, 0.74f, 0.86f);

    public static Prop Wall(WallFinish finish)
    {
        float paperFoot = finish.Dado is null ? Boards : DadoHeight;
        var face = Group(
            Band(finish.Paper, paperFoot, Cornice),
            Band(finish.Dado ?? Shape.Empty, Boards, DadoHeight),
            Band(Patterns.Plain(finish.Frieze), Cornice, Top)
        );
        var trim = Group(
            Moulding(0.07f, 0.18f, 0.05f),
            finish.Dado is null ? Shape.Empty : Moulding(DadoHeight, 0.07f, 0.06f),
            Moulding(Cornice, 0.14f, 0.16f)
        );
        return Prop.Shining(Lit(RoundDoor(face), WallLight).At(0, 0, Back))
            + RoundDoor(trim.Paint(finish.Trim)).At(0, 0, Back);
    }

    public static Prop Floor(Shape pattern) =>
        Prop.Shining(Lit(Band(pattern, 0, Patterns.Height).Turned(90, 0, 0).At(0, Boards, Front), FloorLight));

    /// <summary>Raised panels, for a dado.</summary>
    public static Shape Panels(uint ground, uint edge) =>
        Patterns.Plain(ground)
        + Group(
                Quad(0.5f, 0.5f).Paint(edge),
                Quad(0.44f, 0.44f).Paint(Color.Hex(ground).Darker(0.1f)).At(0, 0, -Patterns.Layer)
            )
            .At(0.3f, 0.54f, -Patterns.Layer)
            .Row(15, 0.62f, 0);

    static Shape Band(Shape pattern, float from, float to) =>
        pattern
            .Clipped(v => -v.Position.X)
            .Clipped(v => v.Position.X - Patterns.Width)
            .At(Left, from < 0 ? from : 0)
            .Clipped(v => from - v.Position.Y)
            .Clipped(v => v.Position.Y - to);

    static Shape Moulding(float y, float height, float depth) =>
        Extrude(Outline.Rectangle(2 * depth, height).Rounded(0.03f, 2), Patterns.Width)
            .Turned(0, 90, 0)
            .At((Left + Right) / 2, y);

    static Shape RoundDoor(Shape wall)
    {
        var (left, right) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        return Group(
            wall.Clipped(v => v.Position.X - left),
            wall.Clipped(v => right - v.Position.X),
            wall.Clipped(v => left - v.Position.X)
                .Clipped(v => v.Position.X - right)
                .Clipped(v => DoorHeight - v.Position.Y)
        );
    }

    // Patterns are built from the ground up. Drawn the other way round, what is covered is never painted.
    static Shape TopLayerFirst(Shape pattern) =>
        new(
            pattern.Vertices.ToArray(),
            [.. pattern.Triangles.ToArray().Chunk(3).Reverse().SelectMany(corners => corners)]
        );

    static Shape Lit(Shape surface, Func<Vector3, float> lightAt) =>
        TopLayerFirst(surface)
            .With(v => v with { Color = v.Color * Color.Lerp(Shade, Color.White, lightAt(v.Position)) });

    // Brightest behind the guest's head and over the sofa.
    static float WallLight(Vector3 p) =>
        Math.Max(Pool(p.X + 0.3f, p.Y - 1.7f, 2.7f), Pool(p.X + 3.4f, p.Y - 1.7f, 2.4f));

    static float FloorLight(Vector3 p) => Math.Max(Pool(p.X + 0.2f, p.Z - 0.3f, 3), Pool(p.X + 3.3f, p.Z - 0.4f, 2.8f));

    static float Pool(float x, float y, float radius) => Maths.SmoothStep(radius, radius * 0.2f, float.Hypot(x, y));
}
