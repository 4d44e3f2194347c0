namespace SteadyHand.Tests;

public sealed class PreviewTests : StageTest
{
    const string Design = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <radialGradient id="a"><stop stop-color="#e83"/><stop offset="1" stop-color="#38e" stop-opacity=".4"/></radialGradient>
          <path d="M5 1C9 2 9 8 5 9S1 2 5 1z" fill="url(#a)" stroke="#111" stroke-width=".4"/>
        </svg>
        """;

    /// <summary>
    /// A guest's preview that a worker drew while she walked in is the picture that the main thread would have drawn,
    /// it is ready only once handed back, and it is taken once: a second showing draws it afresh.
    /// </summary>
    [Fact]
    public void APreviewDrawnAheadIsTheOneDrawnAtOnceAndIsTakenOnce()
    {
        var drawnAtOnce = Sprite.FromSvg(Design).Rasterise(256, 256);
        var design = Sprite.FromSvg(Design);

        Guest.PreparePreview(design);
        Guest.PreparePreview(design);
        Assert.Null(Guest.Prepared(design));
        Frames(1);

        Assert.Equal(drawnAtOnce.Data, Guest.Prepared(design)?.Data);
        Assert.Null(Guest.Prepared(design));
        Guest.PreparePreview(Sprite.White);
        Assert.Null(Guest.Prepared(Sprite.White));
    }
}
