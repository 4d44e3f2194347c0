/*
 * Draws the henna sheet as it rolls on or off along its diagonal. The animator's clips only move
 * peeled between 1 and 0; Draw then asks Bent for the place and shade of each grid corner. CutOut
 * tells the material which region is open. Create the sheet with Build, which supplies the
 * animator that CurlIn and CurlOut trigger.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The stencil that henna is rubbed through. It is rolled on from one corner and peeled off the same way.</summary>
public sealed class HennaSheet(Texture paste) : Renderer
{
    public const float Size = 9.6f;

    const int Cells = 28;
    const float RollRadius = 0.75f;
    const string KeyCurlIn = "CurlIn";
    const string KeyCurlOut = "CurlOut";

    static readonly Vector2 TowardsCorner = Vector2.Normalize(Vector2.One);

    readonly Material material = new(SkinMaterials.HennaSheet);
    Animator animatorHennaBoard = null!;

    /// <summary>0 while it lies flat, 1 when it is all off.</summary>
    float peeled = 1;

    public static HennaSheet Build(PaintableTexture paste)
    {
        var sheet = new HennaSheet(paste.Texture) { SortingOrder = SkinOrder.HennaSheet };
        sheet.animatorHennaBoard = new Animator(
            new Clip("Off", 1, _ => sheet.peeled = 1),
            new Clip(KeyCurlIn, 0.95f, t => sheet.peeled = Clip.Keys(t, 1, 0)),
            new Clip(KeyCurlOut, 1.6f, t => sheet.peeled = Clip.Keys(t, 0, 1))
        )
            .On(KeyCurlIn, to: KeyCurlIn)
            .On(KeyCurlOut, to: KeyCurlOut);
        new Node("HennaSheet").With(sheet).With(paste).With(sheet.animatorHennaBoard);
        return sheet;
    }

    public void CurlIn() => animatorHennaBoard.Trigger(KeyCurlIn);

    public void CurlOut() => animatorHennaBoard.Trigger(KeyCurlOut);

    public void CutOut(ColorRegion region)
    {
        // From units about the sheet's centre to fractions from its lowest corner: a minimum of
        // -2.4 and a size of 4.8 become 0.25 and 0.5.
        var (corner, size) = (region.Bounds.Min / Size + new Vector2(0.5f), region.Bounds.Size / Size);
        material.Set(ShaderProperties.SideTex, region.Sprite.Texture);
        material.Set("_Frame", new Vector4(corner.X, corner.Y, size.X, size.Y));
    }

    protected override void Draw(Batch batch)
    {
        batch.Material = material;
        if (peeled <= 0)
        {
            batch.Quad(paste, Bent(Cells, 0), Bent(0, 0), Bent(0, Cells), Bent(Cells, Cells));
            return;
        }

        // Diagonal by diagonal, so that what is lifted is drawn over what still lies.
        for (int diagonal = 0; diagonal < 2 * Cells - 1; diagonal++)
        for (int x = Math.Max(0, diagonal - Cells + 1); x <= Math.Min(diagonal, Cells - 1); x++)
        {
            // The loop's limits keep y on the grid: on diagonal 30, x runs from 3 to 27 and y from
            // 27 to 3.
            int y = diagonal - x;
            batch.Quad(paste, Bent(x + 1, y), Bent(x, y), Bent(x, y + 1), Bent(x + 1, y + 1));
        }
    }

    Corner Bent(int x, int y)
    {
        var uv = new Vector2(x, y) / Cells;
        var flat = (uv - new Vector2(0.5f)) * Size;
        // Runs from 6.82, just past the sheet's far corner at 6.79, to -9.6, well past the
        // opposite one. So at 0 nothing is lifted, and a single quad is enough.
        float fold = float.Lerp(0.71f * Size, -Size, peeled);
        float lifted = Math.Max(0, Vector2.Dot(flat, TowardsCorner) - fold);
        // The sheet follows the roll for half a turn at most, reached 2.36 units past the fold.
        float turn = Math.Min(lifted / RollRadius, MathF.PI);
        // On the roll the bracket is zero. Past half a turn the sine is zero and the rest lies
        // straight back: 3 units lifted give -0.64.
        float reach = RollRadius * MathF.Sin(turn) - (lifted - turn * RollRadius);
        float light = 1 - 0.28f * MathF.Sin(turn) * MathF.Sin(turn);
        // Opaque until 0.85 is peeled, then fading to nothing at 1.
        var color = new Color(light, light, light, Maths.SmoothStep(1, 0.85f, peeled));
        // Taking off the lifted length leads back to the fold line, from which reach is measured.
        return new Corner(flat + TowardsCorner * (reach - lifted), uv, color);
    }
}
