using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Game.Salon;

/// <summary>
/// Wallpaper, tiles and boards as flat coloured faces, which stay sharp however close the camera flies. Each covers
/// at least <see cref="Width"/> by <see cref="Height"/> from the origin, facing the viewer; layers are a hair apart.
/// </summary>
static class Patterns
{
    public const float Width = FloorPlan.Right - FloorPlan.Left;
    public const float Height = FloorPlan.Back - FloorPlan.Front;
    public const float Layer = 0.002f;

    /// <summary>In cells, so that light can be painted on its corners.</summary>
    public static Shape Plain(uint color) => Quad(Width, Height, 14, 8).Paint(color).At(Width / 2, Height / 2);

    public static Shape Stripes(float width, params uint[] colors) =>
        Tiled(
            width,
            Height,
            (column, _) => Quad(width, Height, 1, 8).At(0, Height / 2).Paint(colors[column % colors.Length])
        );

    /// <summary>Bricks, boards or tiles with joints between them; each row is shifted by a share of their length.</summary>
    public static Shape Courses(
        float length,
        float height,
        float shift,
        float joint,
        uint mortar,
        params uint[] colors
    ) =>
        Plain(mortar)
        + Tiled(
            length,
            height,
            (column, row) =>
                Quad(length - joint, height - joint)
                    .Paint(Any(colors, column, row))
                    .At(row * shift % 1 * length, height / 2, -Layer)
        );

    /// <summary>Boards that run away from the viewer.</summary>
    public static Shape Boards(float width, uint joint, params uint[] colors) =>
        Plain(joint)
        + Tiled(
            width,
            1.7f,
            (column, row) =>
                Quad(width - 0.014f, 1.68f, 1, 2)
                    .Paint(Any(colors, column, row))
                    .At(0, column * 0.38f % 1 * 1.7f - 0.85f, -Layer)
        );

    /// <summary>A chequerboard standing on its corners.</summary>
    public static Shape Diamonds(float width, float height, uint even, uint odd, float size = 1) =>
        Tiled(
            width,
            height / 2,
            (_, row) =>
                Diamond(width * size, height * size).Paint(row % 2 == 0 ? even : odd).At(row % 2 * width / 2, 0, -Layer)
        );

    /// <summary>Bands of chevrons, board by board.</summary>
    public static Shape Zigzag(float run, float band, params uint[] colors) =>
        Tiled(
            run,
            band,
            (column, row) =>
            {
                float rise = (column % 2 * 2 - 1) * run * 0.35f;
                var board = Outline.Of((0, -rise), (run, rise), (run, rise + band), (0, band - rise));
                return Flat(board)
                    .Paint(Color.Hex(colors[row % colors.Length]).Darker(column % 2 * 0.05f))
                    .At(0, -band);
            }
        );

    public static Shape Honeycomb(float radius, uint grout, params uint[] colors) =>
        Plain(grout)
        + Staggered(
            radius * 1.732f,
            radius * 1.5f,
            (column, row) => Flat(Outline.Oval(radius - 0.015f, radius - 0.015f, 6)).Paint(Any(colors, column, row))
        );

    /// <summary>A motif, in rows that each lie half a step along from the last.</summary>
    public static Shape Staggered(float across, float up, Func<int, int, Shape> motif) =>
        Tiled(across, up, (column, row) => motif(column, row).At(row % 2 * across / 2, 0, -2 * Layer));

    /// <summary>Chips of colour, strewn about.</summary>
    public static Shape Terrazzo(uint ground, params uint[] chips) =>
        Plain(ground)
        + Staggered(
            0.36f,
            0.3f,
            (column, row) =>
                Flat(Outline.Of((-0.07f, -0.04f), (0.05f, -0.06f), (0.08f, 0.03f), (-0.02f, 0.07f)))
                    .Scaled(0.5f + Noise(row, column) * 0.8f)
                    .Turned(0, 0, 360 * Noise(column, row + 40))
                    .At(0.2f * Noise(column + 9, row), 0.16f * Noise(column, row + 7))
                    .Paint(Any(chips, column, row))
        );

    /// <summary>Rays from a point, which is given in the room's own x.</summary>
    public static Shape Sunburst(float x, float y, uint even, uint odd) =>
        Repeat(
                36,
                ray =>
                    Quad(1, 1, 1, 7)
                        .With(v =>
                            v with
                            {
                                Position = (Vector2.UnitY.Rotated(10 * (ray - v.Position.X)) * 8 * v.Uv.Y).WithZ(0),
                            }
                        )
                        .Paint(ray % 2 == 0 ? even : odd)
            )
            .At(x - FloorPlan.Left, y);

    /// <summary>Bands of colour whose upper edges roll like the sea, the first lowest and in front.</summary>
    public static Shape Waves(float lowest, float rise, params uint[] colors) =>
        Repeat(
            colors.Length,
            band =>
                Quad(1, 1, 60)
                    .With(v =>
                        v with
                        {
                            Position = new Vector3(
                                v.Uv.X * Width,
                                v.Uv.Y * (lowest + band * rise + 0.09f * MathF.Sin(v.Uv.X * 40 + band * 2.1f)),
                                (band - colors.Length) * Layer
                            ),
                        }
                    )
                    .Paint(colors[band])
        );

    public static Shape Diamond(float width, float height) => Flat(Outline.Oval(width / 2, height / 2, 4));

    public static Shape Dot(float radius, int sides = 12) => Flat(Outline.Oval(radius, radius, sides));

    public static uint Any(uint[] colors, int column, int row) => colors[(int)(Noise(column, row) * colors.Length)];

    /// <summary>From 0 up to 1, and the same on every run.</summary>
    public static float Noise(int x, int y)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + 977);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash >> 16) / 65536f;
    }

    static Shape Tiled(float across, float up, Func<int, int, Shape> tile) =>
        Repeat(
            (int)(Height / up) + 3,
            row => Repeat((int)(Width / across) + 3, column => tile(column, row).At((column - 1) * across, row * up))
        );
}
