/*
 * Paints on a layer of 128 by 128 texels with sphere and decal brushes, then reads back texels,
 * counter ratios and snapshots. The constructor spawns the layer at the origin, so brushes aim in
 * world units and a texel's index is the world position plus 64. Tests of the counter must start
 * watching before they read its ratio. Where a test compares a layer with its own past, it copies
 * the texels first.
 */
namespace SteadyHand.Tests;

public sealed class PaintingTests : StageTest
{
    const int Side = 128;

    static readonly Color Red = Color.Hex(0xE8384F);
    static readonly Color Blue = Color.Hex(0x3486EA);

    // A texel to a unit, so that (0, 0) in the world is texel (64, 64).
    readonly PaintableTexture layer = new(Side, Side);

    public PaintingTests() => Spawn(layer);

    [Fact]
    public void AFastStrokeLeavesNoGapAndMayRunOffTheLayer()
    {
        // The stroke starts and ends far outside the layer, which spans -64 to 64, and crosses it
        // along the diagonal in one call.
        Brush(Red, radius: 3).Paint(new Vector2(-500, -500), new Vector2(500, 500));

        Assert.All(Enumerable.Range(0, Side), i => Assert.Equal(Red, layer.Pixels[i, i]));
        // This texel lies about 7 texels from the diagonal (10 / √2), well outside the radius of
        // 3.
        Assert.Equal(0, layer.Pixels[10, 20].A);
    }

    [Fact]
    public void RubbingNeverWearsDownTheSoftEdgeOfAMask()
    {
        layer.LocalMask = PaintMask.Of(
            Pixels.Generate(
                Side,
                Side,
                at =>
                    Color.White.WithAlpha(
                        at.X < 0.5f ? 0
                        : at.X < 0.6f ? 0.4f
                        : 1
                    )
            )
        );

        // If each dab were blended over the last, 30 of them at 0.4 would build up to nearly full
        // cover, as 0.6 to the power of 30 is almost nothing.
        for (int i = 0; i < 30; i++)
            Brush(Red, radius: 60).Paint(Vector2.Zero);

        // The three texels fall in the three bands of the mask: 60 / 128 is below 0.5, 70 / 128 is
        // about 0.55 and 80 / 128 is above 0.6.
        Assert.Equal(
            [0, Red.WithAlpha(0.4f).Packed, Red.Packed],
            new[] { 60, 70, 80 }.Select(x => layer.Pixels[x, 64].Packed)
        );
        // World x of -20 is texel 44, where the mask lets nothing through, so blue can only appear
        // there by ignoring it.
        new SphereBrush
        {
            Target = layer,
            Color = Blue,
            Radius = 9,
            IgnoreMask = true,
        }.Paint(new Vector2(-20, 0));
        Assert.Equal(Blue, layer.Pixels[44, 64]);
    }

    [Fact]
    public void TheRunningCountAgreesWithAFreshScan()
    {
        // A fixed seed repeats the same strokes in each run.
        var random = new Random(3);
        layer.Counter.Watch(Red);
        for (int i = 0; i < 60; i++)
            Brush(new[] { Red, Blue, Color.Clear }[i % 3], random.Next(2, 20)).Paint(Anywhere(), Anywhere());
        // Read before watching again, since that counts the layer afresh and would replace the
        // running figure.
        float running = layer.Counter.Ratio;

        layer.Counter.Watch(Red);

        // A ratio of 0 or 1 could agree by chance, so the strokes must have left the layer partly
        // red.
        Assert.InRange(running, 0.3f, 0.99f);
        Assert.Equal(layer.Counter.Ratio, running);

        // Reaches a few units past the edge at 64, so some strokes are cut off by the border.
        Vector2 Anywhere() => new(random.Next(-70, 70), random.Next(-70, 70));
    }

    [Fact]
    public void WipingIsMeasuredAgainstThePaintAndNotTheLayer()
    {
        Brush(Red, radius: 5).Paint(new Vector2(-30, 0));
        Brush(Blue, radius: 5).Paint(new Vector2(30, 0));
        // Called once the paint is on, as that paint is what counts as the whole.
        layer.Counter.WatchPaintVanish();
        Assert.Equal(1, layer.Counter.Ratio);

        Brush(Color.Clear, radius: 20).Paint(new Vector2(30, 0));

        // One of two equal dabs is gone. Measured against the layer, both together would be only
        // about 1% of the texels.
        Assert.Equal(0.5f, layer.Counter.Ratio, 0.01f);
    }

    [Fact]
    public void SnapshotsThatShareTilesEachRestoreTheirOwnMoment()
    {
        layer.Counter.Watch(Red);
        List<(PaintSnapshot Snapshot, uint[] Texels, float Ratio)> moments = [];
        foreach (var (color, x) in new[] { (Red, -40), (Blue, 40), (Color.Clear, -35), (Red, 0) })
        {
            Brush(color, radius: 15).Paint(new Vector2(x, 20));
            // The texels are copied out, so that later strokes cannot change what was noted.
            moments.Add((layer.Snapshot(), [.. layer.Pixels.Data], layer.Counter.Ratio));
        }

        // The order goes both forwards and back in time, so no snapshot can depend on the one
        // restored before it.
        foreach (int i in new[] { 1, 3, 0, 2 })
        {
            // Covers ground that was blank in all four moments, so a restore must also clear paint
            // laid since.
            Brush(Blue, radius: 30).Paint(new Vector2(0, -30));
            layer.Replace(moments[i].Snapshot);
            Assert.Equal(moments[i].Texels, layer.Pixels.Data);
            Assert.Equal(moments[i].Ratio, layer.Counter.Ratio);
        }
    }

    [Fact]
    public void AStampKeepsItsOwnColoursAndLeavesWhatIsUnderItsClearParts()
    {
        Brush(Blue, radius: 200).Paint(Vector2.Zero);
        var picture = Pixels.Generate(Side, Side, at => at.Y > 0.5f ? Red : Color.Clear);

        new DecalBrush
        {
            Target = layer,
            Picture = picture,
            Radius = Side / 2,
        }.Paint(Vector2.Zero);

        // With a radius of half the side, the picture covers the layer texel for texel. Rows 63
        // and 64 lie on either side of its middle: the clear half leaves blue and the other brings
        // red.
        Assert.Equal((Blue, Red), (layer.Pixels[5, 63], layer.Pixels[5, 64]));
    }

    [Fact]
    public async Task AStampWorkedOutOnAWorkerLaysOnAsTheBrushWouldButNeverOverLaterPaint()
    {
        var twin = Spawn(new PaintableTexture(Side, Side));
        foreach (var target in new[] { layer, twin })
        {
            target.Counter.Watch(Red);
            new SphereBrush
            {
                Target = target,
                Color = Blue,
                Radius = 30,
            }.Paint(new Vector2(-20, 10));
            new SphereBrush
            {
                Target = target,
                Color = Red,
                Radius = 12,
            }.Paint(new Vector2(25, -5));
        }
        var (centre, tint) = (new Vector2(10, -6), Color.Hex(0xFFD0A0));
        var picture = Pixels.Generate(64, 64, at => Color.Lerp(Red, Blue, at.X).WithAlpha(at.Y < 0.2f ? 0 : at.Y));
        // The twin has the same paint and gets the stamp from the brush directly, which gives the
        // expected result.
        new DecalBrush
        {
            Target = twin,
            Picture = picture.Clone(),
            Radius = 32,
            Color = tint,
        }.Paint(centre);

        // Both stamps are worked out from the same paint before either is laid. Laying the first
        // changes that paint, so the second is out of date and must refuse.
        var early = layer.StampOnWorker(picture.Clone(), centre, tint);
        var late = layer.StampOnWorker(picture, centre, tint);
        Frames();
        var (before, unstamped) = (layer.Snapshot(), layer.Pixels.Data.ToArray());
        Assert.True(early.IsCompleted && late.IsCompleted);
        Assert.True((await early).Lay());

        Assert.Equal(twin.Pixels.Data, layer.Pixels.Data);
        Assert.Equal(twin.Counter.Ratio, layer.Counter.Ratio);
        uint[] stamped = [.. layer.Pixels.Data];
        Assert.False((await late).Lay());
        Assert.Equal(stamped, layer.Pixels.Data);
        // Guards against a stamp that changes nothing, which would pass the checks before it.
        Assert.NotEqual(unstamped, stamped);
        layer.Replace(before);
        Assert.Equal(unstamped, layer.Pixels.Data);
    }

    SphereBrush Brush(Color color, float radius) =>
        new()
        {
            Target = layer,
            Color = color,
            Radius = radius,
        };
}
