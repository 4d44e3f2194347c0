/*
 * Makes small pictures from formulas and SVG text, passes them through PNG, resizing and
 * rasterising, and checks single pixels. Row 0 is the bottom of a picture, so a flipped result
 * shows up as colour in the wrong row.
 */
namespace SteadyHand.Tests;

public class PictureTests
{
    static readonly Color red = new(1, 0, 0);

    [Fact]
    public void APngKeepsEveryPixelEvenTheFaintOnes()
    {
        // Alpha falls towards one corner while the colours stay. Going through premultiplied
        // colour would round the faintest pixels and lose them.
        var pixels = Pixels.Generate(7, 5, at => new Color(at.X, at.Y, 0.3f, at.X * at.Y));

        Assert.Equal(pixels.Data, Pixels.DecodePng(pixels.EncodePng()).Data);
    }

    [Fact]
    public void WhatIsNotAWholePngIsRefused()
    {
        byte[] png = Pixels.Generate(64, 64, at => new Color(at.X, at.Y, at.X * at.Y)).EncodePng();

        // Nothing at all, fewer bytes than the PNG signature, and a file that begins properly but
        // breaks off halfway.
        Assert.All(
            [
                [],
                [1, 2, 3],
                png[..(png.Length / 2)],
            ],
            (byte[] bad) => Assert.False(Pixels.TryDecodePng(bad, out _))
        );
    }

    [Fact]
    public void ShrinkingKeepsThePictureUprightAndHiddenColoursHidden()
    {
        var pixels = Pixels.Generate(16, 16, at => at.Y < 0.4f ? red : new Color(0, 1, 0, 0));

        var small = pixels.Resized(4, 4);

        Assert.Equal(red, small[0, 0]);
        // Small row 1 stands for rows 4 to 7, of which only 4 and 5 are red. The clear rows are
        // green underneath, and none of that may mix in.
        Assert.Equal(red, small[0, 1].WithAlpha(1));
        Assert.InRange(small[0, 1].A, 0.1f, 0.9f);
        Assert.Equal(0, small[0, 3].A);
    }

    [Fact]
    public void ARasterThatLetsGoOfItsPixelsMakesTheSamePictureAgain()
    {
        var sprite = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30"><rect x="5" y="0" width="30" height="10" fill="#f00"/></svg>"""
        );
        var raster = sprite.TextureAt(1.7f);
        // Holding the first pixels lets the test tell a raster drawn again from one that was kept.
        var (size, held) = (raster.Size, raster.Pixels);

        raster.LetGoOfPixels();

        Assert.Equal(size, raster.Size);
        Assert.NotSame(held, raster.Pixels);
        Assert.Equal(held.Data, raster.Pixels.Data);
    }

    [Fact]
    public void VectorArtIsUprightAndItsSoftEdgeKeepsItsColour()
    {
        var art = VectorArt.FromText(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="4.5" fill="red"/></svg>"""
        );

        var pixels = art.Rasterise(10, 10);

        Assert.Equal(new Vector2(20, 10), art.Size);
        // The art is 10 units high on 10 rows, so the band of 4.5 at the top fills rows 9 to 6 and
        // half of row 5, whose alpha is then about 0.5.
        Assert.Equal(red, pixels[9, 9]);
        Assert.Equal(red, pixels[5, 5].WithAlpha(1));
        Assert.InRange(pixels[5, 5].A, 0.4f, 0.6f);
        Assert.Equal(0, pixels[0, 0].A);
    }

    /// <summary>
    /// Size is read inside the lambda, so the error may come from parsing at once or only when the
    /// art is first needed.
    /// </summary>
    [Fact]
    public void BrokenArtIsReportedByName() =>
        Assert.Contains(
            "anchor",
            Assert.Throws<InvalidDataException>(() => VectorArt.FromText("<svg", "anchor").Size).Message
        );
}
